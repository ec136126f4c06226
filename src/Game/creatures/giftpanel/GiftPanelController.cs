/*
 * Connects GiftData's timed gift to its main-screen button, its panel and the video. The
 * per-second hub advances the gift's wait and then shows or hides the button; a click opens the
 * panel with the creature's name and the amount. Reward hands the payment to
 * FlyAnimationController, while a rejection goes back to GiftData.
 */
using static ADManagerBase;

namespace Vivovoz;

/// <summary>Offers the gift for a video; its currency flies to the banner and is paid on arrival.</summary>
public sealed class GiftPanelController : CreatureVideoController<GiftPanelController>
{
    public GiftPanelController()
        : base(RewardPlaceId.MCGiftAd, "mc_ui_gift", () => [("i", Gift.GetDisplayCreatureID())]) { }

    static GiftPanel Panel => GiftPanel.Instance;
    static GiftData Gift => GiftData.Instance;

    public void UpdateUIPerSec()
    {
        var button = GiftPanelShowButton.Instance.Owner;
        // Active is written only on a change, not every second.
        if (Gift.IsShow() != button.Active)
            button.Active = Gift.IsShow();
    }

    public void UpdateUI()
    {
        var name = VivovozDataWarpper.GetCreatureName(Gift.GetDisplayCreatureID());
        Panel.Title.Text = GameConfig.GetTranslation("mc_gift_title", name);
        Panel.Desc.Text = GameConfig.GetTranslation("mc_gift_desc", name);
        Panel.Value.SetText(Tools.ConvertToReadableString(Gift.GetRewardAmount(), "0.00"), true, true);
    }

    public void Show()
    {
        // The clock counts milliseconds: a button up for 12,000 reports 12 seconds.
        var shown = (Tools.GetUnixTimeStamp(false) - GiftPanelShowButton.Instance.showTimeStamp) / 1000;
        Analytics.Send("mc_ui_gift_ad_view_click", ("t", shown));
        Panel.Show();
        UpdateUI();
    }

    public void OnClickShowButton() => Show();

    public void Hide() => Panel.Hide();

    public void OnClickReceiveBtn() => PlayAD();

    public void OnClickRejectBtn()
    {
        // The event is sent before the rejection, while the gift still names the creature that was
        // turned down.
        Analytics.Send("mc_ui_gift_ad_view_exit", ("i", Gift.GetDisplayCreatureID()));
        Gift.RejectReward();
        Hide();
    }

    public override void Reward()
    {
        Gift.Reset();
        // Read before ReceiveReward credits the currency, so the flight has its figure; PayMagic
        // runs the credit itself, with or without a flight.
        var amount = Gift.GetRewardAmount();
        FlyAnimationController.PayMagic(Gift.ReceiveReward, amount);
        Hide();
    }

    protected override void Start()
    {
        var hub = VivovozPanelHelper.Instance;
        // Added ahead of the button's refresh, which reads the state this one updates.
        hub.AddToUpdatePerSec(Gift.UpdatePerSec);
        hub.AddToUpdatePerSec(UpdateUIPerSec);
        Panel.ReceiveBtnTitle.WriteCaption("mc_gift_ok");
        Panel.RejectBtnTitle.Text = GameConfig.GetTranslation("mc_gift_cancel");
        Panel.ReceiveBtn.Clicked += OnClickReceiveBtn;
        Panel.RejectBtn.Clicked += OnClickRejectBtn;
        Panel.InitCloseBtnEvent();
        GiftPanelShowButton.Instance.MainButton.Clicked += Show;
        UpdateUIPerSec();
    }
}
