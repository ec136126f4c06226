namespace Store;

/// <summary>The back of a card pack's entry: what the pack holds.</summary>
public sealed class MagicBookDetail : Component
{
    public required Label desc;
    public required RewardItem[] rewardItems;
}
