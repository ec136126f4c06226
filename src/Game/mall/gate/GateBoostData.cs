namespace Varnholt;

/// <summary>The gate's video boost and the cool-down after it, both worked out from when the last one began.</summary>
public sealed class GateBoostData : SingletonProvider<GateBoostData>
{
    const long Never = -1;
    const int BoostSeconds = 120;
    const int CoolDownSeconds = 300;
    const int DebugSeconds = 10;

    readonly SavedValue<long> began = SavedValue.TimeStamp("GateAD_BeginWatchADTimeStamp", Never);

    public long BeginWatchADTimeStamp => began.Value;

    static long Now => Tools.GetUnixTimeStamp(false);
    static bool IsDebugging => GameConfig.GetMscConfigValue<bool>("debug_gate_boost_ad");

    long BoostEnd => BeginWatchADTimeStamp + 1000L * GetBoostTimeSec();
    long CoolDownEnd => BoostEnd + 1000L * GetCoolDownTimeSec();

    public int GetBoostTimeSec() => IsDebugging ? DebugSeconds : BoostSeconds;

    public int GetCoolDownTimeSec() => IsDebugging ? DebugSeconds : CoolDownSeconds;

    public void BeginBoost() => began.Value = Now;

    public bool IsBoostEffectHappening() => BeginWatchADTimeStamp != Never && Now < BoostEnd;

    /// <summary>-1 when no boost runs.</summary>
    public int GetBoostEffectLeftTimeSec() => IsBoostEffectHappening() ? (int)((BoostEnd - Now) / 1000) : -1;

    public bool IsBoostADReady() => BeginWatchADTimeStamp == Never || Now > CoolDownEnd;

    /// <summary>Includes what is left of the boost; zero or less once the next video is ready.</summary>
    public int GetBoostCoolDownLeftTimeSec() => (int)Math.Max((CoolDownEnd - Now) / 1000, int.MinValue);

    public void ResetPrefs() => began.Forget();
}
