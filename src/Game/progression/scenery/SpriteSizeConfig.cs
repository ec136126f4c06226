/// <summary>Gives a picture in the world the size that it has at each level.</summary>
public sealed class SpriteSizeConfig : LevelTable<SpriteSizeConfig.LevelConfig>
{
    public sealed record LevelConfig(int level, Vector2 size);

    public required WorldSprite spriteRenderer { get; init; }

    protected override int LevelOf(LevelConfig entry) => entry.level;

    protected override void Apply(LevelConfig entry) =>
        (spriteRenderer.Width, spriteRenderer.Height) = (entry.size.X, entry.size.Y);

    protected override LevelConfig Capture(int level) => new(level, spriteRenderer.Size);
}
