namespace Store;

/// <summary>An item that is on offer only while its track shows it.</summary>
public class PackageStoreItem(StoreItemConfig config) : StoreItem(config)
{
    /// <summary>Null when no track names the package; a discount or the remote list can still put it on show.</summary>
    public StoreItemTimer? timer { get; private set; }

    static StoreStorageController Saved => StoreStorageController.instance;

    public void SetTimer(StoreItemTimer timer) => this.timer = timer;

    public void InitStatusAndCountdown() => timer?.InitStatusAndCountdown();

    public bool IsRemoteConfigSetDisplay() => RemoteConfigManager.IsStoreItemSetDisplay(id);

    public bool IsHiding() => !IsRemoteConfigSetDisplay() && Saved.IsStoreItemHiding(id);

    public bool IsSetHideForever() => Saved.IsSetStoreItemHideForever(id);

    public long GetStatusChangeTimeoutRemainSeconds() =>
        IsRemoteConfigSetDisplay() || IsHiding() ? 0 : timer?.GetStatusChangeTimeoutRemainSeconds() ?? 0;

    /// <param name="setTimer">Also moves the track on to its next frame.</param>
    /// <param name="isBuy">The next frame is then the one that follows a purchase.</param>
    public void SetHide(bool isHide, bool setTimer = false, bool isBuy = false)
    {
        Saved.SetStoreItemHide(id, isHide);
        if (setTimer)
            timer?.ForwardNextFrame(isBuy);
    }

    public void SetHideForever()
    {
        Saved.SetStoreItemHideForever(id);
        timer?.ForwardNextFrame(isBuy: false);
    }

    public void AddClickCount() => Saved.SetStoreItemClickCount(id, Saved.GetStoreItemClickCount(id) + 1);
}

/// <summary>An item that no screen lists: while its track shows it, the current discount is on offer.</summary>
public sealed class UnexsitItemDiscountTimerStoreItem(StoreItemConfig config) : PackageStoreItem(config);
