namespace Store;

/// <summary>
/// An offer track: a loop of frames that each show one package or none. Its place is saved, so the pauses run on while
/// the game is closed; an offer that fell due meanwhile starts afresh when the player is back.
/// </summary>
public sealed class StoreItemTimer
{
    const long Unbounded = -1;
    const string FirstPayShowingsKey = "first_pay_package_show_times";

    /// <summary>The first-pay package is gone for good when a showing ends after this many earlier ones.</summary>
    const int FirstPayRepeats = 8;

    public readonly string timerId;
    readonly long startTimestampInMs;
    readonly long endTimestampInMs;
    readonly List<StoreItemTimerTrackFrame> frames;
    readonly List<PackageStoreItem> storeItems;
    CustomTimer? lastCustomTimer;

    public StoreItemTimer(StoreItemTimerConfig config)
    {
        timerId = config.timer_id;
        startTimestampInMs = config.start_timestamp;
        endTimestampInMs = config.end_timestamp;
        frames = [.. config.timer_track.Select(frame => new StoreItemTimerTrackFrame(frame))];
        storeItems = [.. frames.Select(frame => frame.Package).Distinct()];
        storeItems.ForEach(package => package.SetTimer(this));

        if (IsNotAvailable())
            storeItems.FindAll(package => !package.IsSetHideForever()).ForEach(package => package.SetHide(true));
        else
            ResetForwardFrameTimer();
    }

    static StoreStorageController Saved => StoreStorageController.instance;
    static long NowMs => Tools.GetUnixTimeStamp(false);
    int FrameIndex => Saved.GetStoreItemTimerFrameIndex(timerId);
    long FrameStartMs => Saved.GetStoreItemTimerLastChangeStatusTimeStampInMs(timerId);

    public bool IsNotAvailable() =>
        (startTimestampInMs != Unbounded && NowMs < startTimestampInMs)
        || (endTimestampInMs != Unbounded && NowMs > endTimestampInMs)
        || storeItems.TrueForAll(package => package.IsSetHideForever());

    public bool IsInitStatusAndCountdownBefore() => FrameStartMs >= 0;

    public StoreItemTimerTrackFrame? GetCurrentFrame() => frames.ElementAtOrDefault(FrameIndex);

    /// <summary>Negative when the current frame is overdue.</summary>
    public long GetRealStatusChangeTimeoutRemainSeconds() =>
        IsInitStatusAndCountdownBefore() && GetCurrentFrame() is { } frame
            ? (FrameStartMs + frame.Milliseconds - NowMs) / 1000
            : 0;

    public long GetStatusChangeTimeoutRemainSeconds() => Math.Max(0, GetRealStatusChangeTimeoutRemainSeconds());

    public void InitStatusAndCountdown()
    {
        if (IsInitStatusAndCountdownBefore())
            ResetForwardFrameTimer();
        else
            ForwardNextFrame(isBuy: false);
    }

    /// <summary>Starts the next frame now.</summary>
    public void ForwardNextFrame(bool isBuy)
    {
        CancelTimer();
        if (IsNotAvailable())
            return;
        var next = 0;
        if (GetCurrentFrame() is { } frame)
        {
            if (RetiresFirstPayPackage(frame))
                return;
            next = isBuy && frame.buyActionNextTrackIndex >= 0 ? frame.buyActionNextTrackIndex : FrameIndex + 1;
        }
        Enter(next < frames.Count ? next : 0, NowMs);
        ResetForwardFrameTimer();
    }

    /// <summary>Waits for the end of the current frame, after catching up if that has passed.</summary>
    public void ResetForwardFrameTimer()
    {
        CancelTimer();
        if (IsNotAvailable())
            return;
        if (GetCurrentFrame() is not { } frame)
            ForwardNextFrame(isBuy: false);
        else if (GetRealStatusChangeTimeoutRemainSeconds() is >= 0 and var remaining)
            Arm(remaining, OnStatusChangeTimeout);
        else
            CatchUp(frame);
    }

    void OnStatusChangeTimeout()
    {
        // A timer rings late when the window was minimised: that is time away like any other.
        if (!IsNotAvailable() && GetRealStatusChangeTimeoutRemainSeconds() < 0)
        {
            ResetForwardFrameTimer();
            return;
        }
        if (GetCurrentFrame() is { isHide: false } ended)
            OfferReport.Hidden(ended.Package.id);
        Advance();
    }

    void Advance()
    {
        ForwardNextFrame(isBuy: false);
        if (GetCurrentFrame() is { isHide: false } begun && !begun.Package.IsSetHideForever())
            OfferReport.Shown(begun.Package.id);
    }

    /// <summary>Walks over the pauses that have ended, each from the moment at which it really began.</summary>
    void CatchUp(StoreItemTimerTrackFrame ended)
    {
        if (!ended.isHide)
            OfferReport.Hidden(ended.Package.id);
        if (frames[(FrameIndex + 1) % frames.Count].isHide && RetiresFirstPayPackage(ended))
            return;

        // A track of nothing but pauses would otherwise be walked round once for every lap missed.
        for (var steps = 0; steps < frames.Count; steps++)
        {
            var next = (FrameIndex + 1) % frames.Count;
            if (!frames[next].isHide)
                break;
            Enter(next, FrameStartMs + frames[FrameIndex].Milliseconds);
            if (GetRealStatusChangeTimeoutRemainSeconds() is >= 0 and var remaining)
            {
                Arm(remaining, OnStatusChangeTimeout);
                return;
            }
        }
        Arm(0, Advance);
    }

    void Enter(int index, long startMs)
    {
        Saved.SetStoreItemTimerFrameIndex(timerId, index, startMs);
        var frame = frames[index];
        foreach (var package in storeItems.Where(package => !package.IsSetHideForever()))
            package.SetHide(frame.isHide || package != frame.Package);
    }

    /// <summary>Counts a showing of the first-pay package as it ends. True when that was its last.</summary>
    static bool RetiresFirstPayPackage(StoreItemTimerTrackFrame ending)
    {
        if (
            ending is not { isHide: false, Package.id: StoreItemIds.FirstPayPackage }
            || ending.Package.IsSetHideForever()
        )
            return false;
        var showings = LocalStore.GetInt(FirstPayShowingsKey);
        if (showings >= FirstPayRepeats)
            ending.Package.SetHideForever();
        else
            UserSaveManager.SetInt(FirstPayShowingsKey, showings + 1);
        return showings >= FirstPayRepeats;
    }

    void Arm(long seconds, Action onTimeout)
    {
        lastCustomTimer = new CustomTimer { waitForSeconds = seconds, OnTimeout = onTimeout };
        GameTimeHelper.Instance.AddOnceTimer(lastCustomTimer);
    }

    void CancelTimer() => lastCustomTimer?.isCanceled = true;
}
