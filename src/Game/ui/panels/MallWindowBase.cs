namespace Varnholt;

/// <summary>A window of the mall: it neither shows nor hides while it is moving, and a tap beside it closes it.</summary>
public abstract class MallWindowBase<T> : WindowPanelBase<T>
    where T : Component
{
    public sealed override void Show() => Slide(base.Show, tapBeside: Hide, then: Shown);

    public sealed override void Hide() => Slide(base.Hide, tapBeside: null, then: Hidden);

    /// <summary>Fills the window and aims the camera, as it starts to slide in.</summary>
    protected abstract void Shown();

    /// <summary>Gives the camera back, as the window starts to slide out.</summary>
    protected abstract void Hidden();

    void Slide(Action slide, Action? tapBeside, Action then)
    {
        if (IsPanelAnimating())
            return;
        slide();
        WindowCanvasHelper.Instance.SetOnClickEmptyAreaEvent(tapBeside);
        then();
    }
}
