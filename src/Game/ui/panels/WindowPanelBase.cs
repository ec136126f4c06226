/*
 * Gives a window its four ways to show and hide, each passing through Switch. Switch hands the
 * window and its areas to a WindowCanvasHelper operation, then sets the HUD the opposite way. The
 * helper must therefore have woken before the first call.
 */
namespace Varnholt;

/// <summary>A screen of the mall whose areas slide in from above and below, in place of the HUD. It starts closed.</summary>
public abstract class WindowPanelBase<T> : SingletonBehavior<T>
    where T : Component
{
    public Element? TopArea { get; init; }
    public Element? BottomArea { get; init; }

    public virtual SceneObject GetPanelObject() => Owner;

    public virtual void Show() => Switch(WindowCanvasHelper.Instance.ShowPanelAnim, open: true);

    public virtual void Hide() => Switch(WindowCanvasHelper.Instance.HidePanelAnim, open: false);

    public virtual void ShowWithoutAnim() => Switch(WindowCanvasHelper.Instance.ShowPanelWithoutAnim, open: true);

    /// <summary>
    /// The areas are dropped here and stay where they are; the next showing places them at its
    /// start anyway.
    /// </summary>
    public virtual void HideWithoutAnim() =>
        Switch((panel, _, _) => WindowCanvasHelper.Instance.HidePanelWithoutAnim(panel), open: false);

    public virtual bool IsPanelOpening() => WindowCanvasHelper.IsPanelOpening(Owner);

    public virtual bool IsPanelAnimating() => WindowCanvasHelper.IsPanelAnimating(Owner, TopArea, BottomArea);

    public void SetTopBannerBgActive(bool active) => TopBanner.InstanceOrNull?.SetTopBgActive(active);

    public void SetTopMainPanels(bool active) => MainPanel.InstanceOrNull?.Owner.Require<Canvas>().Enabled = active;

    /// <summary>
    /// Needs a BottomArea. The windows' registry does not know this tween, so hiding the window
    /// does not cancel it.
    /// </summary>
    public void ShowBottomArea(Action? OnMoveFinish, float duration) =>
        WindowCanvasHelper.MoveObject(BottomArea!, isTopOrBottom: false, isInOrOut: true, duration, OnMoveFinish);

    public void HideBottomArea(Action? OnMoveFinish, float duration) =>
        WindowCanvasHelper.MoveObject(BottomArea!, isTopOrBottom: false, isInOrOut: false, duration, OnMoveFinish);

    protected override void Wake()
    {
        base.Wake();
        // Disables the canvas alone: no sound, and the HUD is left as it is.
        WindowCanvasHelper.HidePanelWithoutAnimStatic(Owner);
    }

    /// <summary>
    /// The HUD returns as a closing starts, not when the areas have slid out.
    /// </summary>
    void Switch(Action<SceneObject, Element?, Element?> operation, bool open)
    {
        SoundController.Instance.PlaySFX(SFXType.click);
        operation(GetPanelObject(), TopArea, BottomArea);
        SetTopBannerBgActive(!open);
        SetTopMainPanels(!open);
    }
}
