namespace Vivovoz;

/// <summary>
/// The creature world's root: its currency and creatures. It lives for the rest of the process once the world is
/// first entered; while the player is elsewhere it is paused, and the time away is paid as offline gain.
/// </summary>
public sealed class VivovozDataController
{
    public delegate void OnCurrencyAddDelegate(BigDecimal addValue);

    const double AutosaveSeconds = 30;

    /// <summary>Absences add up until they reach 61 s, when the panel pays them all.</summary>
    readonly TimeAway away = new(new StoredTimeAway()) { PaysAfterMs = () => 60_999 };

    BigDecimal _currency;

    public bool isStopUpdate;
    public float lastAutoSaveTimeSinceStartInSec;
    public readonly List<Creature> creatures = [];

    public event OnCurrencyAddDelegate? OnCurrencyAdd;

    VivovozDataController()
    {
        MadeOnce<VivovozDataController>.Made(this);
        currency = Storage.GetCurrency();
        VivovozBuffController.CreateInstance();
        foreach (var config in VivovozConfig.Instance.monsterConfigs)
        {
            var creature = new Creature(config);
            creatures.Add(creature);
            if (creature.id == FirstCreatureId && creature.GetLevel() == 0)
                creature.SetLevel(1);
        }
        lastAutoSaveTimeSinceStartInSec = (float)Clock.RealTime;
        VivovozRebornController.CreateInstance();
        VivovozChallengeController.CreateInstance();
        VivovozCultivationController.CreateInstance();
        Storage.OnSaveDataEvent += OnSaveData;
        isStopUpdate = false;
        CheckAndUpdateOfflineGainedCurrency();
    }

    public const string FirstCreatureId = "1";

    /// <summary>Null until the world is first entered.</summary>
    public static VivovozDataController? instance => MadeOnce<VivovozDataController>.InstanceOrNull;

    static VivovozStorageController Storage => VivovozStorageController.instance;
    static double CurrentAdFactor => VivovozBuffController.instance.GetCurrentAdBuff();

    public BigDecimal currency
    {
        get => _currency;
        set
        {
            if (value > _currency && OnCurrencyAdd is { } added)
            {
                var rise = value - _currency;
                _currency = value;
                added(rise);
                return;
            }
            _currency = value;
        }
    }

    public static void CreateInstance() => _ = new VivovozDataController();

    public bool ReduceCurrency(BigDecimal reduceValue)
    {
        if (currency < reduceValue)
            return false;
        currency -= reduceValue;
        return true;
    }

    public BigDecimal GetCurrencyProducePerSec()
    {
        BigDecimal sum = 0;
        foreach (var creature in creatures)
            sum += creature.GetProduceCurrencyPerSec();
        return sum;
    }

    public void OnUpdate()
    {
        if (Clock.RealTime - lastAutoSaveTimeSinceStartInSec > AutosaveSeconds)
        {
            lastAutoSaveTimeSinceStartInSec = (float)Clock.RealTime;
            OnSaveData();
        }
        if (isStopUpdate)
            return;
        foreach (var creature in creatures)
            creature.OnUpdate();
    }

    /// <summary>
    /// While the world is paused only the currency is stored: the last-active stamp of the pause stays, so that the
    /// time spent in the school or out of focus is paid on return.
    /// </summary>
    public void OnSaveData()
    {
        Storage.SetCurrency(currency);
        if (isStopUpdate)
            return;
        away.Leave();
        Storage.SetLastMainAdBuffValue(CurrentAdFactor);
    }

    public void OnApplicationFocus(bool focus)
    {
        if (focus)
        {
            isStopUpdate = false;
            CheckAndUpdateOfflineGainedCurrency();
            return;
        }
        isStopUpdate = true;
        away.Leave();
        Storage.SetLastMainAdBuffValue(CurrentAdFactor);
        // A quit or a switch away must not lose the purchases since the last autosave.
        StorageManager.InstanceOrNull?.SaveAllData(true);
    }

    /// <summary>
    /// Adds what the absence since the world was last active earned to the waiting gain, at the production and boost
    /// of that absence and to the millisecond, since a desktop's every change of focus is an absence and whole seconds
    /// would drop up to one from each; short ones wait there until the panel shows all the time that it pays. The
    /// stamp then moves to now, so that a second check without a pause in between cannot pay the same absence again.
    /// </summary>
    public void CheckAndUpdateOfflineGainedCurrency()
    {
        var lastActive = away.LeftAt;
        var absence = away.Return();
        if (absence == 0)
            return;
        var perSec = GetCurrencyProducePerSec();
        BigDecimal gain;
        if (CurrentAdFactor > 1.0)
        {
            gain = perSec * Seconds(absence);
        }
        else
        {
            var boosted = Math.Min(
                absence,
                VivovozBuffController.instance.GetAdBuffRemainTimeInMsWithStartTimestamp(lastActive)
            );
            gain = perSec * Storage.GetLastMainAdBuffValue() * Seconds(boosted) + perSec * Seconds(absence - boosted);
        }
        Storage.SetOfflineGainedCurrency(gain + GetOfflineGainedCurrency());
    }

    public BigDecimal GetOfflineGainedCurrency() => Storage.GetOfflineGainedCurrency();

    /// <summary>A gain waits, and the absences behind it add up to 61 s, so that a short one brings no panel.</summary>
    public bool IsOfflinePanelShow() => away.IsLongEnough && GetOfflineGainedCurrency() > 0;

    public long GetOfflineSec() => away.UnpaidSeconds;

    public BigDecimal GainOfflineCurrency(float times)
    {
        var paid = GetOfflineGainedCurrency() * times;
        currency += paid;
        away.Settle();
        Storage.SetOfflineGainedCurrency(0);
        OnSaveData();
        return paid;
    }

    static BigDecimal Seconds(long ms) => new(ms, -3);

    /// <summary>The world's time away lives in its own saved record.</summary>
    sealed class StoredTimeAway : TimeAway.IRecord
    {
        public long? LeftAt
        {
            get => Storage.GetLastActiveTimestmapInMs() is not -1 and var stamp ? stamp : null;
            set => Storage.SetLastActiveTimestmapInMs(value ?? -1);
        }

        public long Unpaid
        {
            get => Storage.GetOfflineDurationInMs();
            set => Storage.SetOfflineDurationInMs(value);
        }
    }
}
