namespace Vivovoz;

/// <summary>A screen of the creature world, with a title and a close button. It opens and closes through the world's hub.</summary>
public abstract class VivovozPanelBase<T> : PanelBase<T>
    where T : Component
{
    public required Label Title { get; init; }
    public required Button CloseBtn { get; init; }

    protected sealed override PanelHub Hub => VivovozPanelHelper.Panels;

    public void InitCloseBtnEvent() => CloseBtn.Clicked += Hide;
}
