namespace Varnholt;

/// <summary>
/// The endless cycle of one video offer: hidden for a while, shown for a while, and boosting once the reward is earned.
/// The phases are separate flags, because a reward can arrive after the offer has hidden again.
/// </summary>
public sealed class BoostStatus(BoostType type)
{
    public delegate void EventDelegate(float sec);
    public delegate void EventDelegate2();

    const int DebugSpeedUp = 30;
    const int ShipEffectSeconds = 1;

    public BoostConfig2 boostConfig = new();

    bool IsBeginHide = true;
    bool IsBeginBoostEffectHappen;
    long HideEndTimeStamp;
    long ShowEndTimeStamp;
    long BoostEffectHappenEndTimeStamp;
    int? BoostValue;
    int? HideTime;

    public event EventDelegate? OnBeginHide;
    public event EventDelegate? OnBeginShow;
    public event EventDelegate2? OnBeginBoostEffectHappen;
    public event EventDelegate2? OnEndBoostEffectHappen;

    // These three come once a second while their phase lasts, with the seconds left.
    public event EventDelegate? OnHide;
    public event EventDelegate? OnShow;
    public event EventDelegate? OnBoostEffectHappen;

    public BoostType BoostType => type;
    public bool IsHiding { get; private set; }
    public bool IsShowing { get; private set; }
    public bool IsBoostEffectHappening { get; private set; }

    static long Now => Tools.GetUnixTimeStamp(false);
    static int DebugPara => GameConfig.GetMscConfigValue<bool>("debug_ad_popup_active") ? DebugSpeedUp : 1;

    /// <summary>The cycle itself, for the owner to run. It starts at a random moment so that offers tick apart.</summary>
    public IEnumerator<Wait> UpdateBoost()
    {
        yield return Wait.Seconds(Rng.Value);
        while (true)
        {
            yield return Wait.Seconds(1);
            TickHiding();
            TickShowing();
            TickEffect();
        }
    }

    /// <summary>The reward is earned: the effect starts at the next tick.</summary>
    public void SetBoostEffectHappen()
    {
        IsShowing = false;
        IsBeginBoostEffectHappen = true;
    }

    public void GenerateHideTime() => HideTime = Rng.Range(boostConfig.min_delay, boostConfig.max_delay);

    public int GetHideTime()
    {
        if (HideTime is null)
            GenerateHideTime();
        return HideTime!.Value / DebugPara;
    }

    public void GenerateBoostValue() => BoostValue = Rng.Range(boostConfig.min_value, boostConfig.max_value);

    public int GetBoostValue()
    {
        if (BoostValue is null)
            GenerateBoostValue();
        return BoostValue!.Value;
    }

    public int GetBoostHappenLastTime() => type == BoostType.BUS ? ShipEffectSeconds : GetBoostValue();

    public int GetBoostEffectLastTimeSec() => GetBoostHappenLastTime();

    public int GetBoostEffectLeftTimeSec() =>
        IsBoostEffectHappening ? (int)((BoostEffectHappenEndTimeStamp - Now) / 1000) : 0;

    void TickHiding()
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
        if (HideEndTimeStamp < Now && ADManager.adManagerBase.isRewardReady(null))
            BeginShowing();
        else
            OnHide?.Invoke((HideEndTimeStamp - Now) / 1000);
    }

    void BeginShowing()
    {
        (IsHiding, IsShowing) = (false, true);
        ShowEndTimeStamp = Now + boostConfig.show_time * 1000L;
        OnBeginShow?.Invoke(boostConfig.show_time);
    }

    void TickShowing()
    {
        if (!IsShowing)
            return;
        if (ShowEndTimeStamp < Now)
            (IsShowing, IsBeginHide) = (false, true);
        else
            OnShow?.Invoke((ShowEndTimeStamp - Now) / 1000f);
    }

    void TickEffect()
    {
        if (IsBeginBoostEffectHappen)
        {
            (IsShowing, IsBeginBoostEffectHappen, IsBoostEffectHappening) = (false, false, true);
            GenerateBoostValue();
            BoostEffectHappenEndTimeStamp = Now + GetBoostHappenLastTime() * 1000L;
            OnBeginBoostEffectHappen?.Invoke();
        }
        if (!IsBoostEffectHappening)
            return;
        if (BoostEffectHappenEndTimeStamp < Now)
        {
            (IsBoostEffectHappening, IsBeginHide) = (false, true);
            OnEndBoostEffectHappen?.Invoke();
        }
        else
            OnBoostEffectHappen?.Invoke(GetBoostEffectLeftTimeSec());
    }
}
