/*
 * Turns one successful purchase into its analytics events. An instance holds the item, the payment
 * and the values of the visit, and looks up the discount once, when it is made. Send then picks
 * the events by how the item was paid for, what it is and whether it was discounted, so one
 * purchase can set off several. Counts, progress and totals are read afresh for each event, which
 * means that they show the saved state at the time of sending. SendSubscription is separate and
 * needs no instance.
 */
using static Store.StoreItemIds;

namespace Store;

/// <summary>The analytics events of one successful purchase. Diamonds that pay for it are not taken yet.</summary>
/// <param name="purchase">Null when diamonds pay.</param>
/// <param name="visit">The coded values of the visit to the store.</param>
sealed class PurchaseReport(StoreItem item, Purchase? purchase, (string, EventValue)[] visit)
{
    /// <summary>
    /// Found by the product that was really paid for, so the same item can have a discount in one
    /// purchase and none in the next.
    /// </summary>
    readonly Discount? discount = item.GetDiscountByIapId(purchase?.Product.Id);

    static StoreStorageController Saved => StoreStorageController.instance;
    static (string, EventValue) Progress => ("progress", Analytics.Progress);
    static (string, EventValue) Count => ("count", Saved.GetIAPSuccessCount());
    static (string, EventValue) Cost => ("cost", Saved.GetCostRealMoney());

    /// <summary>
    /// The discount's price takes the place of the item's own: an item at 9.99 that was sold at
    /// 4.99 is reported as 4.99 in each event that carries a price.
    /// </summary>
    double Price => discount?.costValue ?? item.costValue;
    /// <summary>
    /// Empty when diamonds pay, so that events keep the same set of fields for both ways of paying.
    /// </summary>
    string TransactionId => purchase?.TransactionId ?? "";
    (string, EventValue) StoreId => ("store_id", item.id);
    (string, EventValue) IapId => ("iap_id", purchase?.Product.Id ?? "");
    (string, EventValue) Transaction => ("transaction_id", TransactionId);

    /// <summary>The start of the names of an item's click, success and failure events; null when it has none.</summary>
    public static string? EventStem(StoreItem item) =>
        item switch
        {
            GemCollectionStoreItem => "dr_gem_iap",
            { groupType: StoreItem.GroupType.Collection } => "dr_box_buy",
            { id: SmallPiggyBank } => "dr_small_bank_iap",
            { id: MiddlePiggyBank } => "dr_middle_bank_iap",
            { id: BigPiggyBank } => "dr_big_bank_iap",
            { id: AdFree } => "dr_no_ad_buy",
            { id: OfflineManager } => "dr_offline_manager_buy",
            { id: Receptionist } => "dr_receptionist_buy",
            _ => OfferReport.EventStem(item.id) is { } kit ? kit + "_iap" : null,
        };

    /// <summary>
    /// Takes a bare id because no StoreItem is at hand here, and sends no price.
    /// </summary>
    public static void SendSubscription(string id, Purchase purchase) =>
        Analytics.Send(
            "subscription_iap_success",
            ("store_id", id),
            ("iap_id", purchase.Product.Id),
            ("transaction_id", purchase.TransactionId),
            Progress,
            Count,
            Cost
        );

    /// <summary>
    /// The checks are independent, not alternatives. A small package bought with real money at a
    /// discount sends "purchase", "dr_advanced_kit_iap_success", "all_iap_success" and
    /// "sale_buy_success", besides its diamond change.
    /// </summary>
    public void Send()
    {
        if (purchase is not null)
            SendPayment(purchase.Product);
        // An item without a stem skips only its own event; the payment, real-money and discount
        // events do not depend on it.
        if (EventStem(item) is { } stem)
            SendItem(stem + "_success");
        if (item.costType == StoreItem.CostType.RealMoney)
            SendRealMoney();
        if (discount is not null)
            SendDiscount();
        if (item is BattlePassStoreItem)
            Analytics.Send("weekly_bp_iap_success", WeeklyValues());
        // Goes out under the same event name as the battle pass, with the payment's ids, the price
        // and the purchase count put before the weekly values.
        if (item is SalesManagerStoreItem or VIPCashierStoreItem)
            Analytics.Send(
                "weekly_bp_iap_success",
                [Transaction, StoreId, IapId, ("price", Price), Count, .. WeeklyValues()]
            );
    }

    /// <summary>
    /// Reports the price in hundredths as a whole number. Rounding matters: 19.99 * 100 falls just
    /// below 1999 in a double, and a bare cast would cut it to 1998.
    /// </summary>
    void SendPayment(Product product)
    {
        var channel = Device.Platform switch
        {
            PlatformKind.IOS => "ios",
            PlatformKind.Android => "android",
            _ => "editor",
        };
        var kind = item is UnexsitItemDiscountTimerStoreItem ? "unknown" : item.storeItemConfig.store_item_type;
        Analytics
            .CreateRawEvent("purchase")
            .Record(
                ("content_type", kind),
                ("content_name", item.id),
                ("content_num", 1L),
                ("payment_channel", channel),
                ("currency_amount", (long)Math.Round(Price * 100)),
                ("currency", product.Currency),
                ("is_success", "true")
            )
            .Send(AnalyticsEvent.ReportPlatform.AppAnalytics);
    }

