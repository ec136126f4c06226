namespace Vivovoz;

/// <summary>
/// The creature world's panel hub: its registry, dim mask and once-a-second tick, apart from the mall's and the
/// school's. The tick first comes about two seconds after the scene starts.
/// </summary>
public sealed class VivovozPanelHelper : SingletonBehavior<VivovozPanelHelper>
{
    public delegate void UpdatePerSecDelegate();

    static PanelRegistry? registry;

    public required SceneObject Mask { get; init; }

    public UpdatePerSecDelegate? UpdatePerSecFunction;

    static PanelRegistry dic_id_panel => registry ??= new();

    public void AddToUpdatePerSec(UpdatePerSecDelegate e) => UpdatePerSecFunction += e;

    public void RemoveFromUpdatePerSec(UpdatePerSecDelegate e) => UpdatePerSecFunction -= e;

    public static void AddPanelToDic(SceneObject panel) => dic_id_panel.Register(panel);

    public static bool isAnyPanelOpening() => dic_id_panel.AnyOpen;

    public void AutoSetMask() => dic_id_panel.Dim(Mask);

    public static bool IsPanelOpening(SceneObject panel) => PanelRegistry.IsOpen(panel);

    public static bool IsPanelAnimating(SceneObject panel) => PanelRegistry.IsScaling(panel);

    public void ShowPanelAnim(SceneObject panel)
    {
        dic_id_panel.PopIn(panel);
        PlayPanelSound();
        AutoSetMask();
    }

    public void HidePanelAnim(SceneObject panel) => dic_id_panel.Shrink(panel, AutoSetMask);

    public void ShowPanelWithoutAnim(SceneObject panel)
    {
        dic_id_panel.Open(panel);
        panel.LocalScale = Vector3.One;
        PlayPanelSound();
        AutoSetMask();
    }

    public void HidePanelWithoutAnim(SceneObject panel)
    {
        if (dic_id_panel.Close(panel))
            AutoSetMask();
    }

    protected override void Wake()
    {
        base.Wake();
        Analytics.Send("mc_enter_game_scene");
        registry = new();
        UpdatePerSecFunction = null;
        Mask.Active = false;
    }

    protected override void Start() => Every(1, UpdatePerSec, firstAfter: 2);

    protected override void Destroyed() => UpdatePerSecFunction = null;

    protected override void FocusChanged(bool focused)
    {
        if (focused)
            SceneMananger.OnLeaveVivovozScene();
    }

    static void PlayPanelSound() => GroveSound.Panel();

    void UpdatePerSec()
    {
        foreach (var callback in Delegate.EnumerateInvocationList(UpdatePerSecFunction))
            Log.Guard(callback.Invoke);
    }
}
