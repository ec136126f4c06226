namespace Varnholt;

/// <summary>One offer as the player meets it: a bubble that comes and goes with its cycle, and the panel and video behind it.</summary>
public sealed class TimedOffer
{
    const double ClickLimitSeconds = 3;

    readonly string bubbleId;
    readonly string eventPrefix;
    readonly RewardedVideo video;

    double clickLimitEnd;
    bool isTaken;
    bool isUnnoticed;
    long canShowSec;
    long hasShowSec;

    /// <param name="number">Tells the offers apart in their events.</param>
    public TimedOffer(BoostType type, int number, string bubbleId, ADManagerBase.RewardPlaceId place)
    {
        (Status, this.bubbleId, eventPrefix) = (new(type), bubbleId, $"dr_ui_pop_{number}");
        video = new(place, eventPrefix)
        {
            OnReward = Take,
            OnWatched = () => OnWatched?.Invoke(),
            OnOpen = () => clickLimitEnd = 0,
            OnClose = Close,
            OnAbandon = Close,
            PlaysClick = false,
            CodedId = number,
            PositionType = $"ui_pop_{number}",
            AppOnly = VideoStep.Click | VideoStep.Close | VideoStep.Abandon,
            Details = step => step == VideoStep.Given ? [("progress", Analytics.Progress)] : [],
        };
    }

    public BoostStatus Status { get; }
    public required Action ShowPanel { get; init; }
    public required Action HidePanel { get; init; }
    public required Action OnReward { get; init; }
    public required Action OnWatched { get; init; }

    NewAdpopUp? Bubble => NewAdpopUp.GetInstance(bubbleId);

    /// <summary>Joins the bubble to the cycle, and returns the cycle to be run.</summary>
    public IEnumerator<Wait> Begin()
    {
        Status.OnBeginHide += _ => OnBeginHide();
        Status.OnBeginShow += OnBeginShow;
        Status.OnShow += sec => hasShowSec = (long)sec;
        Bubble?.AddClickEvent(OnClickBoost);
        return Status.UpdateBoost();
    }

    public void OnClickBoost()
    {
        (isUnnoticed, isTaken, clickLimitEnd) = (false, false, 0);
        Analytics.Send(eventPrefix + "_ad_view_click", ("ti", canShowSec - hasShowSec));
        ShowPanel();
    }

    public void PlayAD()
    {
        SoundController.Instance.PlaySFX(SFXType.click);
        if (isTaken || Clock.Time < clickLimitEnd)
            return;
        clickLimitEnd = Clock.Time + ClickLimitSeconds;
        video.Play();
    }

    public void Reject()
    {
        Analytics.Send(eventPrefix + "_ad_view_exit");
        HidePanel();
    }

    void OnBeginShow(float sec)
    {
        (isUnnoticed, canShowSec) = (true, (long)sec);
        Analytics.Send(eventPrefix + "_ad_view_show");
        video.ReportOffer();
        Bubble?.Show();
        NewAdpopUpTimeBar.GetInstance(bubbleId)?.SetTime(sec);
    }

    void OnBeginHide()
    {
        if (isUnnoticed)
            Analytics.Send(eventPrefix + "_ad_view_hide");
        (isUnnoticed, hasShowSec) = (false, 0);
        Bubble?.Hide();
    }

    // The cycle hears of the reward only at its next tick. Until then neither panel nor bubble may give a second one.
    void Take()
    {
        isTaken = true;
        Bubble?.Hide();
        OnReward();
        Status.SetBoostEffectHappen();
        HidePanel();
    }

    void Close()
    {
        if (!isTaken)
            HidePanel();
    }
}
