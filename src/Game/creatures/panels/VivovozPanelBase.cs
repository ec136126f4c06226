namespace Vivovoz;

/// <summary>A screen of the creature world. It starts closed, and opens and closes through the world's hub.</summary>
public abstract class VivovozPanelBase<T> : SingletonBehavior<T>
    where T : Component
{
    public required Label Title { get; init; }
    public required Button CloseBtn { get; init; }

    static VivovozPanelHelper Hub => VivovozPanelHelper.Instance;

    public void InitCloseBtnEvent() => CloseBtn.Clicked += Hide;

    public virtual SceneObject GetPanelObject() => Owner;

    public virtual void Show() => Hub.ShowPanelAnim(GetPanelObject());

    public virtual void Hide() => Hub.HidePanelAnim(GetPanelObject());

    public virtual bool IsPanelOpening() => VivovozPanelHelper.IsPanelOpening(GetPanelObject());

    public virtual bool IsPanelAnimating() => VivovozPanelHelper.IsPanelAnimating(GetPanelObject());

    protected override void Wake()
    {
        base.Wake();
        PanelRegistry.Disable(Owner);
    }
}
