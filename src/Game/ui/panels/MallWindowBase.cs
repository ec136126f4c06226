namespace Varnholt;

/// <summary>
/// A window of the mall: it neither shows nor hides while it is moving, and its close button or a tap beside it closes it.
/// </summary>
public abstract class MallWindowBase<T> : WindowPanelBase<T>
    where T : Component
{
    public required Button closeBtn { get; init; }

    public sealed override void Show() => Slide(Opening, base.Show, tapBeside: Hide);

    public sealed override void Hide() => Slide(Closing, base.Hide, tapBeside: null);

    /// <summary>Fills the window and aims the camera, before it slides in.</summary>
    protected abstract void Opening();

    /// <summary>Gives the camera back, before the window slides out.</summary>
    protected abstract void Closing();

    protected override void Wake()
    {
        base.Wake();
        closeBtn.Clicked += Hide;
    }

    void Slide(Action first, Action slide, Action? tapBeside)
    {
        if (IsPanelAnimating())
            return;
        first();
        slide();
        WindowCanvasHelper.Instance.SetOnClickEmptyAreaEvent(tapBeside);
    }
}
