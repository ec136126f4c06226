/// <summary>Gives a picture in the world the sprite that it has at each level.</summary>
public sealed class SpriteChangeConfig : Component
{
    public sealed record LevelConfig(int level, Sprite? sprite);

    public required WorldSprite spriteRenderer { get; init; }
    public int CurrentLevel { get; set; } = 1;
    public List<LevelConfig> levelConfigs { get; init; } = [];

    /// <summary>A level without an entry leaves the picture as it is.</summary>
    public void Load(int level)
    {
        if (IndexOf(level) is >= 0 and var index)
            spriteRenderer.Sprite = levelConfigs[index].sprite;
    }

    public void LoadCurrentLevel() => Load(CurrentLevel);

    public void RecordCurrentLevel()
    {
        var entry = new LevelConfig(CurrentLevel, spriteRenderer.Sprite);
        if (IndexOf(CurrentLevel) is >= 0 and var index)
            levelConfigs[index] = entry;
        else
            levelConfigs.Add(entry);
    }

    int IndexOf(int level) => levelConfigs.FindIndex(entry => entry.level == level);
}
