/*
 * Turns purchases, store visits, videos, upgrades and game starts into milestones for attribution
 * and vendor analytics. The public methods measure a value and pass it to Climb, which calls Reach
 * for each threshold met, or call Reach directly for a single milestone. Reach sends one event to
 * each service and saves a flag in LocalStore, which keeps later calls from sending it again.
 */
using static AnalyticsEvent;

/// <summary>Conversion milestones, each of which is reported once in the life of an installation.</summary>
public sealed class iOSATTAnalytics : SingletonProvider<iOSATTAnalytics>
{
    /// <summary>
    /// Part of every saved key, together with the names of the methods below. Changing the prefix
    /// or renaming such a method would lose its flags and report its milestones again.
    /// </summary>
    const string KeyPrefix = "iOSATTAnalytics_";

    /// <summary>
    /// In seconds; -1 until the store is first opened.
    /// </summary>
    long openStoreTimeStampSec = -1;

    public void OnPurchase() =>
        Climb(
            nameof(OnPurchase),
            StoreStorageController.instance.GetCostRealMoney(),
            (0.01, "af_PA", "T_PA"),
            (19.99, "af_PB", "T_PB")
        );

    public void OnPurchaseLegendary() => Reach(nameof(OnPurchaseLegendary), "af_legendary", "T_legendary");

    public void OnPurchaseStatueKit() => Reach(nameof(OnPurchaseStatueKit), "af_Statue", "T_Statue");

    public void OnOpenStore() => openStoreTimeStampSec = Tools.GetUnixTimeStamp(true);

    /// <summary>
    /// A visit of 20 seconds reaches only the first rung, one of 31 both. Without a recorded
    /// opening nothing is measured.
    /// </summary>
    public void OnCloseStore()
    {
        if (openStoreTimeStampSec != -1)
            Climb(
                nameof(OnCloseStore),
                Tools.GetUnixTimeStamp(true) - openStoreTimeStampSec,
                (16, "af_PPA", "T_PPA"),
                (31, "af_PPB", "T_PPB")
            );
    }

    public void OnPlayAD() =>
        Climb(nameof(OnPlayAD), CountOneMore("playAdNum"), (1, "af_AdsA", "T_AdsA"), (8, "af_AdsB", "T_AdsB"));

    /// <summary>
    /// Goes by the product level of the first shop in the list. Level 120 reaches the rungs at 10,
    /// 50 and 100; those already flagged stay silent.
    /// </summary>
    public void OnUpgrade() =>
        Climb(
            nameof(OnUpgrade),
            ShopBase.ShopList[0].GetCurrentProductLevel(),
            (10, "af_level_B", "T0Q1"),
            (50, "af_level_C", "T0Q5"),
            (100, "af_level_D", "T0Q10"),
            (200, "af_level_E", "T0Q20"),
            (400, "af_level_F", "T0Q40")
        );

    public void OnGuideCompletion() => Reach(nameof(OnGuideCompletion), "af_level_A", "T0A_F", ("U", UserInfo.ID));

    public void OnOpenGame()
    {
        const string FirstOpenKey = KeyPrefix + "firstOpenGameTimeStampSec";
        // 0 means that no time is saved yet, so only the first opening is written.
        if (NumberText.ReadLong(FirstOpenKey) == 0)
            LocalStore.SetString(FirstOpenKey, $"{Tools.GetUnixTimeStamp(true)}");
        Climb(
            nameof(OnOpenGame),
            CountOneMore("openGameNum"),
            (1, "af_LoginA", "T_LoginA"),
            (5, "af_LoginB", "T_LoginB")
        );
    }

    /// <summary>
    /// Returns the count with this call included, so the first call gives 1.
    /// </summary>
    static int CountOneMore(string counter)
    {
        var count = LocalStore.GetInt(KeyPrefix + counter) + 1;
        LocalStore.SetInt(KeyPrefix + counter, count);
        return count;
    }

    /// <summary>Reports every rung that the value has reached. Their flags are numbered from 1.</summary>
    static void Climb(
        string ladder,
        double value,
        params ReadOnlySpan<(double AtLeast, string Attribution, string Vendor)> rungs
    )
    {
        // Rungs must be in ascending order, since the loop stops at the first one not reached.
        // Their position is part of the flag: a cost of 25 sets OnPurchase1 and OnPurchase2.
        // Inserting a rung in the middle would shift the flags of those after it.
        for (var i = 0; i < rungs.Length && value >= rungs[i].AtLeast; i++)
            Reach($"{ladder}{i + 1}", rungs[i].Attribution, rungs[i].Vendor);
    }

    static void Reach(
        string flag,
        string attributionEvent,
        string vendorEvent,
        params ReadOnlySpan<(string, EventValue)> vendorParameters
    )
    {
        if (hasSend(flag))
            return;
        Analytics.CreateRawEvent(attributionEvent).Send(ReportPlatform.Attribution);
        Analytics.SendCoded(vendorEvent, vendorParameters);
        // Saved after both sends, so if one of them throws, the milestone stays open for the next
        // call.
        SetHasSend(flag);
    }

    static bool hasSend(string flag) => LocalStore.GetInt(KeyPrefix + flag) == 1;

    static void SetHasSend(string flag) => LocalStore.SetInt(KeyPrefix + flag, 1);
}
