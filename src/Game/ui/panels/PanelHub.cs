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

    /// <summary>Forgets every panel: a new scene's hub starts with none.</summary>
    public void Reset() => registry = new();

    public void Register(SceneObject panel) => registry.Register(panel);

    public void ShowAnim(SceneObject panel)
    {
        registry.PopIn(panel);
        Opened?.Invoke();
        Changed();
    }

    public void ShowWithoutAnim(SceneObject panel)
    {
        registry.Open(panel);
        panel.LocalScale = Vector3.One;
        Opened?.Invoke();
        Changed();
    }

    /// <summary>The panel counts as open, and keeps the mask and the camera, until it has shrunk away.</summary>
    public void HideAnim(SceneObject panel)
    {
        if (PanelRegistry.IsOpen(panel))
            Closed?.Invoke();
        registry.Shrink(panel, Changed);
    }

    public void HideWithoutAnim(SceneObject panel)
    {
        if (!registry.Close(panel))
            return;
        Closed?.Invoke();
        Changed();
    }

    public void HideAllWithoutAnim()
    {
        foreach (var panel in registry.All)
            HideWithoutAnim(panel);
    }

    /// <summary>Shuts every panel at once and leaves the mask and the camera as they are.</summary>
    public void CloseAllQuietly()
    {
        foreach (var panel in registry.All)
            registry.Close(panel);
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
