/// <summary>Plants more trees as the mall shows more plots. Level 0 is the one beyond the table: the largest mall.</summary>
public sealed class BuildBtnTreesManager : SingletonBehavior<BuildBtnTreesManager>
{
    static readonly int[] LevelByPlots = [0, 3, 3, 3, 5, 5, 7, 7, 9, 9, 11, 11];

    public required BuildingConfig config { get; init; }

    public void Set() => config.Load(LevelByPlots.ElementAtOrDefault(BuildBtnManager.GetShowLessonNum()));

    protected override void Start() => Set();
}
