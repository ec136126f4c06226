namespace Varnholt;

/// <summary>A facility's panel, with a live view of the facility under a top banner that drops its backdrop.</summary>
public abstract class LiveViewPanel<T> : PanelBase<T>
    where T : Component
{
    /// <summary>The camera behind the live view; absent until its layout has woken.</summary>
    protected abstract Component? LiveCamera { get; }

    public override void Show()
    {
        base.Show();
        ShowLiveView(true);
    }

    public override void Hide()
    {
        ShowLiveView(false);
        base.Hide();
    }

    void ShowLiveView(bool shown)
    {
        SetTopBannerBgActive(!shown);
        LiveCamera?.Owner.Active = shown;
    }
}
