namespace Varnholt;

/// <summary>Opens and closes the mall's panels, and keeps the world out of reach while one is open.</summary>
public sealed partial class CanvasHelper : SingletonBehavior<CanvasHelper>
{
    const float SpinnerDegreesPerFrame = 20;

    static PanelRegistry panels = new();

    /// <summary>From the first start of the mall's scene until the process ends.</summary>
    public static bool IsGameStarted { get; private set; }

    public required SceneObject Mask { get; init; }
    public required SceneObject LoadingMask { get; init; }
    public required SceneObject LoadingMaskCircle { get; init; }

    public float Width => ((Element)Owner).Width;
    public float Height => ((Element)Owner).Height;

    public static bool IsPanelOpening(SceneObject panel) => PanelRegistry.IsOpen(panel);

    public static bool IsPanelAnimating(SceneObject panel) => PanelRegistry.IsScaling(panel);

    public static bool isAnyPanelOpening() => panels.AnyOpen;

    /// <summary>Closes a panel without a sound and without registering it.</summary>
    public static void HidePanelWithoutAnimStatic(SceneObject panel) => PanelRegistry.Disable(panel);

    public void ShowPanelAnim(SceneObject panel)
    {
        SoundController.Instance.PlaySFX(SFXType.uishow);
        panels.PopIn(panel);
        AutoSetMask();
    }

    public void HidePanelAnim(SceneObject panel)
    {
        SoundController.Instance.PlaySFX(SFXType.uiclose);
        panels.Shrink(panel, AutoSetMask);
    }

    public void ShowPanelWithoutAnim(SceneObject panel)
    {
        panels.Open(panel);
        panel.LocalScale = Vector3.One;
        SoundController.Instance.PlaySFX(SFXType.uishow);
        AutoSetMask();
    }

    public void HidePanelWithoutAnim(SceneObject panel)
    {
        if (!panels.Close(panel))
            return;
        SoundController.Instance.PlaySFX(SFXType.uiclose);
        AutoSetMask();
    }

    public void HideAllPanelWithoutAnim()
    {
        foreach (var panel in panels.All)
            HidePanelWithoutAnim(panel);
        TopBanner.Instance?.SetTopBgActive(true);
    }

    public void ShowLoadingMask()
    {
        Log.Info("CanvasHelper ShowLoadingMask");
        LoadingMask.Active = true;
    }

    public void HideLoadingMask()
    {
        Log.Info("CanvasHelper HideLoadingMask");
        LoadingMask.Active = false;
    }

    protected override void Wake()
    {
        base.Wake();
        panels = new();
    }

    protected override void Start()
    {
        Run(UpdatePerSec());
        IsGameStarted = true;
    }

    protected override void Frame()
    {
        if (LoadingMask.Active)
            LoadingMaskCircle.Turn(0, 0, SpinnerDegreesPerFrame);
    }

    void AutoSetMask()
    {
        var camera = Camera.Main?.Owner;
        panels.Dim(Mask);
        camera?.Get<WorldRaycaster>()?.Enabled = !panels.AnyOpen;
        camera?.Get<CameraController>()?.UpdateActived = !panels.AnyOpen;
    }
}
