namespace Varnholt;

/// <summary>
/// The endless cycle of one video offer, as both games run it: hidden for a drawn time, shown for a set time once a
/// video can be had, and boosting once the reward is earned. The phases are separate flags, because a reward can
/// arrive after the offer has hidden again. What an offer is worth, and how long its effect lasts, is each game's own.
/// </summary>
public abstract class OfferClock(BoostType type)
{
    public delegate void EventDelegate(float sec);
    public delegate void EventDelegate2();

    const int DebugSpeedUp = 30;
    const int NotDrawn = -1;

    /// <summary>A time stamp whose phase has ended.</summary>
    const long Cleared = -1;

    public BoostConfig2 boostConfig = new();

    public BoostType BoostType => type;
    public bool IsShowing { get; private set; }
    public bool IsHiding { get; private set; }
    public bool IsBoostEffectHappening { get; private set; }

    // Requests, each taken up by its own check of a step.
    public bool IsBeginShow { get; private set; }
    public bool IsBeginHide { get; private set; } = true;
    public bool IsBeginBoostEffectHappen { get; private set; }

    // Unix milliseconds of the trusted clock.
    public long HideEndTimeStamp { get; private set; }
    public long ShowEndTimeStamp { get; private set; }
    public long BoostEffectHappenEndTimeStamp { get; private set; }

    /// <summary>
    /// The value on offer, before the game's rules make a worth of it. It is drawn when first asked for, and afresh as
    /// each effect begins, for the offer after it.
    /// </summary>
    public int BoostValue { get; private set; } = NotDrawn;

    /// <summary>How long the running effect lasts, in seconds: what its offer said as it was taken.</summary>
    public int EffectSeconds { get; private set; }

    /// <summary>The hide time drawn last, in seconds, before the debug divisor.</summary>
    public int HideTime { get; private set; } = NotDrawn;

    public event EventDelegate? OnBeginHide;
    public event EventDelegate? OnBeginShow;
    public event EventDelegate2? OnBeginBoostEffectHappen;
    public event EventDelegate2? OnEndBoostEffectHappen;

    // Raised at every step while their phase lasts, with the seconds left.
    public event EventDelegate? OnHide;
    public event EventDelegate? OnShow;
    public event EventDelegate? OnBoostEffectHappen;

    /// <summary>Testers shorten every hide time with a debug switch.</summary>
    public static int DebugPara => GameConfig.GetMscConfigValue<bool>("debug_ad_popup_active") ? DebugSpeedUp : 1;

    static long Now => Tools.GetUnixTimeStamp(false);

    /// <summary>What the offer is worth, given the value drawn.</summary>
    protected abstract int Worth(int drawn);

    /// <summary>How long the effect lasts, in seconds, when that is not the value drawn.</summary>
    protected abstract int? FixedEffectSeconds { get; }

    /// <summary>Whether this step goes ahead.</summary>
    protected virtual bool MayStep() => true;

    int Drawn
    {
        get
        {
            if (BoostValue == NotDrawn)
                GenerateBoostValue();
            return BoostValue;
        }
    }

    public void GenerateHideTime() => HideTime = Rng.Range(boostConfig.min_delay, boostConfig.max_delay);

    public int GetHideTime()
    {
        if (HideTime == NotDrawn)
            GenerateHideTime();
        return HideTime / DebugPara;
    }

    public void GenerateBoostValue() => BoostValue = Rng.Range(boostConfig.min_value, boostConfig.max_value);

    public int GetBoostValue() => Worth(Drawn);

    /// <summary>How long the effect of the offer lasts, in seconds.</summary>
    public int GetBoostHappenLastTime() => FixedEffectSeconds ?? Drawn;

    /// <summary>How long the running effect lasts, in seconds; while none runs, how long the offer's would.</summary>
    public int GetBoostEffectLastTimeSec() => IsBoostEffectHappening ? EffectSeconds : GetBoostHappenLastTime();

    public int GetBoostEffectLeftTimeSec() =>
        IsBoostEffectHappening ? (int)((BoostEffectHappenEndTimeStamp - Now) / 1000) : 0;

    public int GetShowTime() => boostConfig.show_time;

    /// <summary>The reward is earned: the offer goes, and the effect starts at the next step.</summary>
    public void SetBoostEffectHappen()
    {
        IsShowing = false;
        IsBeginBoostEffectHappen = true;
    }

    /// <summary>The cycle, for the owner to run. It starts at a random moment so that offers step apart.</summary>
    public IEnumerator<Wait> UpdateBoost()
    {
        yield return Wait.Seconds(Rng.Value);
        while (true)
        {
            yield return Wait.Seconds(1);
            Step();
        }
    }

    /// <summary>One second of the cycle. A phase begun by one check is seen by the checks after it.</summary>
    public void Step()
    {
        if (!MayStep())
            return;
        StepHiding();
        StepShowing();
        StepEffect();
    }

    void StepHiding()
    {
        if (IsBeginHide)
        {
            GenerateHideTime();
            (IsBeginHide, IsHiding) = (false, true);
            HideEndTimeStamp = Now + GetHideTime() * 1000L;
            OnBeginHide?.Invoke(GetHideTime());
        }
        if (!IsHiding)
            return;
        long now = Now;
        if (HideEndTimeStamp < now && ADManager.adManagerBase.isRewardReady(null, false))
        {
            HideEndTimeStamp = Cleared;
            (IsHiding, IsBeginShow) = (false, true);
        }
        else
        {
            // Without a video the wait goes on, and the seconds left count below zero.
            OnHide?.Invoke((HideEndTimeStamp - now) / 1000);
        }
    }

    void StepShowing()
    {
        if (IsBeginShow)
        {
            ShowEndTimeStamp = Now + boostConfig.show_time * 1000L;
            (IsBeginShow, IsShowing) = (false, true);
            OnBeginShow?.Invoke(boostConfig.show_time);
        }
        if (!IsShowing)
            return;
        long now = Now;
        if (ShowEndTimeStamp < now)
        {
            // Hiding begins at the next step.
            ShowEndTimeStamp = Cleared;
            (IsShowing, IsBeginHide) = (false, true);
        }
        else
        {
            OnShow?.Invoke((ShowEndTimeStamp - now) / 1000f);
        }
    }

    void StepEffect()
    {
        if (IsBeginBoostEffectHappen)
        {
            ShowEndTimeStamp = Cleared;
            (IsShowing, IsBeginBoostEffectHappen, IsBoostEffectHappening) = (false, false, true);
            // The effect lasts what the offer said, even where its reward came after it hid; the next offer shows a
            // fresh draw.
            EffectSeconds = GetBoostHappenLastTime();
            GenerateBoostValue();
            BoostEffectHappenEndTimeStamp = Now + EffectSeconds * 1000L;
            OnBeginBoostEffectHappen?.Invoke();
        }
        if (!IsBoostEffectHappening)
            return;
        long now = Now;
        if (BoostEffectHappenEndTimeStamp < now)
        {
            BoostEffectHappenEndTimeStamp = Cleared;
            (IsBoostEffectHappening, IsBeginHide) = (false, true);
            OnEndBoostEffectHappen?.Invoke();
        }
        else
        {
            OnBoostEffectHappen?.Invoke((BoostEffectHappenEndTimeStamp - now) / 1000);
        }
    }
}
