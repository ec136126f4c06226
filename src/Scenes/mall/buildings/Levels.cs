namespace Varnholt.Scenes;

/// <summary>The usual ways in which a building follows its level. Each returns the switch, on a new object.</summary>
public static class Levels
{
    /// <summary>Level n shows the first n parts; level 0 shows none.</summary>
    public static BuildingConfig Growing(string name, params IEnumerable<SceneObject> parts) =>
        Switching(name, [.. parts], firstLevel: 1, (partLevel, level) => partLevel <= level);

    /// <summary>Each level from <paramref name="firstLevel"/> on shows its own look and no other.</summary>
    public static BuildingConfig OneOf(string name, int firstLevel, params IEnumerable<SceneObject> looks) =>
        Switching(name, [.. looks], firstLevel, (lookLevel, level) => lookLevel == level);

    /// <summary>
    /// Like <see cref="OneOf"/>, but only the look of the present level exists. Its template has the path
    /// "name/level". Objects in <paramref name="whileBuilt"/> are on at every level above 0.
    /// </summary>
    public static BuildingConfig OnDemand(
        string name,
        int lastLevel,
        Func<int, SceneObject> look,
        params SceneObject[] whileBuilt
    )
    {
        var looks = new BuildingConfig.ConfigItem[lastLevel + 1];
        foreach (int level in Enumerable.Range(0, looks.Length))
        {
            looks[level] = new(resourcePath: $"{name}/{level}");
            Templates.Define(looks[level].resourcePath, () => look(level));
        }
        var built = Array.ConvertAll(whileBuilt, node => new BuildingConfig.ConfigItem(node.Inactive()));
        var entries = looks.Select(
            (own, level) =>
                new BuildingConfig.LevelConfig2(
                    level,
                    ShowList: [own, .. level > 0 ? built : []],
                    HideList: [.. looks.Where(other => other != own), .. level > 0 ? [] : built]
                )
        );
        return new SceneObject(name)
            .Holding(whileBuilt)
            .Attach(new BuildingConfig { IsLoadFromResources = true, levelConfig2 = [.. entries] });
    }

    static BuildingConfig Switching(string name, SceneObject[] parts, int firstLevel, Func<int, int, bool> shows)
    {
        var entries = Enumerable
            .Range(0, firstLevel + parts.Length)
            .Select(level => new BuildingConfig.LevelConfig(
                level,
                ShowList: [.. parts.Where((_, i) => shows(firstLevel + i, level))],
                HideList: [.. parts.Where((_, i) => !shows(firstLevel + i, level))]
            ));
        return new SceneObject(name)
            .Holding(parts.Select(part => part.Inactive()))
            .Attach(new BuildingConfig { levelConfig = [.. entries] });
    }
}
