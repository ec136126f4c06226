/*
 * Gives code fixed names for catalogue entries, each of which must equal a configured id exactly
 * for a lookup in idStoreItems to succeed. The two lists are read by position in StoreController,
 * so their order is part of the contract.
 */
namespace Store;

/// <summary>The catalogue ids that the code knows by name. A price in real money follows the dot, in cents.</summary>
public static class StoreItemIds
{
    /// <summary>
    /// The digits are cents: 99 is 0.99 and, below, 1999 is 19.99. They are part of the id, so
    /// changing a price there means another id and another platform product.
    /// </summary>
    public const string FirstPayPackage = "first_pay_package.99";
    public const string SmallPackage = "small_package.499";
    public const string MiddlePackage = "middle_package.999";
    public const string BigPackage = "big_package.1999";
    public const string CardPackage = "card_care_package.999";
    public const string StatuePackage = "statuary_care_package.999";
    /// <summary>
    /// The card and statue packs have no dot and so name no real-money price.
    /// </summary>
    public const string SmallCardPack = "small_card_collection";
    public const string MiddleCardPack = "middle_card_collection";
    public const string BigCardPack = "big_card_collection";
    public const string SmallStatuePack = "small_statuary_collection";
    public const string BigStatuePack = "big_statuary_collection";
    public const string SmallPiggyBank = "small_piggy_bank.99";
    public const string MiddlePiggyBank = "middle_piggy_bank.499";
    public const string BigPiggyBank = "big_piggy_bank.999";
    public const string AdFree = "ad_free.999";
    public const string OfflineManager = "offline_manager.999";
    public const string Receptionist = "vip_room_employee.499";
    public const string BattlePass = "battle_pass.499";

    /// <summary>A to D, then the bundle.</summary>
    public static readonly IReadOnlyList<string> SalesManagers =
    [
        "sales_manager_a.499",
        "sales_manager_b.999",
        "sales_manager_c.1499",
        "sales_manager_d.1999",
        "sales_manager_all.3999",
    ];

    /// <summary>A to D, then the bundle.</summary>
    public static readonly IReadOnlyList<string> Cashiers =
    [
        "cashier_a.299",
        "cashier_b.299",
        "cashier_c.299",
        "cashier_d.299",
        "cashier_all.999",
    ];
}
