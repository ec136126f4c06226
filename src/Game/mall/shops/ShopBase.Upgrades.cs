// Every operation pays first, unless forced, and answers whether it changed anything.
public abstract partial class ShopBase
{
    const string HighestShopEverKey = "_hasShowLessonCardGroupMaxIndex";

    /// <summary>The highest index that was ever unlocked, in any city or mode.</summary>
    public static int HighestIndexEverUnlocked => LocalStore.GetInt(HighestShopEverKey);

    /// <summary>Back to a mall with only its first shop. Fires no event.</summary>
    public static void ResetByChangeCity()
    {
        foreach (var shop in ShopList)
        {
            shop.ResetLevels();
            shop.status.is_unlocked = shop.Index == 0;
        }
    }

    /// <param name="num">Levels to add. Only one is ever paid for, so more belong with <paramref name="forced"/>.</param>
    public bool UpgradeProductLevel(bool forced, int num)
    {
        if (isReachMaxProductLevel() || !Pay(forced, GetUpgradeProductLevelCost()))
            return false;
        var level = GetCurrentProductLevel() + Math.Clamp(num, 1, GetProductCanUpgradeMaxLevel());
        if (level >= GetProductNextBounsLevel())
            tierReached?.Invoke();
        status.item_1_level = level;
        AnnounceUpgrade(productUpgraded);
        Analytics.InstanceOrNull?.ReportShopLevelUpgrade(Index);
        return true;
    }

    public bool UpgradeToNextProduct() =>
        UpgradeProductLevel(true, GetProductNextBounsLevel() - GetCurrentProductLevel());

    /// <summary>A forced call does not check the limit.</summary>
    public bool UpgradeEmployeeNum(bool forced) =>
        BuyLevel(ref status.item_2_level, GetUpgradeEmployeeNumCost(), () => AnnounceUpgrade(staffUpgraded), forced);

    public bool UpgradeEfficiencyLevel() =>
        BuyLevel(ref status.item_3_level, GetUpgradeEfficiencyLevelCost(), () => AnnounceUpgrade(efficiencyUpgraded));

    /// <summary>Callers make sure that the shop is still locked.</summary>
    public bool Unlock(bool forced)
    {
        if (!Pay(forced, GetUnlockCost()))
            return false;
        if (Index >= HighestIndexEverUnlocked)
            UserSaveManager.SetInt(HighestShopEverKey, Index);
        status.is_unlocked = true;
        unlocked?.Invoke();
        shopUnlocked?.Invoke(Index);
        if (Index > 0)
        {
            PiggyBankController.instance.UnlockLesson();
            ReportUnlock();
        }
        return true;
    }

    /// <summary>A mall's first shop is a gift, though a saved record has the last word.</summary>
    internal void OpenAsFirstShop()
    {
        Unlock(forced: true);
        LoadStatus();
    }

    static bool Pay(bool forced, double price) => forced || Wallet.CostMoney(price);

    static void ReportUnlock()
    {
        var progress = RenovationData.Progress;
        RenovationData.ReportLevelUp("unlock_shop", before: progress - 1);
        Analytics.SendCoded("T08", Analytics.DeviceId, ("M", "0"), ("G", progress), ("A", (long)Wallet.Diamond));
    }

    void AnnounceUpgrade(OnLessonStatusChangeWithIndexDelegate? ofThisKind)
    {
        upgraded?.Invoke();
        shopUpgraded?.Invoke(Index);
        ofThisKind?.Invoke(Index);
    }
}
