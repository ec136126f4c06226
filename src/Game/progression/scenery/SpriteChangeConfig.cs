/// <summary>Gives a picture in the world the sprite that it has at each level.</summary>
public sealed class SpriteChangeConfig : LevelTable<SpriteChangeConfig.LevelConfig>
{
    public sealed record LevelConfig(int level, Sprite? sprite);

    public required WorldSprite spriteRenderer { get; init; }

    protected override int LevelOf(LevelConfig entry) => entry.level;

    protected override void Apply(LevelConfig entry) => spriteRenderer.Sprite = entry.sprite;

    protected override LevelConfig Capture(int level) => new(level, spriteRenderer.Sprite);
}