    /// <summary>
    /// Send calls this only for items that have a stem. The type decides which fields go along and
    /// how the diamonds are reported; whatever matches no case, such as a collection box, is
    /// handled as a pack in the default branch.
    /// </summary>
    void SendItem(string name)
    {
        // Counts the diamonds listed in the item itself, which suits diamond packs and packages. A
        // piggy bank's list holds its bank id instead, so SendBank makes its own count.
        var gems = StoreController.instance.GetGemCount(item.gameItemList);
        switch (item)
        {
            case GemCollectionStoreItem:
                Analytics.Send(name, StoreId, Transaction, ("gem_c", gems), Progress, Count, Cost);
                Analytics.SendDiamondChange(source: 2, gems);
                break;
            case PackageStoreItem:
                SendPackage(name, gems);
                break;
            case PiggyBankStoreItem bank:
                SendBank(name, bank);
                break;
            case AdFreeStoreItem:
                Analytics.SendBoth(name, Progress, Count, Cost);
                break;
            case OneOffStoreItem:
                Analytics.Send(name, Progress, Count, Cost);
                break;
            default:
                SendPack(name, kind: 3);
                if (item.id == BigCardPack)
                    SendPack("dr_big_book_buy_success", kind: 2);
                if (item.id == SmallCardPack)
                    SendPack("dr_small_book_buy_success", kind: 3);
                break;
        }
    }

    void SendPackage(string name, int gems)
    {
        Analytics.Send(name, StoreId, Transaction, Progress, Count, Cost);
        if (item.id is not (CardPackage or StatuePackage))
            Analytics.SendDiamondChange(source: item.id == FirstPayPackage ? 7 : 6, gems);
        if (item.id == StatuePackage)
            iOSATTAnalytics.Instance.OnPurchaseStatueKit();
        if (item.id == BigPackage)
            iOSATTAnalytics.Instance.OnPurchaseLegendary();
    }

    /// <summary>
    /// The diamonds come from what the bank has saved up, so the count is right only while those
    /// savings are still in place.
    /// </summary>
    void SendBank(string name, PiggyBankStoreItem bank)
    {
        var shops = ("shop_count", Saved.GetPiggyBankUnlockLessonCount(bank.GetPiggyBankId()));
        var cities = ("renovation_count", Saved.GetPiggyBankUnlockCityCount(bank.GetPiggyBankId()));
        (string, EventValue)[] values = [StoreId, Transaction, Progress, Count, Cost, shops, cities];
        var isBig = item.id == BigPiggyBank;
        if (isBig)
            Analytics.SendBoth(name, values);
        else
            Analytics.Send(name, values);
        Analytics.SendDiamondChange(
            source: isBig ? 8 : 9,
            StoreController.instance.GetGemCount(bank.GetOwnedGameItems())
        );
    }

    /// <summary>
    /// The price is taken as an amount of diamonds and reported as spent, with any fraction cut off
    /// by the cast.
    /// </summary>
    void SendPack(string name, int kind)
    {
        Analytics.Send(name, StoreId, Progress, Cost);
        Analytics.SendDiamondChange(kind, (int)Price, isSpent: true);
    }

    void SendRealMoney()
    {
        Analytics.Send("all_iap_success", StoreId, IapId, Transaction, Progress, Count, Cost, ("price", Price));
        (string, EventValue)[] player =
        [
            ("A", (long)Wallet.Diamond),
            ("C", Analytics.Progress),
            ("D", RenovationData.Instance.HasUnlockCityNum),
        ];
        // Joins three groups into one array: the visit's values as the caller gave them, those of
        // this purchase, and the player's.
        Analytics.SendCoded("T0E", [.. visit, ("I", item.id), ("T", TransactionId), ("L", 0), ("V", 0), .. player]);
    }

    void SendDiscount()
    {
        // The discount table has three stages of progress for each kind of buyer.
        const int SegmentsPerTeam = 3;
        // Whole-number division turns the index into a kind of buyer: 0 to 2 give 0, and 3 to 5
        // give 1. A different number of stages in the table needs a change here, or buyers land in
        // the wrong team.
        var discounts = DiscountController.instance;
        (string, EventValue)[] teams =
        [
            ("test_team", discounts.GetRemoteABTestGroup()),
            ("buy_team", discounts.currentDiscountInfoIndex / SegmentsPerTeam),
        ];
        Analytics.Send(
            "sale_buy_success",
            [StoreId, IapId, Progress, Transaction, ("price", Price), Count, .. teams, Cost]
        );
    }

    /// <summary>
    /// Shared by both weekly events, so a field added here appears in each of them.
    /// </summary>
    static (string, EventValue)[] WeeklyValues() =>
        [
            ("lv", BattlePassData.Instance.GetRechiveRewardLevel()),
            ("shopunlock", ShopBase.HasUnlockNum_WeeklyMode),
            Cost,
            ("wektime", GameModeData.Instance.GetWeekleModeHasRunTimeMin()),
        ];
}
