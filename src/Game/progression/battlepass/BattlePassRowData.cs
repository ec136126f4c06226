namespace Varnholt;

/// <summary>One row of the battle pass document.</summary>
public sealed class BattlePassRowConfig
{
    public int level_begin;
    public int level_end;
    public RewardItemConfig? left;
    public RewardItemConfig? right;
}

/// <summary>A rung of the pass, reached when the level sum gets to its end. The left reward is free, the right one paid.</summary>
public sealed class BattlePassRowData(BattlePassRowConfig config)
{
    public readonly int level_begin = config.level_begin;
    public readonly int level_end = config.level_end;
    public readonly RewardItem? left = config.left is null ? null : new(config.left);
    public readonly RewardItem? right = config.right is null ? null : new(config.right);
}
