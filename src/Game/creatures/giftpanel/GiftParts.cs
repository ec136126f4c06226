/*
 * Adds a value label to the video offer panel, and ties the offer button on the main screen to
 * GiftData, whose flag decides whether enabling it starts the wiggle.
 */
namespace Vivovoz;

public sealed class GiftPanel : VideoOfferPanel<GiftPanel>
{
    public required SingleSpriteText Value { get; init; }
}

/// <summary>The gift on the main screen, wiggling while it is on offer.</summary>
public sealed class GiftPanelShowButton : OfferShowButton<GiftPanelShowButton>
{
    public required Button MainButton { get; init; }

    /// <summary>
    /// In milliseconds; written only when the button is enabled while a gift stands.
    /// </summary>
    public long showTimeStamp;

    protected override Button Face => MainButton;

    protected override bool IsOffered => GiftData.Instance.IsShow();

    protected override string ShownEvent => "mc_ui_gift_ad_view_show";

    protected override void Shown() => showTimeStamp = Tools.GetUnixTimeStamp(false);
}
