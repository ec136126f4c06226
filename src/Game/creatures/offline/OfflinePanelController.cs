using static ADManagerBase;

namespace Vivovoz;

/// <summary>
/// What the creatures earned while the player was away: closing collects it once, a video twice, each when its
/// flight arrives. The app's focus changes reach the data root through here.
/// </summary>
public sealed class OfflinePanelController : CreatureVideoController<OfflinePanelController>
{
    public OfflinePanelController()
        : base(RewardPlaceId.MCOfflineAd, "mc_ui_offline", () => [("t", OfflineSec)], showsHint: false) { }

    static OfflinePanel Panel => OfflinePanel.Instance;
    static VivovozDataController World => VivovozDataController.instance!;
    static long OfflineSec => World.GetOfflineSec();

    public void InitUI()
    {
        Panel.Desc.Text = GameConfig.GetTranslation("mc_offline_desc");
        Panel.Title.Text = GameConfig.GetTranslation("mc_offline_title");
        Panel.DoubleBtnTitle.WriteCaption("mc_offline_double");
        Panel.DoubleBtn.Clicked += OnClickDoubleADBtn;
        Panel.CloseBtn.Clicked += OnClickCloseBtn;
    }

    public bool IsOfflinePanelShow() =>
        World.IsOfflinePanelShow() && UserGuideController.StepCreature_AllowsOfflinePanel();

    public void Show()
    {
        Analytics.Send("mc_ui_offline_ad_view_show", ("t", OfflineSec));
        UpdateUI();
        Panel.Show();
    }

    public void UpdateUI()
    {
        Panel.Value.SetText(Tools.ConvertToReadableString(World.GetOfflineGainedCurrency(), "0.00"), true, true);
        Panel.Time.SetText(Tools.ConvertSecToFormat4(OfflineSec), true, true);
    }

    public void Hide() => Panel.Hide();

    public void OnClickDoubleADBtn() => PlayAD();

    public void OnClickCloseBtn()
    {
        Analytics.Send("mc_ui_offline_ad_view_exit", ("t", OfflineSec));
        Collect(1);
    }

    public override void Reward() => Collect(2);

    protected override void Start()
    {
        InitUI();
        if (IsOfflinePanelShow())
            Show();
    }

    protected override void FocusChanged(bool focused)
    {
        VivovozDataController.instance?.OnApplicationFocus(focused);
        if (focused && IsOfflinePanelShow())
            Show();
    }

    /// <summary>The gain is paid and cleared at once, so a second close pays nothing more.</summary>
    void Collect(int times)
    {
        if (!Panel.IsPanelOpening())
            return;
        var amount = World.GetOfflineGainedCurrency() * times;
        FlyAnimationController.PayMagic(() => World.GainOfflineCurrency(times), amount);
        Hide();
    }
}
