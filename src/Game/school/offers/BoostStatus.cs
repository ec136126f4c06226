namespace School;

/// <summary>
/// The cycle of one of the school's video offers: hidden for a drawn time, shown while a video can be had, and
/// boosting once the player has watched it. Unlike the mall's, the ship and the teachers are worth one and last a
/// second; only the portals' offer draws its value, which is also how long it lasts.
/// </summary>
public sealed class BoostStatus(BoostType type)
{
    public delegate void EventDelegate(float sec);
    public delegate void EventDelegate2();

    const int DebugSpeedUp = 30;
    const int FixedValue = 1;
    const int FixedEffectSeconds = 1;

    public BoostConfig2 boostConfig = new();

    public BoostType BoostType => type;
    public bool IsShowing { get; private set; }
    public bool IsHiding { get; private set; }
    public bool IsBoostEffectHappening { get; private set; }
    public bool IsBeginShow { get; private set; }
    public bool IsBeginHide { get; private set; } = true;
    public bool IsBeginBoostEffectHappen { get; private set; }
    public long HideEndTimeStamp { get; private set; } = -1;
    public long ShowEndTimeStamp { get; private set; } = -1;
    public long BoostEffectHappenEndTimeStamp { get; private set; } = -1;
    public int BoostValue { get; private set; } = -1;
    public int HideTime { get; private set; } = -1;

    public event EventDelegate? OnBeginHide;
    public event EventDelegate? OnBeginShow;
    public event EventDelegate2? OnBeginBoostEffectHappen;
    public event EventDelegate2? OnEndBoostEffectHappen;

    // Raised at every step while their state lasts, with the seconds left.
    public event EventDelegate? OnHide;
    public event EventDelegate? OnShow;
    public event EventDelegate? OnBoostEffectHappen;

    public static int DebugPara => GameConfig.GetMscConfigValue<bool>("debug_ad_popup_active") ? DebugSpeedUp : 1;

    static long Now => Tools.GetUnixTimeStamp(false);

    public void GenerateHideTime() => HideTime = Rng.Range(boostConfig.min_delay, boostConfig.max_delay);

    public int GetHideTime()
    {
        if (HideTime == -1)
            GenerateHideTime();
        return HideTime / DebugPara;
    }

    public void GenerateBoostValue() => BoostValue = Rng.Range(boostConfig.min_value, boostConfig.max_value);

    public int GetBoostValue()
    {
        if (BoostValue == -1)
            GenerateBoostValue();
        return type == BoostType.CHECKOUTS ? BoostValue : FixedValue;
    }

    /// <summary>How long the effect lasts, in seconds.</summary>
    public int GetBoostHappenLastTime()
    {
        if (type != BoostType.CHECKOUTS)
            return FixedEffectSeconds;
        if (BoostValue == -1)
            GenerateBoostValue();
        return BoostValue;
    }

    public int GetShowTime() => boostConfig.show_time;

    /// <summary>The player has been rewarded: the effect starts at the next step.</summary>
    public void SetBoostEffectHappen()
    {
        IsShowing = false;
        IsBeginBoostEffectHappen = true;
    }

    /// <summary>The cycle, for the owner to run. It starts at a random moment so that the offers step apart.</summary>
    public IEnumerator<Wait> UpdateBoost()
    {
        yield return Wait.Seconds(Rng.Value);
        while (true)
        {
            yield return Wait.Seconds(1);
            Step();
        }
    }

    /// <summary>One second of the cycle. Nothing moves until the opening tutorial is over.</summary>
    public void Step()
    {
        if (!UserGuideController.IsMainStepsFinish())
            return;
        ADPopupController.ReloadRemoteConfig();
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
            HideEndTimeStamp = -1;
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
            ShowEndTimeStamp = -1;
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
            ShowEndTimeStamp = -1;
            (IsShowing, IsBeginBoostEffectHappen, IsBoostEffectHappening) = (false, false, true);
            GenerateBoostValue();
            BoostEffectHappenEndTimeStamp = Now + GetBoostHappenLastTime() * 1000L;
            OnBeginBoostEffectHappen?.Invoke();
        }
        if (!IsBoostEffectHappening)
            return;
        long now = Now;
        if (BoostEffectHappenEndTimeStamp < now)
        {
            BoostEffectHappenEndTimeStamp = -1;
            (IsBoostEffectHappening, IsBeginHide) = (false, true);
            OnEndBoostEffectHappen?.Invoke();
        }
        else
        {
            OnBoostEffectHappen?.Invoke((BoostEffectHappenEndTimeStamp - now) / 1000);
        }
    }
}
