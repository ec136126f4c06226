using Newtonsoft.Json;

namespace Varnholt;

/// <summary>The weekly mode's ladder of rewards, climbed by the sum of its shops' product levels. Each week starts afresh.</summary>
public sealed class BattlePassData : SingletonProvider<BattlePassData>
{
    List<BattlePassRowData> data_list = [];
    BattlePassDataStatus battlePassDataStatus = new();
    string? currentStoreKey;

    // What analytics last reported. These stay on the device.
    public int lastRechiveUnlockNum
    {
        get => LocalStore.GetInt(WeeklyKey("weeklyLastRechiveUnlockNum"), 1);
        set => LocalStore.SetInt(WeeklyKey("weeklyLastRechiveUnlockNum"), value);
    }

    public int lastRechiveRewardLevel
    {
        get => LocalStore.GetInt(WeeklyKey("weeklylastRechiveRewardLevel"), 1);
        set => LocalStore.SetInt(WeeklyKey("weeklylastRechiveRewardLevel"), value);
    }

    public string lastWeeklyModeStoreFlag
    {
        get => LocalStore.GetString(WeeklyKey("lastWeeklyModeStoreFlag"));
        set => LocalStore.SetString(WeeklyKey("lastWeeklyModeStoreFlag"), value);
    }

    /// <summary>Builds the rows and loads the claims, unless that is done for this week.</summary>
    public void Init()
    {
        if (currentStoreKey == GetBattlePassDataStatusStoreKey())
            return;
        currentStoreKey = GetBattlePassDataStatusStoreKey();
        var rows = GameConfig.GetBattlePassDataJsonObject()["list"]?.ToObject<List<BattlePassRowConfig>>() ?? [];
        data_list = rows.ConvertAll(row => new BattlePassRowData(row));
        LoadStatus();
    }

    public string GetBattlePassDataStatusStoreKey() => WeeklyKey("BattlePassDataStatus");

    public void LoadStatus()
    {
        battlePassDataStatus = SavedRecord.Read<BattlePassDataStatus>(GetBattlePassDataStatusStoreKey()) ?? new();

        // An update can add rows in the middle of a week.
        while (battlePassDataStatus.ReceiveStatusList.Count < GetNum())
            battlePassDataStatus.ReceiveStatusList.Add(new());
    }

    public void SaveBattlePassDataStatus() =>
        UserSaveManager.SetString(GetBattlePassDataStatusStoreKey(), JsonConvert.SerializeObject(battlePassDataStatus));

    public int GetNum() => data_list.Count;

    public BattlePassRowData GetData(int index) => data_list[index];

    public int GetCurrentLevelSum() =>
        ShopBase
            .ShopsOf(GameModeData.GameMode.Weekly)
            .Sum(shop => shop.IsUnlocked() ? shop.GetCurrentProductLevel() : 0);

    /// <summary>The row before the one being climbed; -1 on the first row and beyond the last.</summary>
    public int GetRechiveRewardIndex()
    {
        var sum = GetCurrentLevelSum();
        return Math.Max(data_list.FindIndex(row => row.level_begin <= sum && sum < row.level_end) - 1, -1);
    }

    public int GetRechiveRewardLevel() =>
        GetRechiveRewardIndex() is >= 0 and var index ? data_list[index].level_end : 0;

    public bool IsBattlePassAvaliable() => StoreController.instance.battlePassStoreItem.IsBought();

    public bool GetRewardItemReceiveStatus(int index, bool isLeftOrRight) => ClaimFlag(index, isLeftOrRight);

    /// <summary>In memory only, until <see cref="SaveBattlePassDataStatus"/>.</summary>
    public void SetRewardItemReceiveStatus(int index, bool isLeftOrRight, bool value) =>
        ClaimFlag(index, isLeftOrRight) = value;

    static string WeeklyKey(string name) => GameModeData.GetGameModeStoreString(GameModeData.GameMode.Weekly) + name;

    ref bool ClaimFlag(int index, bool isLeft)
    {
        var row = battlePassDataStatus.ReceiveStatusList[index];
        return ref isLeft ? ref row.left : ref row.right;
    }
}
