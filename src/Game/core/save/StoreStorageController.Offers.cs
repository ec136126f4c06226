/*
 * Remembers whether each store item is shown, how often it was clicked, and which frame each item
 * timer is in. Status and frame are stored along with the moment they were set, and the setters
 * return that moment so that the caller can use the same one. Items and timers have their own key
 * prefixes, so an item and a timer with the same id do not clash.
 */
namespace Storage;

public sealed partial class StoreStorageController
{
    const string ChangedAt = "lastChangeStatusTimeStamp";

    /// <summary>
    /// The numbers 0, 1 and 2 are what the save holds, so the order of these members must stay as
    /// it is.
    /// </summary>
    enum ItemStatus
    {
        Hidden,
        Shown,
        HiddenForever,
    }

    /// <summary>
    /// True for both hidden states, so an item hidden forever counts as hiding too.
    /// </summary>
    public bool IsStoreItemHiding(string storeItemId) => StatusOf(storeItemId) != ItemStatus.Shown;

    public bool IsStoreItemSetHidingForever(string storeItemId) => StatusOf(storeItemId) == ItemStatus.HiddenForever;

    public bool IsSetStoreItemHideForever(string storeItemId) => IsStoreItemSetHidingForever(storeItemId);

    /// <summary>Returns the time of the change, in Unix milliseconds.</summary>
    public long SetStoreItemHide(string storeItemId, bool hide) =>
        SetStatus(storeItemId, hide ? ItemStatus.Hidden : ItemStatus.Shown);

    /// <summary>
    /// SetStatus does not look at the old status, so a later SetStoreItemHide replaces this one.
    /// </summary>
    public long SetStoreItemHideForever(string storeItemId) => SetStatus(storeItemId, ItemStatus.HiddenForever);

    public int GetStoreItemClickCount(string storeItemId) => Count(ItemKey(storeItemId, "clickCount"));

    public void SetStoreItemClickCount(string storeItemId, int count) =>
        UserSaveManager.SetInt(ItemKey(storeItemId, "clickCount"), count);

    /// <summary>
    /// Frame 0 is a valid stored value, so -1 stands for a timer with no frame yet.
    /// </summary>
    public int GetStoreItemTimerFrameIndex(string timerId) => LocalStore.GetInt(TimerKey(timerId, "frameIndex"), -1);

    public long GetStoreItemTimerLastChangeStatusTimeStampInMs(string timerId) =>
        NumberText.ReadLong(TimerKey(timerId, ChangedAt), -1);

    /// <summary>Enters a frame at <paramref name="timestamp"/>, or now when that is below 1, and returns the time used.</summary>
    public long SetStoreItemTimerFrameIndex(string timerId, int index, long timestamp)
    {
        // The -1 that the getter gives for a timer without a stored time therefore also starts the
        // frame now.
        var beganAt = timestamp >= 1 ? timestamp : Tools.GetUnixTimeStamp(false);
        UserSaveManager.SetInt(TimerKey(timerId, "frameIndex"), index);
        UserSaveManager.SetString(TimerKey(timerId, ChangedAt), $"{beganAt}");
        return beganAt;
    }

    static ItemStatus StatusOf(string storeItemId) => (ItemStatus)Count(ItemKey(storeItemId, "status"));

    /// <summary>
    /// Setting the status an item already has still renews its time of change.
    /// </summary>
    static long SetStatus(string storeItemId, ItemStatus status)
    {
        var now = Tools.GetUnixTimeStamp(false);
        UserSaveManager.SetInt(ItemKey(storeItemId, "status"), (int)status);
        UserSaveManager.SetString(ItemKey(storeItemId, ChangedAt), $"{now}");
        return now;
    }

    static string ItemKey(string storeItemId, string name) => $"storeItemsStatus{storeItemId}{name}";

    static string TimerKey(string timerId, string name) => $"storeItemTimersStatus{timerId}{name}";
}
