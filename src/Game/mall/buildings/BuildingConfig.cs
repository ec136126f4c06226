/// <summary>
/// Switches a building between its looks by level: at once, among objects that are all in the scene, or a few frames
/// later, creating them from templates (<see cref="IsLoadFromResources"/>).
/// </summary>
public sealed partial class BuildingConfig : Component
{
    const int NoLevel = -1000;

    int lastLevel = NoLevel;

    public event Action? beforeEvents;

    /// <summary>Raised after every level that was applied.</summary>
    public event Action? events;

    public int CurrentLevel { get; private set; } = -1;
    public IReadOnlyList<SceneObject> AllGameObjectList => Owner.Children;
    public List<LevelConfig> levelConfig { get; init; } = [];

    /// <summary>Configurations that receive every level that this one applies.</summary>
    public List<BuildingConfig> SameActionObjects { get; init; } = [];
    public List<SameActivityObjectsConfig> SameActivityObjects { get; init; } = [];

    /// <summary>Asks for a level; the one last asked for is ignored.</summary>
    /// <param name="isEchoAsync">With templates: holds the new objects back until <see cref="toEcho"/> is set.</param>
    public void Load(int level, bool isFadeInOut = false, float fadeOutTime = 1, bool isEchoAsync = false)
    {
        if (level == lastLevel)
            return;
        lastLevel = level;
        var request = new LoadParams(level, isFadeInOut, fadeOutTime, isEchoAsync);
        if (IsLoadFromResources)
            Enqueue(request);
        else
            Apply(request);
    }

    static void Switch(IEnumerable<SceneObject> objects, bool on)
    {
        foreach (var node in objects)
            node.Active = on;
    }

    static IEnumerator<Wait> FadeIn(SceneObject node, float seconds)
    {
        node.Active = true;
        MeshView[] views = [.. node.AllBelow<MeshView>()];
        for (float opacity = 0; opacity < 1; )
        {
            opacity = Math.Min(opacity + Clock.DeltaF / seconds, 1);
            foreach (var view in views)
                view.Tint = view.Tint.WithAlpha(opacity);
            yield return Wait.Frame;
        }
    }

    void Apply(LoadParams request)
    {
        Begin(request);
        foreach (var entry in levelConfig.Where(entry => entry.level == request.level))
        {
            foreach (var node in entry.ShowList)
            {
                if (request.isFadeInOut && !node.ActiveInHierarchy)
                    Run(FadeIn(node, request.fadeOutTime));
                node.Active = true;
            }
            Switch(entry.HideList, on: false);
        }
        OtherProcess(request);
    }

    void Begin(LoadParams request)
    {
        beforeEvents?.Invoke();
        CurrentLevel = request.level;
    }

    void OtherProcess(LoadParams request)
    {
        foreach (var linked in SameActionObjects)
            linked.Load(request.level, request.isFadeInOut, request.fadeOutTime);
        foreach (var group in SameActivityObjects)
        {
            bool on = (group.MainObject ?? GetCacheObject(group.MainObjectResourcesPath)) is { Active: true };
            Switch(group.OtherObjects, on);
            Switch(group.OtherAgainstObjects, !on);
        }
        events?.Invoke();
    }

    public sealed record LevelConfig(int level, SceneObject[] ShowList, SceneObject[] HideList);

    /// <summary>Objects that are on, or off, whenever the main object is on.</summary>
    public sealed class SameActivityObjectsConfig
    {
        public SceneObject? MainObject { get; init; }
        public string MainObjectResourcesPath { get; init; } = "";
        public SceneObject[] OtherObjects { get; init; } = [];
        public SceneObject[] OtherAgainstObjects { get; init; } = [];
    }

    readonly record struct LoadParams(int level, bool isFadeInOut, float fadeOutTime, bool isEchoAsync);
}
