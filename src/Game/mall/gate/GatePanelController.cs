/*
 * Draws the gate panel from the current mode's gate and the boost's stored start time, and turns
 * taps into purchases. Start wires the buttons once. After that a sale ends in a full UpdateUI,
 * the per-second callback refreshes prices and the video button, and Frame moves the boost bar. A
 * watched video comes back through Reward, which starts the boost.
 */
namespace Varnholt;

/// <summary>Sells the gate's speed and lanes, and a boost for a video.</summary>
public sealed class GatePanelController : SingletonBehavior<GatePanelController>
{
    /// <summary>1 from a boost until the open panel has seen its cool-down end.</summary>
    const string CoolingDownKey = "gate_speedup_ad_is_cooling_down";

    readonly RewardedVideo video;

    public GatePanelController() =>
        video = new(ADManagerBase.RewardPlaceId.GateSpeedup, "dr_ui_pop_3")
        {
            OnReward = Reward,
            OnWatched = Analytics.OnCheckoutsADWatchComplete,
            CodedId = 3,
            PositionType = "ui_pop_3",
            AppOnly = VideoStep.All & ~(VideoStep.Tap | VideoStep.Given),
            Details = step => step == VideoStep.Given ? [("progress", Analytics.Progress)] : [],
        };

    static GatePanel Panel => GatePanel.Instance;
    static GateBase Gate => GateBase.Instance;
    static GateBoostData Boost => GateBoostData.Instance;

    public void Show()
    {
        // The panel opens first, since UpdateUIPerSec does nothing while it is closed. The offer
        // is reported last, once UpdateAD has settled whether the video button is active.
        Panel.Show();
        UpdateUI();
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnGatePanelOpen);
        video.ReportOffer(Panel.ADBtn.Active);
    }

    public void OnClickCloseBtn() => Panel.Hide();

    public void PlayAD() => video.Play();

    public void UpdateUI()
    {
        string flow = GameConfig.GetTranslation("facility_per_minute", $"{Gate.GetGatePassNumPerMin():F0}");
        Panel.GateSpeed.SetText($"{GameConfig.GetTranslation("gate_custom")}  ", $"<color=#5FEBF1>{flow}</color>");
        Panel.TimeRow.Progress.Value = (float)Gate.GetCurrentEfficiencyLevel() / Gate.GetMaxEfficiencyLevel();
        Panel.TimeRow.Value.Text = GameConfig.GetTranslation(
            "facility_seconds",
            $"{Gate.GetGateEachPersonPassTimeInSec():F2}"
        );
        // Counted from the first lane, which is free: 3 lanes of 5 fill (3 - 1) / (5 - 1), half
        // the bar.
        Panel.EntranceRow.ShowProgress(Gate.GetOpenGateNum(), 1, Gate.GetMaxGateNum());
        Panel.EntranceRow.Value.Text = $"{Gate.GetOpenGateNum()}";
        UpdateUIPerSec();
    }

    public void UpdateUIPerSec()
    {
        if (!Panel.IsPanelOpening())
            return;
        Panel.TimeRow.Upgrade.Show(Gate.GetUpgradeEfficiencyLevelCost());
        Panel.EntranceRow.Upgrade.Show(Gate.GetUpgradeGateCost());
        UpdateAD();
    }

    protected override void Start()
    {
        CanvasHelper.Instance.AddToUpdatePerSec(UpdateUIPerSec);
        WalletFollower.Keep(Owner, Panel.IsPanelOpening, FollowWallet);
        Panel.CloseBtn.Clicked += OnClickCloseBtn;
        Panel.ADBtn.Clicked += PlayAD;
        Panel.TimeRow.Upgrade.Sell(() => Gate.UpgradeEfficiencyLevel(), UpdateUI);
        Panel.EntranceRow.Upgrade.Sell(() => Gate.UpgradeGateLevel(), UpdateUI);
    }

    protected override void Frame()
    {
        if (Panel.IsPanelOpening())
            UpdateADProgressBar();
    }

    static void FollowWallet()
    {
        Panel.TimeRow.Upgrade.FollowWallet();
        Panel.EntranceRow.Upgrade.FollowWallet();
    }

    static void Reward()
    {
        QuestController.Instance.ProcessQuest(QuestTarget.CumulativeGateAd, 1);
        // The start time must be stored before UpdateAD runs, or the video button would stay in
        // place of the countdown.
        Boost.BeginBoost();
        UserSaveManager.SetInt(CoolingDownKey, 1);
        UpdateAD();
    }

    static void UpdateAD()
    {
        bool isReady = Boost.IsBoostADReady();
        (Panel.ADBtn.Active, Panel.ADTimeObj.Active) = (isReady, !isReady);
        UpdateADProgressBar();
        if (!isReady)
        {
            // Counts boost and cool-down together, so outside debugging it starts at 120 + 300 =
            // 420 seconds.
            Panel.ADTime.Text = Tools.ConvertSecToFormat(Boost.GetBoostCoolDownLeftTimeSec());
        }
        else if (LocalStore.GetInt(CoolingDownKey) == 1)
        {
            // Clearing the flag below keeps this to one report per cool-down, though UpdateAD runs
            // again and again while the panel is open.
            Analytics.Send("dr_ui_pop_3_ad_cd_finished");
            UserSaveManager.SetInt(CoolingDownKey, 0);
        }
    }

    /// <summary>
    /// With no boost the time left is -1, which is raised to 0 for an empty bar; 60 of 120 seconds
    /// left gives 0.5.
    /// </summary>
    static void UpdateADProgressBar() =>
        Panel.ADTimeScrollBar.Value = (float)Math.Max(0, Boost.GetBoostEffectLeftTimeSec()) / Boost.GetBoostTimeSec();
}
