/*
 * Passes requests to show or hide a panel to one static hub, which plays the sounds set up here.
 * Questions about a single panel go to PanelRegistry instead, and need no instance. The hub
 * outlives the component, so Wake resets it for each new one. The component also supplies the
 * loading mask as its base's busy cover, and turns the circle on it.
 */
namespace Varnholt;

/// <summary>Opens and closes the mall's panels, and keeps the world out of reach while one is open.</summary>
public sealed partial class CanvasHelper : PanelHubBehavior<CanvasHelper>
{
    /// <summary>
    /// A full turn takes 18 frames, so the pace follows the frame rate.
    /// </summary>
    const float SpinnerDegreesPerFrame = 20;

    internal static readonly PanelHub Panels = new(SceneMask)
    {
        Opened = static () => SoundController.Instance.PlaySFX(SFXType.uishow),
        Closed = static () => SoundController.Instance.PlaySFX(SFXType.uiclose),
        Clicked = static () => SoundController.Instance.PlaySFX(SFXType.click),
        HoldsCamera = true,
        LocksWorldTaps = true,
    };

    /// <summary>From the first start of the mall's scene until the process ends.</summary>
    public static bool IsGameStarted { get; private set; }

    public required SceneObject LoadingMask { get; init; }
    public required SceneObject LoadingMaskCircle { get; init; }

    /// <summary>
    /// The owner must be an Element, or the cast throws.
    /// </summary>
    public float Width => ((Element)Owner).Width;
    public float Height => ((Element)Owner).Height;

    protected override double FirstTickAfter => 2;

    public static bool IsPanelOpening(SceneObject panel) => PanelRegistry.IsOpen(panel);

    public static bool IsPanelAnimating(SceneObject panel) => PanelRegistry.IsScaling(panel);

    /// <summary>
    /// Asks only this hub, whereas the two questions above look a panel up in the registry.
    /// </summary>
    public static bool isAnyPanelOpening() => Panels.AnyOpen;

    /// <summary>Closes a panel without a sound and without registering it.</summary>
    public static void HidePanelWithoutAnimStatic(SceneObject panel) => PanelRegistry.Disable(panel);

    public void ShowPanelAnim(SceneObject panel) => Panels.ShowAnim(panel);

    public void HidePanelAnim(SceneObject panel) => Panels.HideAnim(panel);

    public void ShowPanelWithoutAnim(SceneObject panel) => Panels.ShowWithoutAnim(panel);

    public void HidePanelWithoutAnim(SceneObject panel) => Panels.HideWithoutAnim(panel);

    public void HideAllPanelWithoutAnim()
    {
        Panels.HideAllWithoutAnim();
        // Gives the banner its background back, if there is a banner.
        TopBanner.InstanceOrNull?.SetTopBgActive(true);
    }

    protected override SceneObject BusyCover => LoadingMask;

    protected override void Wake()
    {
        base.Wake();
        Panels.Reset();
    }

    protected override void Start()
    {
        base.Start();
        // Static and not cleared here, so it stays true when the scene is loaded again.
        IsGameStarted = true;
    }

    protected override void Frame()
    {
        if (LoadingMask.Active)
            LoadingMaskCircle.Turn(0, 0, SpinnerDegreesPerFrame);
    }
}
