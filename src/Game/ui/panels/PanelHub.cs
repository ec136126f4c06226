namespace Varnholt;

/// <summary>
/// One game's panels: which are open, the mask just beneath the topmost, and what each opening and closing also does.
/// The mall, the school and the creature world each keep one, and their hubs are faces on it.
/// </summary>
public sealed class PanelHub
{
    static readonly List<PanelHub> all = [];

    readonly Func<SceneObject?> mask;
    PanelRegistry registry = new();

    /// <summary>Panels told to open while a question was asked, in order, with whether they pop in.</summary>
    readonly List<(SceneObject Panel, bool Pops)> waiting = [];

    /// <summary>What opens them once the question is answered; it goes with its scene, as they do.</summary>
    SceneObject? watcher;

    public PanelHub(Func<SceneObject?> mask)
    {
        this.mask = mask;
        all.Add(this);
    }

    /// <summary>Heard as a panel opens.</summary>
    public Action? Opened { get; init; }

    /// <summary>Heard as a panel that is open starts to close.</summary>
    public Action? Closed { get; init; }

    /// <summary>Heard as the player's tap opens or closes one of the game's panels.</summary>
    public Action? Clicked { get; init; }

    /// <summary>The camera stays put while a panel of any hub that holds it is open.</summary>
    public bool HoldsCamera { get; init; }

    /// <summary>Taps reach the world only while none of the hub's panels is open.</summary>
    public bool LocksWorldTaps { get; init; }

    public bool AnyOpen => registry.AnyOpen;

    /// <summary>Whether a panel of any game, or a mall window, is open: what a screen that comes unasked waits out.</summary>
    public static bool AnyOpenInAnyGame =>
        all.Exists(static hub => hub.AnyOpen) || WindowCanvasHelper.isAnyPanelOpening();

    /// <summary>Whether the exit dialog or a popup is open in any game.</summary>
    internal static bool AnyQuestionOpen =>
        all.Exists(static hub =>
            hub.registry.All.Any(panel => panel.Exists() && PanelRegistry.IsOpen(panel) && Asks(panel))
        );

    /// <summary>Whether the panel is one that the hub was told to open, waiting for a question to be answered.</summary>
    public bool IsWaiting(SceneObject panel) => waiting.Exists(entry => entry.Panel == panel);

    /// <summary>Forgets every panel: a new scene's hub starts with none.</summary>
    public void Reset()
    {
        registry = new();
        waiting.Clear();
    }

    public void Register(SceneObject panel) => registry.Register(panel);

    public void ShowAnim(SceneObject panel)
    {
        if (Waits(panel, pops: true))
            return;
        registry.PopIn(panel);
        Opened?.Invoke();
        Changed();
    }

    public void ShowWithoutAnim(SceneObject panel)
    {
        if (Waits(panel, pops: false))
            return;
        registry.Open(panel);
        panel.LocalScale = Vector3.One;
        Opened?.Invoke();
        Changed();
    }

    /// <summary>The panel counts as open, and keeps the mask and the camera, until it has shrunk away.</summary>
    public void HideAnim(SceneObject panel)
    {
        waiting.RemoveAll(entry => entry.Panel == panel);
        if (PanelRegistry.IsOpen(panel))
            Closed?.Invoke();
        registry.Shrink(panel, Changed);
    }

    public void HideWithoutAnim(SceneObject panel)
    {
        waiting.RemoveAll(entry => entry.Panel == panel);
        if (!registry.Close(panel))
            return;
        Closed?.Invoke();
        Changed();
    }

    public void HideAllWithoutAnim()
    {
        waiting.Clear();
        foreach (var panel in registry.All)
            HideWithoutAnim(panel);
    }

    /// <summary>Shuts every panel at once and leaves the mask and the camera as they are.</summary>
    public void CloseAllQuietly()
    {
        waiting.Clear();
        foreach (var panel in registry.All)
            registry.Close(panel);
    }

    static bool Asks(SceneObject panel) => panel.Get<PanelControllerBase>()?.AsksQuestion == true;

    /// <summary>
    /// Nothing but a question opens while one is asked, lest it open beneath it or over it: a panel that comes by
    /// itself then (time away, an offer) waits, and opens once the question has been answered.
    /// </summary>
    bool Waits(SceneObject panel, bool pops)
    {
        if (Asks(panel) || !Question.IsAsked)
            return false;
        waiting.RemoveAll(entry => entry.Panel == panel);
        waiting.Add((panel, pops));
        if (watcher?.Exists() != true)
            watcher = Stage.Spawn(new SceneObject("AfterTheQuestion").With(new AfterTheQuestion(this)));
        return true;
    }

    /// <summary>Opens what waited, in the order it was asked for, once no question is asked.</summary>
    sealed class AfterTheQuestion(PanelHub hub) : Component
    {
        protected override void Frame()
        {
            if (Question.IsAsked && hub.waiting.Count > 0)
                return;
            Owner.Destroy();
            var due = hub.waiting.ToArray();
            hub.waiting.Clear();
            foreach (var (panel, pops) in due)
                if (panel.Exists())
                {
                    if (pops)
                        hub.ShowAnim(panel);
                    else
                        hub.ShowWithoutAnim(panel);
                }
        }
    }

    void Changed()
    {
        if (mask() is { } shown && shown.Exists())
            registry.Dim(shown);
        var camera = Camera.Main?.Owner;
        if (LocksWorldTaps)
            camera?.Get<WorldRaycaster>()?.Enabled = !AnyOpen;
        if (HoldsCamera)
            CameraController.InstanceOrNull?.UpdateActived = !all.Exists(static hub => hub.HoldsCamera && hub.AnyOpen);
    }
}
