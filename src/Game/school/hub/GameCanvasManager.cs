/// <summary>Opens and closes the school's panels. In the mall there is no instance, and so no mask.</summary>
public sealed partial class GameCanvasManager : PanelHubBehavior<GameCanvasManager>
{
    // The mall's popups and exit dialog open here too, and the exit dialog may close over a mall panel that still
    // holds the camera.
    internal static readonly PanelHub Panels = new(SceneMask)
    {
        Opened = static () => School.SoundController.InstanceOrNull?.PlaySFX(School.SFXType.panel),
        HoldsCamera = true,
    };

    protected override double FirstTickAfter => 1;

    public static bool IsPanelOpening(SceneObject panel) => PanelRegistry.IsOpen(panel);

    public static bool IsPanelAnimating(SceneObject panel) => PanelRegistry.IsScaling(panel);

    public static void ShowPanelAnim(SceneObject panel) => Panels.ShowAnim(panel);

    public static void ShowPanelWithoutAnim(SceneObject panel) => Panels.ShowWithoutAnim(panel);

    public static void HidePanelAnim(SceneObject panel) => Panels.HideAnim(panel);

    public static void HidePanelWithoutAnim(SceneObject panel) => Panels.HideWithoutAnim(panel);

    public bool IsAnyPanelOpening() => Panels.AnyOpen;

    /// <summary>Leaves the mask and the camera as they are.</summary>
    public void HideAllPanels() => Panels.CloseAllQuietly();

    protected override void Wake()
    {
        base.Wake();
        Panels.Reset();
    }
}
