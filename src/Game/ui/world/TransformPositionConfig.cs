/// <summary>Puts an object where it belongs at each level.</summary>
public sealed class TransformPositionConfig : LevelTable<TransformPositionConfig.LevelConfig>
{
    public readonly record struct LevelConfig(int level, Vector3 pos);

    public required SceneObject trans { get; init; }

    protected override int LevelOf(LevelConfig entry) => entry.level;

    /// <summary>
    /// Sets the position relative to the parent, the same space that Capture reads, so a recorded
    /// entry loads back unchanged even if the parent has moved since.
    /// </summary>
    protected override void Apply(LevelConfig entry) => trans.LocalPosition = entry.pos;

    protected override LevelConfig Capture(int level) => new(level, trans.LocalPosition);
}
