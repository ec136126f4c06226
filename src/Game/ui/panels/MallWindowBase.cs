namespace Varnholt;

/// <summary>A window of the mall: it neither shows nor hides while it is moving, and a tap beside it closes it.</summary>
public abstract class MallWindowBase<T> : WindowPanelBase<T>
    where T : Component
{
    public sealed override void Show()
    {
        if (IsPanelAnimating())
            return;
        base.Show();
        WindowCanvasHelper.Instance.SetOnClickEmptyAreaEvent(Hide);
        Shown();
    }

    public sealed override void Hide()
    {
        if (IsPanelAnimating())
            return;
        base.Hide();
        WindowCanvasHelper.Instance.SetOnClickEmptyAreaEvent(null);
        Hidden();
    }

    /// <summary>Fills the window and aims the camera, as it starts to slide in.</summary>
    protected abstract void Shown();

    /// <summary>Gives the camera back, as the window starts to slide out.</summary>
    protected abstract void Hidden();
}
