/// <summary>
/// Plays rewarded videos, one at a time. Every callback gets the placement name. Buttons go through
/// <see cref="RewardedVideo"/>.
/// </summary>
public abstract class ADManagerBase
{
    protected Action<string?>? rewardDidOpenCallbackDelegate;
    protected Action<string?>? rewardDidCloseCallbackDelegate;
    protected Action<string?>? rewardDidGivenCallbackDelegate;
    protected Action<string?>? rewardDidAbandonCallbackDelegate;
    protected Action<string?>? rewardDidClickCallbackDelegate;

    /// <summary>For every video whose callbacks are set from now on.</summary>
    public event Action<string?>? OnRewardVideoOpen;

    /// <inheritdoc cref="OnRewardVideoOpen"/>
    public event Action<string?>? OnRewardVideoClose;

    public enum RewardPlaceId
    {
        TeacherDouble,
        StudentBoat,
        OfflineDouble,
        IncomeDouble,
        SignInReward,
        DragonReward,
        GiftLoad,
        GemGift,
        GateSpeedup,
        MCDoubleAd,
        MCGiftAd,
        MCOfflineAd,
        MCSpeedupAd,
        MCFreeAd,
        ExperienceReward,
        RefreshTask,
        Supply,
        GoodFreeGift,
        VipRoomIncoming,
        VipRoomTiming,
        AddSpeedUpSegway,
        VipRoomUnlock,
    }

    public abstract void InitAd();

    public abstract string GetPlaceIdString(RewardPlaceId rewardPlaceId);

    public abstract bool isRewardReady(string? placementId, bool isNoAd = false);

    public abstract void PlayRewardAd(string? placementId, bool isNoAd = false);

    /// <summary>Replaces the callbacks of the previous video. Abandon means that the video failed to show.</summary>
    public void SetRewardCallback(
        Action<string?>? open,
        Action<string?>? close,
        Action<string?>? given,
        Action<string?>? abandon,
        Action<string?>? click
    )
    {
        rewardDidOpenCallbackDelegate = open + OnRewardVideoOpen;
        rewardDidCloseCallbackDelegate = close + OnRewardVideoClose;
        rewardDidGivenCallbackDelegate = given;
        rewardDidAbandonCallbackDelegate = abandon;
        rewardDidClickCallbackDelegate = click;
    }
}
