/*
 * Turns one configured frame into the values that StoreItemTimer runs on, resolving its package at
 * construction, so the store's items must be registered first.
 */
namespace Store;

/// <summary>A stretch of an offer track that shows its package, or none.</summary>
public sealed class StoreItemTimerTrackFrame(StoreItemTimerTrackFrameConfig config)
{
    public readonly double min = config.duration_min;
    public readonly int buyActionNextTrackIndex = config.buy_action_next_track_index;
    public readonly bool isHide = config.type == "hide";

    /// <summary>
    /// Resolved for "hide" frames as well, so a pause too must name a package.
    /// </summary>
    public PackageStoreItem Package { get; } =
        StoreController.instance.idStoreItems.GetValueOrDefault(config.store_item_id) as PackageStoreItem
        ?? throw new InvalidDataException($"An offer track names \"{config.store_item_id}\", which is not a package.");

    /// <summary>
    /// Part minutes count: 0.5 becomes 30,000.
    /// </summary>
    public long Milliseconds => (long)(min * 60_000);
}
