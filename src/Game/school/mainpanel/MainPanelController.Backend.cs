namespace School;

/// <summary>What the backend brings to the HUD: the makers' gift behind the letter, and the testers' money buttons.</summary>
public sealed partial class MainPanelController
{
    /// <summary>Seconds between asks whether the remote configuration has come, for the testers' buttons.</summary>
    const double TesterCheckSeconds = 3;

    /// <summary>The testers' buttons add this much, and then the new balance times this many.</summary>
    const double TesterMoney = 10,
        TesterMoneyFactor = 10_000,
        TesterDiamonds = 10,
        TesterDiamondFactor = 100;

    public void SetMessageBtnVisible(bool visible)
    {
        if (mainPanel.MessageBtn.Exists())
            mainPanel.MessageBtn.Active = visible;
    }

    static bool HasLetterBox => UpgradeManager.InstanceOrNull is not null;

    /// <summary>A gift that the backend holds is taken once, kept until it is collected, and shown by the letter.</summary>
    void CheckGift()
    {
        SetMessageBtnVisible(false);
        if (!HasLetterBox)
            return;
        if (GiftData.IsWaiting)
        {
            SetMessageBtnVisible(true);
            return;
        }
        GiftData.TakeFromBackend(() => SetMessageBtnVisible(true));
    }

    IEnumerator<Wait> CheckTester() =>
        RemoteConfigManager.AskWhetherTester(
            TesterCheckSeconds,
            isIn =>
            {
                Log.Info($"RemoteConfig, callback isIn={isIn}");
                if (!isIn || !mainPanel.Exists())
                    return;
                report.Reporter.InstanceOrNull?.UpdateUserInfo(true);
                GameConfig.hasAddMoneyButton = true;
                mainPanel.DebugAddMoneyBtn.Active = mainPanel.DebugAddDiamondBtn.Active = true;
                mainPanel.DebugAddMoneyBtn.Clicked += OnClickDebugAddMoney;
                mainPanel.DebugAddDiamondBtn.Clicked += OnClickDebugAddDiamond;
            }
        );

    public static void OnClickMessageBtn() => UpgradeManager.Instance.ShowGiftPanel();

    public static void OnClickDebugAddMoney()
    {
        Wallet.AddMoney(TesterMoney, true);
        Wallet.AddMoney(Wallet.Money * TesterMoneyFactor, true);
    }

    public static void OnClickDebugAddDiamond()
    {
        Wallet.AddDiamond(TesterDiamonds, true);
        Wallet.AddDiamond(Wallet.Diamond * TesterDiamondFactor, true);
    }
}
