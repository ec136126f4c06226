namespace Varnholt.Engine;

/// <summary>The objects that are alive, and the scene that most of them came from.</summary>
public static class Stage
{
    static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> scenes = [];
    static Loading<string>? pending;

    internal static readonly List<SceneObject> RootList = [];

    /// <summary>Raised with the scene's name once its objects have woken, before they start.</summary>
    public static event Action<string>? Loaded;

    public static string SceneName { get; private set; } = "";
    public static IReadOnlyList<SceneObject> Roots => RootList;

    public static void Define(string sceneName, Func<IEnumerable<SceneObject>> build) => scenes[sceneName] = build;

    /// <summary>Replaces the scene between this frame and the next. A later request takes the place of an earlier.</summary>
    public static Loading<string> Load(string sceneName)
    {
        if (!scenes.ContainsKey(sceneName))
            throw new ArgumentException($"There is no scene called \"{sceneName}\".", nameof(sceneName));
        pending ??= new();
        pending.Result = sceneName;
        return pending;
    }

    /// <summary>Brings a described object to life, at the root or under a parent. It wakes before this returns.</summary>
    public static T Spawn<T>(T node, SceneObject? parent = null)
        where T : SceneObject
    {
        if (parent is not null)
            parent.Add(node);
        else if (!node.IsOnStage)
            Enter([node]);
        return node;
    }

    /// <summary>The first object whose path is, or ends with, the given name or path.</summary>
    public static SceneObject? Find(string path, bool includeInactive = false) =>
        All(includeInactive).FirstOrDefault(node => path.EndsWith(node.Name) && $"/{node.Path}".EndsWith($"/{path}"));

    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class => All(includeInactive).SelectMany(node => node.Components.OfType<T>());

    /// <summary>Every object on the stage, in tree order.</summary>
    public static IEnumerable<SceneObject> All(bool includeInactive = false) =>
        RootList.Where(root => includeInactive || root.Active).SelectMany(root => root.Subtree(includeInactive));

    internal static void FinishLoad()
    {
        if (pending is { Result: { } sceneName } load)
            Replace(sceneName, load);
    }

    static void Replace(string sceneName, Loading<string> load)
    {
        pending = null;
        while (RootList.Find(root => !root.SurvivesLoads) is { } old)
            old.DestroyNow();
        SceneName = sceneName;
        Log.Guard(() => Enter([.. scenes[sceneName]()]));
        Log.Guard(() => Loaded?.Invoke(sceneName));
        load.Complete();
    }

    static void Enter(SceneObject[] roots)
    {
        List<Component> arrivals = [];
        foreach (var root in roots)
            root.EnterStage(arrivals);
        foreach (var component in arrivals)
            component.Sync();
    }
}
