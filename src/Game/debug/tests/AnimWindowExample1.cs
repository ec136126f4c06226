namespace Varnholt;

/// <summary>A sample window that opens the way the mall's windows do, and closes on a tap beside it.</summary>
public sealed class AnimWindowExample1 : WindowPanelBase<AnimWindowExample1>
{
    public required Button closeBtn { get; init; }

    public override void Show()
    {
        if (IsPanelAnimating())
            return;
        base.Show();
        WindowCanvasHelper.Instance.SetOnClickEmptyAreaEvent(Hide);
    }

    public override void Hide()
    {
        if (IsPanelAnimating())
            return;
        base.Hide();
        WindowCanvasHelper.Instance.SetOnClickEmptyAreaEvent(null);
    }

    protected override void Start() => closeBtn.Clicked += Hide;
}
