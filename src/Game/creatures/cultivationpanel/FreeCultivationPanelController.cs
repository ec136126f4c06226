/*
 * Runs the offer of a free cultivation, from its button on the main screen to the held chance.
 * Start puts FreeCultivationData's wait and the button's refresh on the per-second hub; when the
 * wait has run out the button appears and opens the panel. Receiving plays the video, and Reward
 * stores the chance that CultivationPanelController spends on the next row bought. Rejecting drops
 * the offer and starts a new wait.
 */
using static ADManagerBase;

namespace Vivovoz;

/// <summary>Offers a free cultivation for a video; the next row chosen on the cultivation panel is then free.</summary>
public sealed class FreeCultivationPanelController : CreatureVideoController<FreeCultivationPanelController>
{
    public FreeCultivationPanelController()
        : base(RewardPlaceId.MCFreeAd, "mc_ui_free") { }

    static FreeCultivationPanel Panel => FreeCultivationPanel.Instance;
    static FreeCultivationData Data => FreeCultivationData.Instance;

    public void Show()
    {
        Analytics.Send("mc_ui_free_ad_view_click");
        Panel.Show();
    }

    public void Hide()
    {
        Panel.Hide();
        // The open rows must switch between price and free captions at once, since the per-second
        // refresh changes only their buttons' greys.
        CultivationPanelController.InstanceOrNull?.UpdateScrollView();
        CultivationPanelController.InstanceOrNull?.UpdateUIPerSec();
        UpdateBtnStatus();
    }

    public void UpdatePerSec() => UpdateBtnStatus();

    public void UpdateBtnStatus() => FreeCultivationShowButton.Instance.Owner.Active = Data.IsShow();

    public void OnClickReceiveBtn() => PlayAD();

    public void OnClickRejectBtn()
    {
        Analytics.Send("mc_ui_free_ad_view_exit");
        // Reset comes before Hide, whose button refresh reads IsShow and so takes the button away
        // immediately.
        Data.Reset();
        Hide();
    }

    public override void Reward()
    {
        // Holding the chance makes IsShow false while isShow stays set; spending it calls Reset,
        // and only then does the next wait begin.
        Data.HasFreeCultivationChance = true;
        Hide();
    }

    protected override void Start()
    {
        Panel.Title.Text = GameConfig.GetTranslation("mc_coupons_title");
        Panel.Desc.Text = GameConfig.GetTranslation("mc_coupons_desc");
        Panel.ReceiveBtnTitle.WriteCaption("mc_coupons_ok");
        Panel.RejectBtnTitle.Text = GameConfig.GetTranslation("mc_coupons_cancel");
        Panel.InitCloseBtnEvent();
        var hub = VivovozPanelHelper.Instance;
        hub.AddToUpdatePerSec(Data.UpdatePerSec);
        hub.AddToUpdatePerSec(UpdatePerSec);
        FreeCultivationShowButton.Instance.Btn.Clicked += Show;
        Panel.ReceiveBtn.Clicked += OnClickReceiveBtn;
        Panel.RejectBtn.Clicked += OnClickRejectBtn;
        UpdateBtnStatus();
    }
}
