/// <summary>Gives something in the world the value that it has at each level.</summary>
public abstract class LevelTable<TEntry> : Component
{
    public int CurrentLevel { get; set; } = 1;
    public List<TEntry> levelConfigs { get; init; } = [];

    /// <summary>A level without an entry leaves things as they are.</summary>
    public void Load(int level)
    {
        if (IndexOf(level) is >= 0 and var index)
            Apply(levelConfigs[index]);
    }

    public void LoadCurrentLevel() => Load(CurrentLevel);

    public void RecordCurrentLevel()
    {
        var entry = Capture(CurrentLevel);
        if (IndexOf(CurrentLevel) is >= 0 and var index)
            levelConfigs[index] = entry;
        else
            levelConfigs.Add(entry);
    }

    protected abstract int LevelOf(TEntry entry);

    protected abstract void Apply(TEntry entry);

    protected abstract TEntry Capture(int level);

    int IndexOf(int level) => levelConfigs.FindIndex(entry => LevelOf(entry) == level);
}
