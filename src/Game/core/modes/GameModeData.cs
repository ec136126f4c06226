/// <summary>Which mall is being played, and the prefix that keeps each mode's saved values apart.</summary>
public sealed partial class GameModeData : SingletonProvider<GameModeData>
{
    public enum GameMode
    {
        Undefined = -1,
        Normal,
        Weekly,
    }

    public const double WeeklyStartMoney = 200;

    /// <summary>Cached until the next switch, so that a week ending in mid-play does not change the keys in use.</summary>
    public static string? thisThursdayDateStr;

    GameMode toSwitchGameMode;

    /// <summary>Not saved: every start is in the normal mode.</summary>
    public GameMode CurrentGameMode { get; set; }

    public static bool IsNormal => Instance.CurrentGameMode == GameMode.Normal;
    public static bool IsWeekly => Instance.CurrentGameMode == GameMode.Weekly;

    /// <summary>The key prefix: empty for the normal mode, "weekly" and the week's date for the weekly one.</summary>
    public static string GetGameModeStoreString(GameMode mode) =>
        mode == GameMode.Weekly ? "weekly" + GetCurrentWeeklyStoreFlagBuffer() : GetGameModeConfigString(mode);

    /// <summary>The name of the mode's section in the configuration documents.</summary>
    public static string GetGameModeConfigString(GameMode mode) =>
        mode switch
        {
            GameMode.Normal => "",
            GameMode.Weekly => "weekly",
            _ => "undefined",
        };

    public string GetCurrentGameModeStoreString() => GetGameModeStoreString(CurrentGameMode);

    public string GetCurrentGameModeConfigString() => GetGameModeConfigString(CurrentGameMode);

    /// <summary>This week's Thursday as yyyyMMdd. Weeks run from Monday to Sunday, in UTC.</summary>
    public static string GetCurrentWeeklyStoreFlag()
    {
        var now = Login.GetRealUTCDateTime();
        var day = now.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)now.DayOfWeek;
        return now.AddDays((int)DayOfWeek.Thursday - day).ToString("yyyyMMdd");
    }

    public static string GetCurrentWeeklyStoreFlagBuffer() => thisThursdayDateStr ??= GetCurrentWeeklyStoreFlag();

    public void SwitchGameMode(GameMode mode)
    {
        toSwitchGameMode = mode;
        if (mode == GameMode.Weekly)
            Analytics.Send("weekly_enter");
        var curtain = LoadingRebuild.Instance;
        curtain.SetAnimType(LoadingRebuild.AnimType.SwitchMode);
        curtain.beginLoadingComplete = CompleteSwitch;
        curtain.BeginLoading();
    }

    void CompleteSwitch()
    {
        OfflinePanelController.InstanceOrNull?.RecordExitGameTimeStamp();
        StudentSave.Save(CurrentGameMode);
        thisThursdayDateStr = null;
        CurrentGameMode = toSwitchGameMode;
        Wallet.RefreshPrefs();
        if (CurrentGameMode == GameMode.Weekly && Wallet.Money <= 1)
            Wallet.AddMoney(WeeklyStartMoney, true);
        Stage.Load(SceneNames.Start);
    }
}
