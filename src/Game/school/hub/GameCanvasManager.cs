/// <summary>Opens and closes the school's panels. In the mall there is no instance, and so no mask.</summary>
public sealed partial class GameCanvasManager : SingletonBehavior<GameCanvasManager>
{
    static PanelRegistry panels = new();

    public required SceneObject Mask { get; init; }

    public static bool IsPanelOpening(SceneObject panel) => PanelRegistry.IsOpen(panel);

    public static bool IsPanelAnimating(SceneObject panel) => PanelRegistry.IsScaling(panel);

    public static void ShowPanelAnim(SceneObject panel)
    {
        panels.PopIn(panel);
        OnOpened();
    }

    public static void ShowPanelWithoutAnim(SceneObject panel)
    {
        panels.Open(panel);
        panel.LocalScale = Vector3.One;
        OnOpened();
    }

    public static void HidePanelAnim(SceneObject panel)
    {
        SetCameraFree(true);
        panels.Shrink(panel, AutoSetMask);
    }

    public static void HidePanelWithoutAnim(SceneObject panel)
    {
        SetCameraFree(true);
        if (panels.Close(panel))
            AutoSetMask();
    }

    public bool IsAnyPanelOpening() => panels.AnyOpen;

    /// <summary>Leaves the mask and the camera as they are.</summary>
    public void HideAllPanels()
    {
        foreach (var panel in panels.All)
            panels.Close(panel);
    }

    protected override void Wake()
    {
        base.Wake();
        panels = new();
    }

    static void OnOpened()
    {
        School.SoundController.InstanceOrNull?.PlaySFX(School.SFXType.panel);
        SetCameraFree(false);
        AutoSetMask();
    }

    // The exit dialog may close over a panel of the mall, which still holds the camera.
    static void SetCameraFree(bool free)
    {
        bool mallHoldsIt = CanvasHelper.InstanceOrNull is not null && CanvasHelper.isAnyPanelOpening();
        CameraController.InstanceOrNull?.UpdateActived = free && !mallHoldsIt;
    }

    static void AutoSetMask()
    {
        if (InstanceOrNull is { } hub)
            panels.Dim(hub.Mask);
    }
}
