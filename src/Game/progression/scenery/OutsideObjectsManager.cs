/// <summary>Fits the shore and the island to the number of plots that the mall shows, and to the city.</summary>
public sealed class OutsideObjectsManager : Component
{
    public enum islandType
    {
        /// <summary>The island moves with the shore, and shows the next city.</summary>
        onTop,
        onBottom,
    }

    public sealed record citySideLevelConfig(int[] ShowLessonNumList, int level);

    public const int LastIslandLevel = 11;

    /// <summary>
    /// Indexed by the number of plots: 4 plots give level 2 and 11 give level 5. A number outside 0
    /// to 11 gives level 0 through ElementAtOrDefault.
    /// </summary>
    static readonly int[] LevelByPlots = [0, 1, 1, 1, 2, 2, 3, 3, 4, 4, 5, 5];

    public int ShowLessonNum { get; init; }
    public SpriteSizeConfig[] beachConfigs { get; init; } = [];
    public TransformPositionConfig? beachTopConfig { get; init; }
    public SpriteSizeConfig[] schoolPlaneConfigs { get; init; } = [];
    public BuildingConfig? citySideConfig { get; init; }
    public citySideLevelConfig[] citySideLevelConfigs { get; init; } = [];
    public BuildingConfig? islandConfig { get; init; }
    public SpriteChangeConfig? islandSpriteConfig { get; init; }
    public TransformPositionConfig? islandPositionConfig { get; init; }
    public islandType type { get; init; }

    /// <summary>
    /// Takes a number of plots, not a level. The shore follows that number alone, while the island
    /// also depends on the city.
    /// </summary>
    public void Load(int showLessonNum)
    {
        int level = LevelByPlots.ElementAtOrDefault(showLessonNum);
        beachTopConfig?.Load(level);
        foreach (var picture in beachConfigs.Concat(schoolPlaneConfigs))
            picture.Load(level);
        LoadIsland(level);
    }

    /// <summary>
    /// Uses the ShowLessonNum set on this component, where Start asks BuildBtnManager, and also
    /// loads the city side. If several rows list the number, the last one wins.
    /// </summary>
    public void LoadCurrentLevel()
    {
        Load(ShowLessonNum);
        if (citySideLevelConfigs.LastOrDefault(row => row.ShowLessonNumList.Contains(ShowLessonNum)) is { } side)
            citySideConfig?.Load(side.level);
    }

    protected override void Start() => Load(BuildBtnManager.GetShowLessonNum());

    void LoadIsland(int sceneryLevel)
    {
        if (islandConfig is null || islandSpriteConfig is null)
            return;
        int level = RenovationData.Instance.HasUnlockCityNum;
        // An island on top is moved to fit the shore and takes the next city's level, so 3
        // unlocked cities load level 4.
        if (type == islandType.onTop)
        {
            islandPositionConfig?.Load(sceneryLevel);
            level++;
        }
        // Outside 1 to 11 the sprite and the buildings stay as they are. With 11 cities unlocked,
        // an island on top would need level 12 and stops here.
        if (level is < 1 or > LastIslandLevel)
            return;
        islandSpriteConfig.Load(level);
        islandConfig.Load(level);
    }
}
