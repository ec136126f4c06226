// The shops of each mode, and the figures of the whole mall. Shops are unlocked in list order.
public abstract partial class ShopBase
{
    /// <summary>By the key prefix of the mode.</summary>
    public static readonly Dictionary<string, List<ShopBase>> IDtoShopList = [];

    /// <summary>By store id.</summary>
    public static readonly Dictionary<string, ShopBase> IDtoShopDic = [];

    public static List<ShopBase> ShopList => GetCurrentGameModeShopList();

    public static int HasUnlockNum => CountUnlocked(ShopList);
    public static int HasUnlockNum_NormalMode => CountUnlocked(ShopsOf(GameModeData.GameMode.Normal));
    public static int HasUnlockNum_WeeklyMode => CountUnlocked(ShopsOf(GameModeData.GameMode.Weekly));

    static IEnumerable<ShopBase> OpenShops => ShopList.Take(HasUnlockNum);

    public static List<ShopBase> GetCurrentGameModeShopList() => OfCurrentMode(IDtoShopList);

    /// <summary>Empty for a week whose mall has not been entered yet.</summary>
    public static List<ShopBase> ShopsOf(GameModeData.GameMode mode) =>
        IDtoShopList.GetValueOrDefault(GameModeData.GetGameModeStoreString(mode)) ?? [];

    public static ShopBase? GetShopByID(string storeId) => IDtoShopDic.GetValueOrDefault(storeId);

    public static double GetTotalShopsPerMinProfit() => SumOverUnlocked(shop => shop.GetPerMinIncome());

    public static double GetTotalShopsPerMinProfitWithStatuaryBouns() =>
        SumOverUnlocked(shop =>
            shop.GetProductSellValueWithStatuaryBouns() * shop.GetTotalEmployeePerMinWorkingSpeed()
        );

    public static double GetTotalShopsPerCustomerProfit() =>
        OpenShops.Sum(shop => shop.GetProductSellValueWithAllBouns());

    public static double GetTotalShopsPerCustomerStayTime() =>
        OpenShops.Sum(shop => shop.GetSingleEmployeePerCustomerWorkTimeSecWithoutBoost());

    public static int GetMaxProductPriceIndex() =>
        OpenShops.MaxBy(shop => shop.GetProductSellValueWithAllBouns())?.Index ?? 0;

    public static int GetMinProductPriceIndex() =>
        OpenShops.MinBy(shop => shop.GetProductSellValueWithAllBouns())?.Index ?? 0;

    /// <summary>Shops open in order, and customers rely on it. One whose record was damaged is open if a later one is.</summary>
    internal static void CloseGaps(GameModeData.GameMode mode)
    {
        var shops = ShopsOf(mode);
        foreach (var shop in shops.Take(shops.FindLastIndex(shop => shop.IsUnlocked()) + 1))
        {
            shop.status.is_unlocked = true;
            shop.status.item_2_level = Math.Clamp(shop.status.item_2_level, 1, MaxEmployees);
        }
    }

    static int CountUnlocked(List<ShopBase> shops)
    {
        var count = 0;
        foreach (var shop in shops)
            if (shop.IsUnlocked())
                count++;
        return count;
    }

    static double SumOverUnlocked(Func<ShopBase, double> figure)
    {
        var sum = 0.0;
        foreach (var shop in ShopList)
            if (shop.IsUnlocked())
                sum += figure(shop);
        return sum;
    }
}
