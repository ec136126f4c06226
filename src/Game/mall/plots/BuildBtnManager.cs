/// <summary>Dresses the plots that are in play, except those whose shops have long been open.</summary>
public sealed class BuildBtnManager : SingletonBehavior<BuildBtnManager>
{
    static readonly int[] PlotsByCity = [0, 3, 6, 7, 8, 10, 11, 11, 11, 11, 11];

    public required BuildingConfig config { get; init; }

    /// <summary>The number of plots shown: the city's, but never fewer than there are shops.</summary>
    public static int GetShowLessonNum() =>
        Math.Max(PlotsByCity.ElementAtOrDefault(RenovationData.Instance.HasUnlockCityNum), ShopBase.HasUnlockNum);

    public void Set()
    {
        config.Load(GetShowLessonNum());
        foreach (var plot in config.AllGameObjectList.Take(ShopBase.HasUnlockNum - 1))
            plot.Active = false;
    }

    protected override void Start() => Set();
}
