namespace Varnholt;

/// <summary>One offer as the player meets it: a bubble that comes and goes with its cycle, and the panel and video behind it.</summary>
public sealed class TimedOffer
{
    readonly string bubbleId;
    readonly OfferWatch watch;
    readonly RewardedVideo video;

    bool isTaken;

    /// <param name="number">Tells the offers apart in their events.</param>
    public TimedOffer(BoostType type, int number, string bubbleId, ADManagerBase.RewardPlaceId place)
    {
        string eventPrefix = $"dr_ui_pop_{number}";
        (Status, this.bubbleId, watch) = (new(type), bubbleId, new(eventPrefix));
        video = new(place, eventPrefix)
        {
            OnReward = Take,
            OnWatched = () => OnWatched?.Invoke(),
            OnOpen = watch.Unlock,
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
        Status.OnShow += watch.Showing;
        Bubble?.AddClickEvent(OnClickBoost);
        return Status.UpdateBoost();
    }

    public void OnClickBoost()
    {
        isTaken = false;
        watch.Unlock();
        watch.Tapped();
        ShowPanel();
    }

    public void PlayAD()
    {
        SoundController.Instance.PlaySFX(SFXType.click);
        if (!isTaken && watch.TryLock())
            video.Play();
    }

    public void Reject()
    {
        watch.Send("_ad_view_exit");
        HidePanel();
    }

    void OnBeginShow(float sec)
    {
        watch.Shown(sec);
        watch.Send("_ad_view_show");
        video.ReportOffer();
        Bubble?.Show();
        NewAdpopUpTimeBar.GetInstance(bubbleId)?.SetTime(sec);
    }

    void OnBeginHide()
    {
        watch.Hidden();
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
