// The half that creates a level's objects from templates, one request at a time.
public sealed partial class BuildingConfig
{
    readonly Dictionary<string, SceneObject> cacheGO = [];
    readonly Queue<LoadParams> loadParamsQueue = new();
    Routine? loadLoop;

    /// <summary>Unfinished requests of all buildings. The loading screens wait for 0.</summary>
    public static int loadingCount { get; set; }

    public List<LevelConfig2> levelConfig2 { get; init; } = [];
    public bool IsLoadFromResources { get; init; }

    /// <summary>Set to release the objects that a request with echo holds back.</summary>
    public bool toEcho { get; set; }

    /// <summary>The living object that was made from a template, if any.</summary>
    public SceneObject? GetCacheObject(string resourcePath) => cacheGO.GetValueOrDefault(resourcePath);

    protected override void Enable()
    {
        if (!IsLoadFromResources)
            return;
        for (; loadParamsQueue.Count > 1; loadParamsQueue.Dequeue())
            CountDone();
        loadLoop = Run(LoadLoop());
    }

    protected override void Disable() => loadLoop?.Stop();

    // A loading screen may have zeroed the count since the request was made.
    static void CountDone() => loadingCount = Math.Max(loadingCount - 1, 0);

    void Enqueue(LoadParams request)
    {
        loadParamsQueue.Enqueue(request);
        loadingCount++;
    }

    IEnumerator<Wait> LoadLoop()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (loadParamsQueue.TryDequeue(out var request))
                yield return Wait.For(Serve(request));
        }
    }

    IEnumerator<Wait> Serve(LoadParams request)
    {
        Begin(request);
        List<SceneObject> heldBack = [];
        foreach (var entry in levelConfig2.Where(entry => entry.level == request.level))
        {
            foreach (var item in entry.ShowList)
                yield return Wait.For(Show(item, request.isEchoAsync ? heldBack : null));
            foreach (var item in entry.HideList)
                Hide(item);
        }
        if (request.isEchoAsync)
        {
            yield return Wait.Until(() => toEcho);
            toEcho = false;
            Switch(heldBack, on: true);
        }
        OtherProcess(request);
        CountDone();
    }

    IEnumerator<Wait> Show(ConfigItem item, List<SceneObject>? heldBack)
    {
        if (item.go is { } present)
        {
            present.Active = heldBack is null;
            heldBack?.Add(present);
        }
        else if (GetCacheObject(item.resourcePath) is { } made)
        {
            made.Active = true;
        }
        else
        {
            var load = Templates.Load(item.resourcePath);
            yield return Wait.Until(() => load.IsDone);
            Log.Guard(() => Create(item, load.Result, heldBack));
        }
    }

    void Create(ConfigItem item, Template? template, List<SceneObject>? heldBack)
    {
        var node = template?.Invoke() ?? throw new KeyNotFoundException($"No template is at {item.resourcePath}.");
        node.Active = heldBack is null;
        heldBack?.Add(node);
        cacheGO[item.resourcePath] = node;
        Owner.Add(node);
    }

    void Hide(ConfigItem item)
    {
        if (item.go is { } present)
        {
            present.Active = false;
        }
        else if (cacheGO.Remove(item.resourcePath, out var made))
        {
            made.Active = false;
            made.Destroy();
        }
    }

    public sealed record LevelConfig2(int level, ConfigItem[] ShowList, ConfigItem[] HideList);

    /// <summary>An object of the scene, or else the path of a template, which names and places what it makes.</summary>
    public sealed record ConfigItem(SceneObject? go = null, string resourcePath = "");
}
