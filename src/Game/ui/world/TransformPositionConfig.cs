/// <summary>Puts an object where it belongs at each level.</summary>
public sealed class TransformPositionConfig : Component
{
    public readonly record struct LevelConfig(int level, Vector3 pos);

    public required SceneObject trans { get; init; }
    public int CurrentLevel { get; set; } = 1;
    public List<LevelConfig> levelConfigs { get; init; } = [];

    /// <summary>A level without an entry leaves the object where it is.</summary>
    public void Load(int level)
    {
        if (IndexOf(level) is >= 0 and var index)
            trans.LocalPosition = levelConfigs[index].pos;
    }

    public void LoadCurrentLevel() => Load(CurrentLevel);

    public void RecordCurrentLevel()
    {
        var entry = new LevelConfig(CurrentLevel, trans.LocalPosition);
        if (IndexOf(CurrentLevel) is >= 0 and var index)
            levelConfigs[index] = entry;
        else
            levelConfigs.Add(entry);
    }

    int IndexOf(int level) => levelConfigs.FindIndex(entry => entry.level == level);
}
