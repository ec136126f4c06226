/// <summary>Gives a picture in the world the size that it has at each level.</summary>
public sealed class SpriteSizeConfig : Component
{
    public sealed record LevelConfig(int level, Vector2 size);

    public required WorldSprite spriteRenderer { get; init; }
    public int CurrentLevel { get; set; } = 1;
    public List<LevelConfig> levelConfigs { get; init; } = [];

    /// <summary>A level without an entry leaves the picture as it is.</summary>
    public void Load(int level)
    {
        if (IndexOf(level) is >= 0 and var index)
            (spriteRenderer.Width, spriteRenderer.Height) = (levelConfigs[index].size.X, levelConfigs[index].size.Y);
    }

    public void LoadCurrentLevel() => Load(CurrentLevel);

    public void RecordCurrentLevel()
    {
        var entry = new LevelConfig(CurrentLevel, spriteRenderer.Size);
        if (IndexOf(CurrentLevel) is >= 0 and var index)
            levelConfigs[index] = entry;
        else
            levelConfigs.Add(entry);
    }

    int IndexOf(int level) => levelConfigs.FindIndex(entry => entry.level == level);
}
