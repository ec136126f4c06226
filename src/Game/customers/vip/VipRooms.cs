using Newtonsoft.Json;

namespace Varnholt.VipRooms;

/// <summary>The saved record of the four VIP rooms, which both modes share, and the diamonds that their visitors paid today.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class VipRooms
{
    public const int RoomCount = 4;

    const string PrefsKey = "VipRooms";
    const string GemsTodayKey = "VipTotalGemsOneDay_StoreKey";
    const string LastGemsKey = "VipLastGotGemsDate_StoreKey";
    const long PackedTimePerDay = 1_000_000_000;

    static VipRooms? loaded;

    [JsonProperty]
    public List<VipRoom> vipRooms = [];

    public static VipRooms Instance => loaded ??= GetSavedData(PrefsKey);

    /// <summary>Starts again from 0 at local midnight. Stays on the device.</summary>
    public int totalGemsOneDay
    {
        get
        {
            if (lastGotGemsTimeStamp / PackedTimePerDay != PackedNow / PackedTimePerDay)
                LocalStore.SetInt(GemsTodayKey, 0);
            return LocalStore.GetInt(GemsTodayKey);
        }
        set
        {
            LocalStore.SetInt(GemsTodayKey, value);
            LocalStore.SetString(LastGemsKey, PackedNow.ToString());
        }
    }

    static long PackedNow => Tools.ConvertDateTimeToLong(Login.GetRealDateTime());
    static long lastGotGemsTimeStamp => NumberText.ReadLong(LastGemsKey, PackedNow);

    public static VipRooms GetSavedData(string key)
    {
        if (SavedRecord.Read<VipRooms>(key) is { vipRooms.Count: >= RoomCount } saved && saved.IsPlausible())
        {
            saved.vipRooms.ForEach(room => room.ClampLevels());
            return saved;
        }
        var fresh = new VipRooms
        {
            vipRooms = [.. Enumerable.Range(0, RoomCount).Select(id => new VipRoom { id = id })],
        };
        if (!LocalStore.Has(key))
            fresh.Save(key);
        return fresh;
    }

    /// <summary>The next use reads the record again, as after a cloud download.</summary>
    public static void OnRemoteDataReset() => loaded = null;

    public static DateTime GetGapDate(DateTime localTime) => DayMark.Of(localTime, VipCarConfig.Instance.refreshTime);

    /// <summary>Whether two local times fall in the same day of free videos.</summary>
    public static bool isInOneDay(DateTime a, DateTime b) => GetGapDate(a) == GetGapDate(b);

    public void Save(string key = PrefsKey) => UserSaveManager.SetString(key, JsonConvert.SerializeObject(this));

    public VipRoom GetVipRoom(int index) => vipRooms[index];

    public int GetUnlockNum() => vipRooms.Count(room => room.isUnlocked);

    public bool isTodayReachGemLimit() => VipCarConfig.Instance.advanceLimit < totalGemsOneDay;

    public bool isTodayReachGemLimit2() => VipCarConfig.Instance.advanceLimit2 < totalGemsOneDay;

    bool IsPlausible() => vipRooms.Index().All(entry => entry.Item?.id == entry.Index);
}
