/*
 * Keeps running totals of what the player has bought, each under a flat key. Counts are read
 * through Count, so a negative stored value counts as 0. Money amounts are stored as text through
 * SetAmount and read back with NumberText, and each addition is a read followed by a write.
 */
namespace Storage;

public sealed partial class StoreStorageController
{
    const string Purchases = "iapSuccessCount";
    const string Spent = "costRealMoney";
    const string SpentAtFullPrice = "CostRealMoneyWithoutDiscount";
    const string LargestAtFullPrice = "CostMaxRealMoneyInSinglePurchaseWithoutDiscount";
    const string TimesBought = "iapId_BoughtNum_";

    public int GetIAPSuccessCount() => Count(Purchases);

    public void AddIAPSuccessCount() => UserSaveManager.SetInt(Purchases, Count(Purchases) + 1);

    public double GetCostRealMoney() => NumberText.ReadDouble(Spent);

    public void AddCostRealMoney(double addMoney) => SetAmount(Spent, GetCostRealMoney() + addMoney);

    public double GetCostRealMoneyWithoutDiscount() => NumberText.ReadDouble(SpentAtFullPrice);

    public void AddCostRealMoneyWithoutDiscount(double addMoney) =>
        SetAmount(SpentAtFullPrice, GetCostRealMoneyWithoutDiscount() + addMoney);

    public double GetCostMaxRealMoneyInSinglePurchaseWithoutDiscount() => NumberText.ReadDouble(LargestAtFullPrice);

    /// <summary>
    /// Keeps a maximum, not a sum: with 5 stored, 3 changes nothing and 8 replaces it.
    /// </summary>
    public void AddCostMaxRealMoneyInSinglePurchaseWithoutDiscount(double addMoney)
    {
        if (addMoney > GetCostMaxRealMoneyInSinglePurchaseWithoutDiscount())
            SetAmount(LargestAtFullPrice, addMoney);
    }

    public int GetIapItemBoughtNumByIapId(string iapId) => Count(TimesBought + iapId);

    /// <summary>
    /// Writes to LocalStore directly, so unlike the totals its key is not noted for the cloud save.
    /// </summary>
    public void AddIapItemBoughtNumByIapId(string iapId) =>
        LocalStore.SetInt(TimesBought + iapId, GetIapItemBoughtNumByIapId(iapId) + 1);

    static void SetAmount(string key, double amount) => UserSaveManager.SetString(key, NumberText.Write(amount));
}
