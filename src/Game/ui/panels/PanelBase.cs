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

    public virtual void Show() => Move(Hub.ShowAnim);

    public virtual void Hide() => Move(Hub.HideAnim);

    public virtual void ShowWithoutAnim() => Move(Hub.ShowWithoutAnim);

    public virtual void HideWithoutAnim() => Move(Hub.HideWithoutAnim);

    public virtual bool IsPanelOpening() => PanelRegistry.IsOpen(GetPanelObject());

    public virtual bool IsPanelAnimating() => PanelRegistry.IsScaling(GetPanelObject());

    public void SetTopBannerBgActive(bool active) => TopBanner.InstanceOrNull?.SetTopBgActive(active);

    protected override void Wake()
    {
        base.Wake();
        PanelRegistry.Disable(Owner);
    }

    /// <summary>Each opening and closing is first heard as the player's tap.</summary>
    void Move(Action<SceneObject> move)
    {
        Hub.Clicked?.Invoke();
        move(GetPanelObject());
    }
}
