/*
 * Sends the analytics records for store visits and for the click, success and failure of a
 * purchase. ReportEnterStore remembers the source, screen and time of a visit, and Visit puts
 * source and screen into later records, including those of purchases. The event names come from
 * PurchaseReport.EventStem; an item without a stem sends no click or failure event of its own.
 */
namespace Store;

// Analytics only: nothing here decides anything about a purchase.
public sealed partial class StoreController
{
    /// <summary>
    /// Visits of 2000 milliseconds or longer are not reported on exit.
    /// </summary>
    const long ShortVisitMs = 2000;

    /// <summary>The store was reached by tapping the VIP receptionist. The store screen clears this as it hides.</summary>
    public bool isFromGameReceptionist;

    /// <summary>
    /// Set by the first tap on a one-off item and not reset here. ReportOnBuySuccess uses it to
    /// decide about items of group Other.
    /// </summary>
    bool isClickOtherItemBuy;
    string lastEnterStoreSource = "";
    string lastEnterStoreId = "";
    long lastEnterStoreTimestamp;

    /// <param name="source">The code of the button that was tapped.</param>
    /// <param name="storeId">The code of the screen that opened.</param>
    public void ReportEnterStore(string source, string storeId)
    {
        (lastEnterStoreSource, lastEnterStoreId) = (source, storeId);
        lastEnterStoreTimestamp = Tools.GetUnixTimeStamp(false);
        Analytics.SendCoded("T0C", Visit(funnel: "1"));
    }

    public void ReportExitStoreWithoutAnyAction()
    {
        // If no visit was recorded, the start time is 0, the elapsed time comes out huge and
        // nothing is sent.
        var elapsedMs = Tools.GetUnixTimeStamp(false) - lastEnterStoreTimestamp;
        // The whole-number division drops the fraction: 1999 ms is sent as 1 and 900 ms as 0.
        if (elapsedMs < ShortVisitMs)
            Analytics.SendCoded("T0C1", [.. Visit(funnel: 1), ("T", elapsedMs / 1000)]);
    }

    /// <param name="funnel">A text in some records and a number in others.</param>
    (string, EventValue)[] Visit(EventValue funnel) =>
        [Analytics.DeviceId, ("M", "0"), ("F", funnel), ("G", lastEnterStoreId), ("S", lastEnterStoreSource)];

    void ReportOnBuy(StoreItem item)
    {
        isClickOtherItemBuy |= item is OneOffStoreItem;
        // The first matching case wins, so a gem collection reports its gem count even if its
        // group is Collection.
        if (PurchaseReport.EventStem(item) is { } stem)
        {
            var progress = ("progress", Analytics.Progress);
            (string, EventValue)[] values = item switch
            {
                GemCollectionStoreItem => [("gem_c", GetGemCount(item.gameItemList)), progress],
                { groupType: StoreItem.GroupType.Collection } => [progress, ("id", item.id)],
                VIPRoomEmployeeStoreItem => [progress, ("offline", isFromGameReceptionist ? 1 : 0)],
                _ => [progress],
            };
            Analytics.Send(stem + "_click", values);
        }
        // Sent for real-money items even when they have no event stem.
        if (item.costType == StoreItem.CostType.RealMoney)
            Analytics.SendCoded("T0D", [.. Visit(funnel: 1), ("I", item.id)]);
    }

    /// <summary>
    /// An id that is not among the items belongs to a subscription. Those arrive from the platform
    /// with a purchase, which is why the null check can be waived. Real-money items of group Other
    /// are reported only after a one-off item was tapped.
    /// </summary>
    void ReportOnBuySuccess(string storeItemId, Purchase? purchase)
    {
        if (!idStoreItems.TryGetValue(storeItemId, out var item))
            PurchaseReport.SendSubscription(storeItemId, purchase!);
        else if (purchase is null || item.groupType != StoreItem.GroupType.Other || isClickOtherItemBuy)
            new PurchaseReport(item, purchase, Visit(funnel: "1")).Send();
    }

    void ReportOnBuyFail(string storeItemId, string failureReasonStr)
    {
        var reason = ("reason", failureReasonStr);
        // A subscription's id is not among the items, so it skips this block and is reported by
        // the lookup at the end.
        if (idStoreItems.TryGetValue(storeItemId, out var item) && PurchaseReport.EventStem(item) is { } stem)
        {
            (string, EventValue)[] values = item switch
            {
                GemCollectionStoreItem => [("store_id", item.id), ("gem_c", GetGemCount(item.gameItemList)), reason],
                { groupType: StoreItem.GroupType.Collection } => [("id", item.id), reason],
                _ => [reason],
            };
            Analytics.Send(stem + "_fail", values);
        }
        if (FindSubscription(storeItemId) is not null)
            Analytics.Send("subscription_iap_fail", ("store_id", storeItemId), reason);
    }
}
