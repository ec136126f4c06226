/// <summary>Turns the ad service's events into the callbacks of the video that was asked for last.</summary>
public sealed class ADManagerMediation : ADManagerBase
{
    string? lastPlacementId = "";
    bool rewardedVideoAvailability;

    public override void InitAd() => realInit(Outside.Video);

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

    public override void PlayRewardAd(string? placementId, bool isNoAd = false)
    {
        lastPlacementId = placementId;
        if (isNoAd)
        {
            rewardDidGivenCallbackDelegate?.Invoke(placementId);
            return;
        }
        Outside.Video.Show();
        iOSATTAnalytics.Instance.OnPlayAD();
    }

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
        service.Start(ServiceSettings.Get("ad_app_key"));
    }

    void RewardedVideoAvailabilityChangedEvent(bool available)
    {
        Log.Info($"===> RewardedVideoAvailabilityChangedEvent availabe={available}");
        rewardedVideoAvailability = available;
    }

    void Relay(string eventName, Action<string?>? callback, string detail = "")
    {
        Log.Info($"===> {eventName} Callback at: {lastPlacementId}{detail}");
        callback?.Invoke(lastPlacementId);
    }
}
