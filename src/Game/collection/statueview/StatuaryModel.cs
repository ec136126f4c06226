namespace Varnholt;

/// <summary>A place that shows one statue at one level. Models arrive a frame after they are asked for.</summary>
public sealed class StatuaryModel : Component
{
    public const string PedestalName = "taizi";

    readonly List<Action> onLoadCallbacks = [];
    Loading<Template>? request;

    /// <summary>What every statue looks like before its first level, and when its model is missing.</summary>
    public Template? Level0Model { get; init; }
    public bool withOutPlatform { get; init; }
    public bool AlsoShowInWeeklyMode { get; init; }

    /// <summary>The model stands still, and is merged with the scenery.</summary>
    public bool IsScenery { get; init; }

    /// <summary>What is shown or on its way; -1 before the first request.</summary>
    public int storeId { get; private set; } = -1;
    public int level { get; private set; } = -1;
    public SceneObject? Model { get; private set; }

    /// <summary>The models are filed with the tank crew after the three gunners.</summary>
    public static int StoreIdToModelId(int storeId) =>
        storeId switch
        {
            5 => 8,
            6 or 7 or 8 => storeId - 1,
            _ => storeId,
        };

    public static string PathOf(int storeId, int level)
    {
        var id = StoreIdToModelId(storeId);
        return $"StatuaryModels/{id}/{id}_{StatueLevel.Stage(level) + 1}_{StatueLevel.Finish(level) + 1}";
    }

    /// <param name="onLoad">Runs once the model is in place.</param>
    public void UpdateModel(int storeId, int level, Action? onLoad = null)
    {
        if (onLoad is not null)
            onLoadCallbacks.Add(onLoad);
        var looksTheSame = level == this.level && (level == 0 || storeId == this.storeId);
        (this.storeId, this.level) = (storeId, level);
        if (looksTheSame)
        {
            if (request is null)
                RunCallbacks();
            return;
        }
        request = level > 0 ? Templates.Load(PathOf(storeId, level)) : null;
        if (request is null)
            Place(Level0Model);
    }

    /// <summary>Turns the model into a silhouette, or back.</summary>
    public void SetDark(bool isDark)
    {
        foreach (var part in Model?.Subtree() ?? [])
            part.Get<MeshView>()?.Wash = isDark ? StatueLevel.Darkness : Color.Clear;
    }

    protected override void Start()
    {
        if (!AlsoShowInWeeklyMode && GameModeData.IsWeekly)
            Owner.Active = false;
    }

    protected override void Frame()
    {
        if (request is not { IsDone: true } done)
            return;
        request = null;
        Place(done.Result ?? Level0Model);
    }

    void Place(Template? template)
    {
        if (template is not null)
        {
            Model?.DestroyNow();
            Model = template().Static(IsScenery);
            foreach (var part in Model.Subtree())
                part.Layer = Owner.Layer;
            Model.Children.FirstOrDefault(child => child.Name == PedestalName)?.Active = !withOutPlatform;
            Owner.Add(Model);
        }
        RunCallbacks();
    }

    void RunCallbacks()
    {
        Action[] due = [.. onLoadCallbacks];
        onLoadCallbacks.Clear();
        foreach (var callback in due)
            callback();
    }
}
