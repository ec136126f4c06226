namespace Vivovoz;

public sealed class GiftPanel : VivovozPanelBase<GiftPanel>
{
    public required Label Desc { get; init; }
    public required SingleSpriteText Value { get; init; }
    public required Button ReceiveBtn { get; init; }
    public required SingleSpriteText ReceiveBtnTitle { get; init; }
    public required Button RejectBtn { get; init; }
    public required Label RejectBtnTitle { get; init; }
}

/// <summary>The gift on the main screen, wiggling while it is on offer.</summary>
public sealed class GiftPanelShowButton : SingletonBehavior<GiftPanelShowButton>
{
    public required Button MainButton { get; init; }

    public long showTimeStamp;

    public TweenSequence? AminSequence { get; private set; }

    public void Play() => (AminSequence ??= Wiggle.Build(MainButton)).Restart();

    public void Pause() => AminSequence?.Pause();

    // The scene builds it shown, and its controller hides it in the same frame unless a gift is on offer.
    protected override void Enable()
    {
        if (!GiftData.Instance.IsShow())
            return;
        Analytics.Send("mc_ui_gift_ad_view_show");
        Play();
        showTimeStamp = Tools.GetUnixTimeStamp(false);
    }

    protected override void Disable() => Pause();
}
