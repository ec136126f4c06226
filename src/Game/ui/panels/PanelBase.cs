namespace Varnholt;

/// <summary>A screen of the mall that pops open over the dimmed world. It starts closed.</summary>
public abstract class PanelBase<T> : SingletonBehavior<T>
    where T : Component
{
    public virtual SceneObject GetPanelObject() => Owner;

    public virtual void Show()
    {
        Click();
        CanvasHelper.Instance.ShowPanelAnim(GetPanelObject());
    }

    public virtual void Hide()
    {
        Click();
        CanvasHelper.Instance.HidePanelAnim(GetPanelObject());
    }

    public virtual void ShowWithoutAnim()
    {
        Click();
        CanvasHelper.Instance.ShowPanelWithoutAnim(GetPanelObject());
    }

    public virtual void HideWithoutAnim()
    {
        Click();
        CanvasHelper.Instance.HidePanelWithoutAnim(GetPanelObject());
    }

    public virtual bool IsPanelOpening() => CanvasHelper.IsPanelOpening(Owner);

    public virtual bool IsPanelAnimating() => CanvasHelper.IsPanelAnimating(Owner);

    public void SetTopBannerBgActive(bool active) => TopBanner.Instance?.SetTopBgActive(active);

    protected override void Wake()
    {
        base.Wake();
        CanvasHelper.HidePanelWithoutAnimStatic(Owner);
    }

    static void Click() => SoundController.Instance.PlaySFX(SFXType.click);
}
