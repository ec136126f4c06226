namespace Varnholt;

/// <summary>
/// A sample window that slides its areas straight through the window helper, and leaves the banner and the HUD as they
/// are. A tap beside it does nothing.
/// </summary>
public sealed class AnimWindowExample2 : WindowPanelBase<AnimWindowExample2>
{
    public required Button closeBtn { get; init; }

    public override void Show()
    {
        if (IsPanelAnimating())
            return;
        SoundController.Instance.PlaySFX(SFXType.click);
        WindowCanvasHelper.Instance.ShowPanelAnim(Owner, TopArea, BottomArea);
    }

    public override void Hide()
    {
        if (IsPanelAnimating())
            return;
        SoundController.Instance.PlaySFX(SFXType.click);
        WindowCanvasHelper.Instance.HidePanelAnim(Owner, TopArea, BottomArea);
    }

    protected override void Start() => closeBtn.Clicked += Hide;
}
