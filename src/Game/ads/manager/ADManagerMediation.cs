/// <summary>Turns the ad service's events into the callbacks of the video that was asked for last.</summary>
public sealed class ADManagerMediation : ADManagerBase
{
    /// <summary>A video that has not opened by then counts as failed, since its panel stays locked until it hears something.</summary>
    public const int SecondsToOpen = 15;

    /// <summary>
    /// The service's events name no placement, so Relay passes this one to the callbacks.
    /// </summary>
    string? lastPlacementId = "";
    /// <summary>
    /// Stays false until the service first announces a video, and changes only with its
    /// announcements.
    /// </summary>
    bool rewardedVideoAvailability;

    /// <summary>Runs from the request for a video until the service answers.</summary>
    CustomTimer? patience;

    public override void InitAd() => realInit(Outside.Video);

    /// <summary>
    /// Placements without a case of their own, such as DragonReward and Supply, share one name, so
    /// a name cannot be turned back into its placement.
    /// </summary>
    public override string GetPlaceIdString(RewardPlaceId rewardPlaceId) =>
        rewardPlaceId switch
        {
            RewardPlaceId.TeacherDouble => "ui_pop_3",
            RewardPlaceId.StudentBoat => "ui_pop_1",
            RewardPlaceId.OfflineDouble => "ui_offline",
            RewardPlaceId.IncomeDouble => "ui_double",
            RewardPlaceId.SignInReward => "sign_in",
            RewardPlaceId.GiftLoad => "gift_load",
            RewardPlaceId.GemGift => "gem_gift",
            RewardPlaceId.MCDoubleAd => "mc_double_ad",
            RewardPlaceId.MCGiftAd => "mc_gift_ad",
            RewardPlaceId.MCOfflineAd => "mc_offline_ad",
            RewardPlaceId.MCSpeedupAd => "mc_speedup_ad",
            RewardPlaceId.MCFreeAd => "mc_free_ad",
            _ => "game_vip",
        };

    public override bool isRewardReady(string? placementId, bool isNoAd = false) =>
        isNoAd
        || (
            rewardedVideoAvailability
            && (Device.Platform != PlatformKind.Android || Util.InternetChecker.IsInternetAvaiable)
        );

    /// <summary>
    /// The caller sets the callbacks beforehand. Without an ad, just the given callback runs, at
    /// once: no open or close follows, and no timer starts.
    /// </summary>
    public override void PlayRewardAd(string? placementId, bool isNoAd = false)
    {
        lastPlacementId = placementId;
        if (isNoAd)
        {
            rewardDidGivenCallbackDelegate?.Invoke(placementId);
            return;
        }
        Outside.Video.Show();
        AwaitAnswer();
        iOSATTAnalytics.Instance.OnPlayAD();
    }

    /// <summary>
    /// Meant to run once, since a second call would relay each event twice. The lambdas read the
    /// callback fields when an event arrives, so one subscription serves whichever video's
    /// callbacks are set by then.
    /// </summary>
    void realInit(IRewardedVideo service)
    {
        service.Opened += () => Relay("actionForSdkRewardDidOpen", rewardDidOpenCallbackDelegate);
        service.Clicked += () => Relay("RewardedVideoAdClickedEvent", callback: null);
        service.Closed += () => Relay("actionForSdkRewardDidClose", rewardDidCloseCallbackDelegate);
        service.AvailabilityChanged += RewardedVideoAvailabilityChangedEvent;
        service.Rewarded += () => Relay("actionForSdkRewardDidGiven", rewardDidGivenCallbackDelegate);
        service.ShowFailed += error =>
            Relay("actionForSdkRewardDidAbandon", rewardDidAbandonCallbackDelegate, $",{error.Code}:{error.Message}");
        if (MediationManager.Instance.isValidateIntegration)
            service.ValidateIntegration();
        // Starts the service last, so that events raised while it starts already find their
        // handlers.
        service.Start(ServiceSettings.Get("ad_app_key"));
    }

    /// <summary>
    /// Cancels the previous request's timer first; left running, it would report the newer video as
    /// abandoned before its own 15 seconds were over.
    /// </summary>
    void AwaitAnswer()
    {
        patience?.isCanceled = true;
        patience = new()
        {
            waitForSeconds = SecondsToOpen,
            OnTimeout = () => Relay("actionForSdkRewardDidAbandon", rewardDidAbandonCallbackDelegate, ",no answer"),
        };
        GameTimeHelper.Instance.AddOnceTimer(patience);
    }

    /// <summary>
    /// Does not go through Relay, so news of availability leaves the timer of a requested video
    /// running.
    /// </summary>
    void RewardedVideoAvailabilityChangedEvent(bool available)
    {
        Log.Info($"===> RewardedVideoAvailabilityChangedEvent availabe={available}");
        rewardedVideoAvailability = available;
    }

    void Relay(string eventName, Action<string?>? callback, string detail = "")
    {
        // Any relayed event counts as the answer. The timer is cancelled before the callback runs,
        // because a callback that requests another video starts a new timer, which cancelling
        // afterwards would stop.
        patience?.isCanceled = true;
        Log.Info($"===> {eventName} Callback at: {lastPlacementId}{detail}");
        callback?.Invoke(lastPlacementId);
    }
}
