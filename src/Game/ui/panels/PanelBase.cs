namespace Varnholt;

/// <summary>
/// A screen that pops open over the dimmed world, in the mall or, through <see cref="Vivovoz.VivovozPanelBase{T}"/>,
/// in the creature world. It starts closed.
/// </summary>
public abstract class PanelBase<T> : SingletonBehavior<T>
    where T : Component
{
    /// <summary>The hub of the panel's game.</summary>
    protected virtual PanelHub Hub => CanvasHelper.Panels;

    public virtual SceneObject GetPanelObject() => Owner;

    public virtual void Show()
    {
        Hub.Clicked?.Invoke();
        Hub.ShowAnim(GetPanelObject());
    }

    public virtual void Hide()
    {
        Hub.Clicked?.Invoke();
        Hub.HideAnim(GetPanelObject());
    }

    public virtual void ShowWithoutAnim()
    {
        Hub.Clicked?.Invoke();
        Hub.ShowWithoutAnim(GetPanelObject());
    }

    public virtual void HideWithoutAnim()
    {
        Hub.Clicked?.Invoke();
        Hub.HideWithoutAnim(GetPanelObject());
    }

    public virtual bool IsPanelOpening() => PanelRegistry.IsOpen(GetPanelObject());

    public virtual bool IsPanelAnimating() => PanelRegistry.IsScaling(GetPanelObject());

    public void SetTopBannerBgActive(bool active) => TopBanner.Instance?.SetTopBgActive(active);

    protected override void Wake()
    {
        base.Wake();
        PanelRegistry.Disable(Owner);
    }
}
