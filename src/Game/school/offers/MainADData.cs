namespace School;

/// <summary>
/// The school's double-income run: each video climbs one step of the factor ladder, and the run ends a fixed time after
/// its first video. Reading the count is what ends a run that is over.
/// </summary>
public sealed class MainADData : SingletonProvider<MainADData>
{
    public const string WatchCountKey = "HasWatchADNum";
    public const string BeginKey = "BeginWatchADTimeStamp";

    int hasWatchADNum;
    long beginWatchADTimeStamp = -1;

    MainADConfig? config;

    public MainADConfig Config =>
        config ??=
            GameConfig.GetGameDataJsonObject()["gameData"]?["mainAd"]?.ToObject<MainADConfig>()
            ?? throw new InvalidDataException("The game data has no \"mainAd\".");

    static long Now => Tools.GetUnixTimeStamp(false);

    /// <summary>Videos in the present run. Setting it counts one more, whatever the value.</summary>
    public int HasWatchADNum
    {
        get
        {
            if (hasWatchADNum == 0)
                hasWatchADNum = LocalStore.GetInt(WatchCountKey);
            // Income asks for the factor at every payment, so a run that is already cleared is not stored again.
            bool isOver = BeginWatchADTimeStamp + Config.lastTimeSec * 1000 < Now || BeginWatchADTimeStamp == -1;
            if (isOver && hasWatchADNum != 0)
            {
                hasWatchADNum = 0;
                UserSaveManager.SetInt(WatchCountKey, 0);
            }
            return hasWatchADNum;
        }
        set
        {
            if (hasWatchADNum == 0)
                BeginWatchADTimeStamp = Now;
            hasWatchADNum++;
            UserSaveManager.SetInt(WatchCountKey, hasWatchADNum);
        }
    }

    public long BeginWatchADTimeStamp
    {
        get
        {
            if (beginWatchADTimeStamp == -1)
                beginWatchADTimeStamp = long.TryParse(LocalStore.GetString(BeginKey, "-1"), out var stamp) ? stamp : -1;
            return beginWatchADTimeStamp;
        }
        set
        {
            beginWatchADTimeStamp = value;
            UserSaveManager.SetString(BeginKey, value.ToString());
        }
    }

    public double GetMainADEffectLastTimeSec() => Config.lastTimeSec;

    public double GetMainADFactorByWatchADTimes(int times)
    {
        var table = Config.bonus;
        if (times >= table.Count)
            Log.Error("GetMainADFactorByWatchADTimes times out of range");
        return table[Math.Clamp(times, 0, table.Count - 1)];
    }

    public double GetCurrentMainADFactor() => GetMainADFactorByWatchADTimes(HasWatchADNum);

    public double GetMainADMaxFactor() => Config.bonus[^1];

    public int GetMainADMaxWatchTimes() => Config.bonus.Count - 1;

    public bool isReachMaxWatchTimes() => HasWatchADNum >= GetMainADMaxWatchTimes();

    public double GetEffectLeftTimeSec() =>
        BeginWatchADTimeStamp == -1 || HasWatchADNum == 0
            ? 0
            : Config.lastTimeSec - (Now - BeginWatchADTimeStamp) / 1000;

    public void OnFinishWatchAdTrigger()
    {
        Log.Info("OnFinishWatchAdTrigger");
        _ = HasWatchADNum;
        HasWatchADNum = 1;
        Wallet.OnIncomePerMinChangeTrigger();
    }
}
