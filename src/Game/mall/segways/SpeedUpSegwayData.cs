/*
 * Keeps the segway stand's purchases and the day's video count in the local store, and the number
 * of segways in use in memory. Unlock and Buy charge diamonds before they write, while
 * WatchAdAddCar adds segways without a charge. Riders take a segway with UseOne and give it back
 * with ReturnOne, and GetRemainNum is the difference from the total.
 */
using System.Globalization;
using Varnholt.VipRooms;

/// <summary>The segways that the player owns, which serve both game modes and every city, and how many are out.</summary>
public sealed class SpeedUpSegwayData
{
    const string UnlockedKey = "is_speed_up_segway_unlock";
    const string TotalKey = "speed_up_segway_total_num";
    const string LastVideoKey = "speed_up_segway_watch_ad_last_date";
    const string VideosTodayKey = "speed_up_segway_watch_ad_num_today";
    const int FirstSegways = 3;

    /// <summary>
    /// Not saved, so after a restart the whole fleet is free.
    /// </summary>
    int _currentUsingCount;

    public static SpeedUpSegwayData instance => SingletonProvider<SpeedUpSegwayData>.Instance;

    /// <summary>
    /// The stored count holds only for the day of the last video; on another day it reads as 0
    /// without being cleared.
    /// </summary>
    public int WatchAdsNumToday => VipRooms.isInOneDay(Now, watchAdsLastDate) ? LocalStore.GetInt(VideosTodayKey) : 0;

    static DateTime Now => Login.GetRealDateTime();

    /// <summary>The smallest date when there was no video, or the stored text is damaged.</summary>
    static DateTime watchAdsLastDate =>
        DateTime.TryParse(LocalStore.GetString(LastVideoKey), CultureInfo.InvariantCulture, out var date)
            ? date
            : DateTime.MinValue;

    SpeedUpSegwayConfig Config =>
        field ??=
            GameConfig.GetGameDataJsonObject()["gameData"]?["speedUpSegway"]?["infos"]?.ToObject<SpeedUpSegwayConfig>()
            ?? new();

    public int GetUnlockDiamondCost() => Config.unlock_diamond;

    public int GetBuyOneDiamondCost() => Config.upgrade_diamond;

    public int GetMaxAdNumOneDay() => Config.ad_num_pre_day;

    public int GetAddNumNextLevel() => Config.upgrade_add_num;

    public bool IsUnlocked() => LocalStore.GetInt(UnlockedKey) == 1;

    public bool Unlock()
    {
        // The unlocked check comes first, so a second call charges nothing.
        if (IsUnlocked() || !Wallet.CostDiamond(GetUnlockDiamondCost()))
            return false;
        UserSaveManager.SetInt(UnlockedKey, 1);
        return true;
    }

    /// <summary>
    /// Until a total is stored, an unlocked stand has FirstSegways.
    /// </summary>
    public int GetTotalNum() => IsUnlocked() ? LocalStore.GetInt(TotalKey, FirstSegways) : 0;

    public void Add(int num) => UserSaveManager.SetInt(TotalKey, GetTotalNum() + num);

    public bool Buy()
    {
        if (!IsUnlocked() || !Wallet.CostDiamond(GetBuyOneDiamondCost()))
            return false;
        Add(GetAddNumNextLevel());
        return true;
    }

    public void WatchAdAddCar()
    {
        // Must be read before the date is written. With 3 videos stored yesterday this gives 1;
        // after the new date it would give 4.
        int videos = WatchAdsNumToday + 1;
        UserSaveManager.SetString(LastVideoKey, Now.ToString(CultureInfo.InvariantCulture));
        UserSaveManager.SetInt(VideosTodayKey, videos);
        Add(GetAddNumNextLevel());
    }

    public int GetCurrentUsingCount() => _currentUsingCount;

    public int GetRemainNum() => GetTotalNum() - _currentUsingCount;

    /// <summary>
    /// Does nothing when none is free, and the caller is not told.
    /// </summary>
    public void UseOne()
    {
        if (GetRemainNum() > 0)
            _currentUsingCount++;
    }

    /// <summary>
    /// Stops at 0, so a return that follows ClearUsingCount cannot push the free count above the
    /// total.
    /// </summary>
    public void ReturnOne() => _currentUsingCount = Math.Max(0, _currentUsingCount - 1);

    public void ClearUsingCount() => _currentUsingCount = 0;
}
