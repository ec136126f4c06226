namespace Vivovoz;

/// <summary>
/// The creature world's panel hub, apart from the mall's and the school's: the camera stays free behind its panels.
/// Its tick first comes about two seconds after the scene starts.
/// </summary>
public sealed class VivovozPanelHelper : PanelHubBehavior<VivovozPanelHelper>
{
    internal static readonly PanelHub Panels = new(SceneMask) { Opened = GroveSound.Panel };

    protected override double FirstTickAfter => 2;

    public static void AddPanelToDic(SceneObject panel) => Panels.Register(panel);

    public static bool isAnyPanelOpening() => Panels.AnyOpen;

    public static bool IsPanelOpening(SceneObject panel) => PanelRegistry.IsOpen(panel);

    public static bool IsPanelAnimating(SceneObject panel) => PanelRegistry.IsScaling(panel);

    public void ShowPanelAnim(SceneObject panel) => Panels.ShowAnim(panel);

    public void HidePanelAnim(SceneObject panel) => Panels.HideAnim(panel);

    public void ShowPanelWithoutAnim(SceneObject panel) => Panels.ShowWithoutAnim(panel);

    public void HidePanelWithoutAnim(SceneObject panel) => Panels.HideWithoutAnim(panel);

    protected override void Wake()
    {
        base.Wake();
        Analytics.Send("mc_enter_game_scene");
        Panels.Reset();
        Mask.Active = false;
    }

    protected override void FocusChanged(bool focused)
    {
        if (focused)
            SceneMananger.OnLeaveVivovozScene();
    }
}
