// Each event removes a handler before adding it, so that none is ever registered twice.
public static partial class Wallet
{
    public delegate void OnLeftMoneyChangeDelegate(double money);
    public delegate void OnIncomePerMinChangeDelegate(double incomePerMin);
    public delegate void OnLeftDiamondChangeDelegate(double diamonds);
    public delegate void OnMoneyShakeDelegate();
    public delegate void OnDiamondShakeDelegate();

    static OnLeftMoneyChangeDelegate? moneyChanged;
    static OnIncomePerMinChangeDelegate? incomeChanged;
    static OnLeftDiamondChangeDelegate? diamondChanged;
    static OnMoneyShakeDelegate? moneyShaken;
    static OnDiamondShakeDelegate? diamondShaken;

    public static event OnLeftMoneyChangeDelegate OnMoneyChange
    {
        // Removing an absent handler changes nothing, even on a null delegate, so a first
        // subscription works like a repeated one. A repeated one moves the handler to the end:
        // subscribing A, B, A leaves B, A.
        add => moneyChanged = moneyChanged - value + value;
        remove => moneyChanged -= value;
    }

    public static event OnIncomePerMinChangeDelegate OnIncomePerMinChange
    {
        add => incomeChanged = incomeChanged - value + value;
        remove => incomeChanged -= value;
    }

    public static event OnLeftDiamondChangeDelegate OnLeftDiamondChange
    {
        add => diamondChanged = diamondChanged - value + value;
        remove => diamondChanged -= value;
    }

    public static event OnMoneyShakeDelegate OnMoneyShake
    {
        add => moneyShaken = moneyShaken - value + value;
        remove => moneyShaken -= value;
    }

    public static event OnDiamondShakeDelegate OnDiamondShake
    {
        add => diamondShaken = diamondShaken - value + value;
        remove => diamondShaken -= value;
    }

    /// <summary>
    /// The null-conditional call skips its argument too, so the shops' total is worked out only
    /// while someone listens. The static constructor hooks this to lesson upgrades and unlocks.
    /// </summary>
    public static void OnIncomePerMinChangeTrigger() => incomeChanged?.Invoke(ShopBase.GetTotalShopsPerMinProfit());

    /// <summary>
    /// Handlers get the full stored balance; one that must leave out coins still in flight reads
    /// ShowMoney instead.
    /// </summary>
    public static void RefreshMoney() => moneyChanged?.Invoke(Money);

    public static void RefreshDiamond()
    {
        // Without a balance handler the shake is skipped too. CostDiamond invokes diamondChanged
        // directly instead of calling this, so spending does not shake the counters.
        if (diamondChanged is null)
            return;
        diamondChanged(Diamond);
        ShakeDiamond();
    }

    public static void ShakeMoney() => moneyShaken?.Invoke();

    public static void ShakeDiamond() => diamondShaken?.Invoke();
}
