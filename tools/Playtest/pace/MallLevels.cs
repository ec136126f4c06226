/*
 * Takes the mode, the city, the shop count and each area's levels from the running game at
 * construction; Restore later writes them back, all but the shop count.
 */
namespace Varnholt.Playtest;

/// <summary>A mall as the bot had it at some moment, to be put before live customers later.</summary>
sealed class MallLevels
{
    readonly (AreaBase Area, RoomStatus Status)[] areas =
    [
        .. AreaBase.AreaList.Select(area => (area, Copy(area.status))),
    ];
    readonly GameModeData.GameMode mode = GameModeData.Instance.CurrentGameMode;

    public int City { get; } = RenovationData.Instance.HasUnlockCityNum;
    public int Shops { get; } = ShopBase.HasUnlockNum;

    public bool IsWeekly => mode == GameModeData.GameMode.Weekly;

    /// <summary>For the names of figures.</summary>
    public string Prefix => IsWeekly ? "weekly_" : "";

    public void Restore()
    {
        GameModeData.Instance.CurrentGameMode = mode;
        Wallet.RefreshPrefs();
        RenovationData.Instance.HasUnlockCityNum = City;
        // Copied again, so that later play leaves the kept levels alone: one mall can be kept both
        // as a city's last and as one before a new shop, and be restored for each.
        foreach (var (area, status) in areas)
            area.status = Copy(status);
    }

    static RoomStatus Copy(RoomStatus status) =>
        new()
        {
            item_1_level = status.item_1_level,
            item_2_level = status.item_2_level,
            item_3_level = status.item_3_level,
            is_unlocked = status.is_unlocked,
        };
}
