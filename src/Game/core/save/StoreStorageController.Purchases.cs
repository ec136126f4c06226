namespace Storage;

// What was bought for good stays on the device: it comes back by restoring purchases, not from the cloud save.
public sealed partial class StoreStorageController
{
    const string BattlePassWeek = "buy_battle_pass_time_stamp";
    const string AdFree = "ad_free";

    static readonly string[] SalesManagers =
    [
        "sales_manager_a",
        "sales_manager_b",
        "sales_manager_c",
        "sales_manager_d",
    ];
    static readonly string[] VipCashiers = ["vip_cashier_a", "vip_cashier_b", "vip_cashier_c", "vip_cashier_d"];

    // Freedom from the mall's videos is sold in the school too, and is the player's in both games wherever it was bought.
    public void BuyAdFree()
    {
        Buy(AdFree);
        ShareAdFree();
    }

    /// <summary>Bought here, or heard of from the other game, which this one then keeps in its own save too.</summary>
    public bool IsBoughtAdFree()
    {
        if (IsBought(AdFree))
            return true;
        if (!OwnedInBothGames.Has(AdFree))
            return false;
        Buy(AdFree);
        return true;
    }

    /// <summary>
    /// As the game starts, hears of freedom from videos bought in the other game, and notes again what this one owns, also
    /// what it bought before the two shared it: a note that was lost or spoiled is written anew.
    /// </summary>
    public void ShareAdFree()
    {
        if (IsBoughtAdFree())
            OwnedInBothGames.Note(AdFree);
    }

    public void BuyVIPRoomEmployee() => Buy("vip_room_employee");

    public bool IsBoughtVIPRoomEmployee() => IsBought("vip_room_employee");

    public void BuyOfflineManager() => Buy("offline_manager");

    public bool IsBoughtOfflineManager() => IsBought("offline_manager");

    public void BuyBattlePass() => LocalStore.SetString(BattlePassWeek, GameModeData.GetCurrentWeeklyStoreFlagBuffer());

    /// <summary>A battle pass holds only for the week in which it was bought.</summary>
    public bool IsBoughtBattlePass() =>
        LocalStore.GetString(BattlePassWeek, "X") == GameModeData.GetCurrentWeeklyStoreFlagBuffer();

    /// <summary>The sales manager at that place, A being 0; past the last, all of them.</summary>
    public void BuySalesManager(int place) => BuyOneOrAll(SalesManagers, place);

    public bool IsBoughtSalesManager(int place) => IsOneOrAllBought(SalesManagers, place);

    /// <summary>The VIP cashier at that place, A being 0; past the last, all of them.</summary>
    public void BuyVIPCashier(int place) => BuyOneOrAll(VipCashiers, place);

    public bool IsBoughtVIPCashier(int place) => IsOneOrAllBought(VipCashiers, place);

    static void BuyOneOrAll(string[] items, int place)
    {
        if (place < items.Length)
            Buy(items[place]);
        else
            Array.ForEach(items, Buy);
    }

    static bool IsOneOrAllBought(string[] items, int place) =>
        place < items.Length ? IsBought(items[place]) : items.All(IsBought);

    static void Buy(string item) => LocalStore.SetInt("is_bought_" + item, 1);

    static bool IsBought(string item) => Count("is_bought_" + item) == 1;
}
