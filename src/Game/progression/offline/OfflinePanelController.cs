/*
 * Counts the time away, turns it into income and pays it through OfflinePanel. Start and a return
 * of focus call CountTimeAway and then Open if the absence was long enough; a loss of focus,
 * quitting and a regular heartbeat record the moment of leaving. Collecting pays the income once
 * and a watched video pays it doubled, both through Pay, which also settles the absence. Until the
 * first tutorial step is finished, no departure is recorded and the panel does not open by itself.
 */
namespace Varnholt;

/// <summary>Offers what the mall earned while the player was away: once for a tap, twice for a video.</summary>
public sealed partial class OfflinePanelController : SingletonBehavior<OfflinePanelController>
{
    const int VideoFactor = 2;

    /// <summary>Keeps the panel closed at the next start, which is the arrival in a new city.</summary>
    public static bool isChangeCity;

    public required OfflinePanel offlinePanel;

    readonly RewardedVideo video;
    bool hasInit;
    /// <summary>
    /// Set by CountTimeAway and zeroed by Pay once the money is added.
    /// </summary>
    double offlineIncome;
    Routine? readinessLoop;

    public OfflinePanelController() =>
        video = new(ADManagerBase.RewardPlaceId.OfflineDouble, "dr_ui_offline")
        {
            OnWatched = Analytics.OnOfflineADWatchComplete,
            AfterReward = OnVideoReward,
            AppOnly = VideoStep.Close | VideoStep.Abandon,
            CodedId = 5,
            Details = step =>
                step switch
                {
                    VideoStep.Tap or VideoStep.Abandon => [MinutesAway],
                    VideoStep.Given => [MinutesAway, ("progress", Analytics.Progress)],
                    _ => [],
                },
        };

    (string, EventValue) MinutesAway => ("t", playerHasExitMiniSec / TimeSpan.MillisecondsPerMinute);

    public static void SaveGame()
    {
        Log.Info("************ SaveGame");
        StorageManager.Instance.SaveAllData(isSave: true);
    }

    public void Open()
    {
        // Before Start has run, the buttons are not wired and no income has been counted.
        if (!hasInit)
            return;
        Analytics.Send("dr_ui_offline_ad_view_show", MinutesAway);
        video.ReportOffer();
        // A panel already open keeps its place and only gets new figures below; one that is still
        // shrinking is shown afresh.
        if (!offlinePanel.IsPanelOpening() || offlinePanel.IsClosing)
        {
            offlinePanel.Show();
            // The old loop wakes once a second, so after a quick close and reopen it could still
            // be running beside the new one.
            readinessLoop?.Stop();
            readinessLoop = Run(WatchReadiness());
        }
        offlinePanel.SetContent(
            offlineIncome,
            playerHasExitMiniSec / TimeSpan.MillisecondsPerSecond,
            GetMaxOfflineTimeSec()
        );
    }

    public void AddOfflineMoney() => Pay(offlineIncome);

    /// <summary>
    /// The factor gives the whole payment, not an extra: an income of 500 pays 1000.
    /// </summary>
    public void AddOfflineMoneyDouble() => Pay(VideoFactor * offlineIncome);

    protected override void Start()
    {
        offlinePanel.CloseBtn.Clicked += OnClickCollect;
        offlinePanel.ADBtn.Clicked += OnClickVideo;
        offlinePanel.ManagerBtn.Clicked += OnClickManager;
        // Has to precede Open, which returns while this is false.
        hasInit = true;
        CountTimeAway();
        if (IsLeaveTimeLongEnough() && UserGuideController.Step1_IsFinish() && !isChangeCity)
            Open();
        // Cleared whether or not it held the panel back, so it affects a single start.
        isChangeCity = false;
        Every(TimeAway.HeartbeatSeconds, Heartbeat, firstAfter: TimeAway.HeartbeatSeconds);
    }

    protected override void FocusChanged(bool focused)
    {
        Log.Info($"OfflinePanelController focus {focused}");
        if (!hasInit || !UserGuideController.Step1_IsFinish())
            return;
        if (!focused)
        {
            Leave();
            return;
        }
        // Recounts before the check, so that the length and the income include the absence that
        // has just ended.
        CountTimeAway();
        if (IsLeaveTimeLongEnough())
            Open();
    }

    protected override void Quitting()
    {
        Log.Info("OfflinePanelController quit");
        // On quitting the guide may already be gone; its step cannot be asked then, and the
        // departure is recorded anyway.
        if (UserGuideController.InstanceOrNull is null || UserGuideController.Step1_IsFinish())
            Leave();
    }

    static void OnClickManager()
    {
        OtherItemPanel.Instance.Open(StoreController.instance.offlineManagerStoreItem);
        Analytics.Send("dr_offline_view_manager_buy_click");
        StoreController.instance.ReportEnterStore("3", "shop");
    }

    /// <summary>A mall killed now is away from this moment on; the store reaches the disk as often.</summary>
    void Heartbeat()
    {
        if (UserGuideController.Step1_IsFinish())
            RecordExitGameTimeStamp();
    }

    void Leave()
    {
        // Recorded first, so that the save includes the moment of leaving.
        RecordExitGameTimeStamp();
        SaveGame();
    }

    IEnumerator<Wait> WatchReadiness()
    {
        // Polls each second until the video is ready, the panel has closed or the player owns the
        // ad-free purchase; the loading sign then goes off in each case.
        while (offlinePanel.IsPanelOpening() && !RewardedVideo.OwnsAdFree && !video.IsReady)
        {
            offlinePanel.ShowVideoLoading(true);
            yield return Wait.Seconds(1);
        }
        offlinePanel.ShowVideoLoading(false);
    }

    void OnClickCollect()
    {
        // Without a payable absence the button simply closes the panel.
        if (IsLeaveTimeLongEnough())
        {
            Analytics.Send("dr_ui_offline_ad_view_exit", MinutesAway);
            AddOfflineMoney();
        }
        offlinePanel.Hide();
    }

    void OnClickVideo()
    {
        if (!offlinePanel.IsClosing)
            video.Play();
    }

    void OnVideoReward()
    {
        // Hiding first sets IsClosing, so OnClickVideo ignores taps while the reward is paid and
        // the panel shrinks.
        offlinePanel.Hide();
        AddOfflineMoneyDouble();
    }

    /// <summary>
    /// The amount is fixed at the call, so a recount before the callback runs does not change it.
    /// The income and the absence are cleared only in the callback, together with the payment, so
    /// they remain if it does not run.
    /// </summary>
    void Pay(double amount) =>
        GamePSManager.Instance.Coins.Pay(
            amount,
            () =>
            {
                Wallet.AddMoney(amount, isShow: false);
                offlineIncome = 0;
                away.Settle();
            },
            reported: amount
        );
}
