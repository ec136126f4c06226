using static ADManagerBase;

/// <summary>
/// Everything behind a video button: the lock, the ad-free owner's shortcut, the notice that no video is ready, the ad
/// manager's callbacks and their events. A panel keeps one and calls <see cref="Play"/> on a tap.
/// </summary>
public sealed partial class RewardedVideo(RewardPlaceId place, string eventPrefix)
{
    /// <summary>Grants the reward, before its events are sent unless <see cref="ReportsBeforeReward"/>.</summary>
    public Action? OnReward { get; init; }

    /// <summary>The reward's event describes the offer as it stood, for a reward that uses the offer up.</summary>
    public bool ReportsBeforeReward { get; init; }

    /// <summary>A video really was watched to its end; never for an ad-free owner.</summary>
    public Action? OnWatched { get; init; }

    /// <summary>Follows every reward, after its events.</summary>
    public Action? AfterReward { get; init; }
    public Action? OnOpen { get; init; }
    public Action? OnClose { get; init; }

    /// <summary>The video failed to show.</summary>
    public Action? OnAbandon { get; init; }

    /// <summary>The ad-free item and the richer events belong to the mall; the school and the creature world have neither.</summary>
    public bool InMall { get; init; } = true;
    public bool PlaysClick { get; init; } = true;
    public bool ShowsHint { get; init; } = true;

    /// <summary>From the start of a video until its reward, close or failure, taps are ignored.</summary>
    public bool IsBusy { get; set; }

    public static bool OwnsAdFree => StoreController.instance.adFreeStoreItem.IsBought();

    /// <summary>
    /// The ad-free item skips the videos of the mall alone, wherever it was bought: the school and its grove play
    /// theirs, so their buttons keep the video's mark.
    /// </summary>
    public static bool SkipsVideos => !Launch.IsSchool && OwnsAdFree;

    public bool IsReady => IsReadyAt(place);
    public string Placement => ADManager.adManagerBase.GetPlaceIdString(place);

    bool IsFree => InMall && SkipsVideos;

    public static bool IsReadyAt(RewardPlaceId place) =>
        ADManager.adManagerBase is { } ads && ads.isRewardReady(ads.GetPlaceIdString(place));

    /// <summary>True when a video is on its way.</summary>
    public bool Play()
    {
        if (IsBusy)
            return false;
        if (PlaysClick)
            SoundController.Instance.PlaySFX(SFXType.click);
        if (IsFree)
        {
            Given(Placement);
            return false;
        }

        var isReady = IsReady;
        if (isReady)
        {
            IsBusy = true;
            ADManager.adManagerBase.SetRewardCallback(Opened, Closed, Given, Abandoned, Clicked);
            ADManager.adManagerBase.PlayRewardAd(Placement);
        }
        else if (ShowsHint)
        {
            NoADHintPanel.InstanceOrNull?.Show();
        }
        ReportTap(isReady);
        return isReady;
    }

    void Opened(string? placement)
    {
        OnOpen?.Invoke();
        Report(VideoStep.Open, "_reward_show");
        ReportPosition("gt_ad_show", PositionType, placement);
    }

    void Clicked(string? placement)
    {
        Report(VideoStep.Click, "_reward_click");
        ReportPosition("gt_ad_button_click", ClickPositionType ?? PositionType, placement);
    }

    void Given(string? placement)
    {
        IsBusy = false;
        if (ReportsBeforeReward)
            ReportGiven(placement);
        OnReward?.Invoke();
        if (!ReportsBeforeReward)
            ReportGiven(placement);
        if (!IsFree)
            OnWatched?.Invoke();
        AfterReward?.Invoke();
    }

    void ReportGiven(string? placement)
    {
        if (IsFree)
        {
            Analytics.SendBoth("dr_no_ad_reward", ("id", placement));
            return;
        }
        Report(VideoStep.Given, "_reward_given");
        ReportPosition("gt_ad_show_end", PositionType, placement, ("result", "success"));
    }

    void Closed(string? placement)
    {
        IsBusy = false;
        Report(VideoStep.Close, "_reward_close");
        OnClose?.Invoke();
    }

    void Abandoned(string? placement)
    {
        IsBusy = false;
        Report(VideoStep.Abandon, "_reward_abandon");
        ReportPosition("gt_ad_show_end", PositionType, placement, ("result", "fail"));
        OnAbandon?.Invoke();
    }
}
