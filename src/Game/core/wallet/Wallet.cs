/// <summary>The player's money (one balance for each game mode) and diamonds. Every change is stored at once.</summary>
public static partial class Wallet
{
    static readonly Balance money = new(GetMoneyStoreKey);
    static readonly Balance diamonds = new(GetDiamondStoreKey);

    /// <summary>What the money counters show: the balance less the coins still flying to them.</summary>
    public static readonly CounterFigure<double> MoneyFigure = new(() => Money, RefreshMoney, RefreshMoney);

    /// <summary>The same for the diamonds, whose counters shake as a reward lands.</summary>
    public static readonly CounterFigure<double> DiamondFigure = new(
        () => Diamond,
        () => diamondChanged?.Invoke(Diamond),
        RefreshDiamond
    );

    static Wallet()
    {
        ShopBase.OnLessonUpgrade += OnIncomePerMinChangeTrigger;
        ShopBase.OnLessonUnlock += OnIncomePerMinChangeTrigger;
    }

    public static double Money => money.Amount;
    public static double Diamond => diamonds.Amount;

    /// <summary>What every game's counters show: the balance, less what is still flying to them.</summary>
    public static double ShowMoney => MoneyFigure.Shown;
    public static double ShowDiamond => DiamondFigure.Shown;

    /// <summary>Whether a reward credited to the money is still on its way to the counter.</summary>
    public static bool freezeMoneyB => MoneyFigure.IsHeld;

    public static bool freezeDiamondB => DiamondFigure.IsHeld;

    public static string GetMoneyStoreKey() => GameModeData.Instance.GetCurrentGameModeStoreString() + "Money";

    public static string GetDiamondStoreKey() => "Diamond";

    public static bool AddMoney(double value, bool isShow)
    {
        money.Amount += value;
        QuestController.InstanceOrNull?.ProcessQuest(QuestTarget.CumulativeEarnMoney, value);
        QuestController.InstanceOrNull?.ProcessQuest(QuestTarget.ReachMoney, Money);
        if (isShow)
            RefreshMoney();
        return true;
    }

    /// <summary>False, with nothing changed, when the player cannot afford it.</summary>
    public static bool CostMoney(double value) => money.Spend(value, RefreshMoney);

    public static bool AddDiamond(double value, bool isShow)
    {
        diamonds.Amount += value;
        if (isShow)
            RefreshDiamond();
        return true;
    }

    /// <summary>False, with nothing changed, when the player cannot afford it.</summary>
    public static bool CostDiamond(double value) =>
        diamonds.Spend(
            value,
            () =>
            {
                QuestController.InstanceOrNull?.ProcessQuest(QuestTarget.CumulativeUseDiamond, value);
                diamondChanged?.Invoke(Diamond);
            }
        );

    public static void Clear()
    {
        ClearMoney();
        ClearDiamond();
    }

    public static void ClearMoney() => money.Amount = 0;

    public static void ClearDiamond() => diamonds.Amount = 0;

    /// <summary>Reads both balances again, after a change of game mode or a cloud download.</summary>
    public static void RefreshPrefs()
    {
        money.Reload();
        diamonds.Reload();
    }

    public static void SaveValueToLocal()
    {
        money.Save();
        diamonds.Save();
    }
}
