using static NewGuideHelper;

// The saved progress. It is read from the store each time, so a downloaded save holds at once.
public sealed partial class UserGuideController
{
    public const string OpeningKey = "Step1_IsFinishStatus";
    const string NewUserMoneyKey = "NewUserAddMoney_IsGivenStatus";
    public const Command OpeningEnd = Command.Step1ClickMissionButton;

    /// <summary>
    /// The whole guide is switched off: every step counts as finished and every grant as given. A test scene switches it
    /// off too, since its steps would keep the tester's panels closed.
    /// </summary>
    public static bool UserGuideClose =>
        TestBench.Scratch is not null || GameConfig.GetMscConfigValue<bool>("user_guide_close");

    /// <summary>The last saved point of the opening sequence. The mall's opening never runs in the school.</summary>
    public static Command Step1_LastCommand() =>
        UserGuideClose || Launch.IsSchool ? OpeningEnd : (Command)LocalStore.GetInt(OpeningKey);

    public static bool Step1_IsFinish() => Step1_LastCommand() == OpeningEnd;

    public static bool IsMainStepsFinish() => Step1_IsFinish();

    /// <summary>No point of the opening sequence was ever saved, whether the guide is on or not.</summary>
    public static bool IfIsNewUserBeforeGuide() => LocalStore.GetInt(OpeningKey) == 0;

    public static void Step1_SetFinish(Command point)
    {
        UserSaveManager.SetInt(OpeningKey, (int)point);
        StorageManager.Instance.SaveAllData(true);
        if (point == OpeningEnd)
            SubscriptionDailyReward.InstanceOrNull?.ReceiveDailyReward();
    }

    public static bool NewUserAddMoney_IsGiven() => UserGuideClose || LocalStore.GetInt(NewUserMoneyKey) == 1;

    public static void NewUserAddMoney_CheckAndGive()
    {
        if (NewUserAddMoney_IsGiven())
            return;
        Wallet.AddMoney(GameConfig.GetMscConfigValue<double>("NewUserAddMoneyNum"), true);
        NewUserAddMoney_SetGive();
    }

    /// <summary>A damaged saved point must not make a newcomer of a veteran, whose wallet would be wiped.</summary>
    static void RecoverLostProgress()
    {
        if (Step1_LastCommand() is >= Command.Step1CustomerAfterCheckout and <= OpeningEnd)
            return;
        var shops = ShopBase.ShopsOf(GameModeData.GameMode.Normal);
        if (
            RenovationData.Instance.HasUnlockCityNum > 1
            || shops[1].IsUnlocked()
            || shops[0].GetCurrentProductLevel() > 1
        )
            UserSaveManager.SetInt(OpeningKey, (int)OpeningEnd);
    }

    /// <summary>Whoever left before the first saved point starts afresh, and is owed the start money again.</summary>
    static void WipeNewUser()
    {
        StudentSave.Clear();
        Wallet.Clear();
        UserSaveManager.SetInt(NewUserMoneyKey, 0);
    }

    static void NewUserAddMoney_SetGive()
    {
        UserSaveManager.SetInt(NewUserMoneyKey, 1);
        Wallet.SaveValueToLocal();
    }
}
