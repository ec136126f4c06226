using Newtonsoft.Json;

/// <summary>
/// An upgradable place of the mall: its configuration entry and its saved levels. Areas live as long as the process.
/// A change stays in memory until all areas are saved together.
/// </summary>
public abstract class AreaBase
{
    public static readonly List<AreaBase> AreaList = [];

    public RoomStatus status = new();
    public RoomConfig config = new();

    readonly string id;

    /// <summary>Fixed at construction, so that last week's areas can never be saved under this week's keys.</summary>
    readonly string keyPrefix;

    protected AreaBase(string id, string keyPrefix = "")
    {
        this.id = id;
        this.keyPrefix = keyPrefix;
        AreaList.Add(this);
    }

    protected static string ThisWeek => GameModeData.GetGameModeStoreString(GameModeData.GameMode.Weekly);

    /// <summary>The key of this area's mode in the per-mode registries.</summary>
    protected string ModeKey => GameModeData.GetGameModeStoreString(GetBelongGameMode());

    string StatusKey => GetStoreID() + "RoomStatus";

    public static void SaveAllStatusToLocal() => AreaList.ForEach(area => area.SaveStatus());

    public static void LoadAllStatusFromLocal() => AreaList.ForEach(area => area.LoadStatus());

    public string GetID() => id;

    public virtual string GetConfigID() => id;

    public string GetStoreID() => keyPrefix + id;

    public GameModeData.GameMode GetBelongGameMode() =>
        config.game_mode == 1 ? GameModeData.GameMode.Weekly : GameModeData.GameMode.Normal;

    public void InitConfig() =>
        config =
            GameConfig.GetGameDataJsonObject()["gameData"]?["generators"]?[GetConfigID()]?.ToObject<RoomConfig>()
            ?? new();

    public void InitStatus() => LoadStatus();

    public void LoadStatus()
    {
        if (SavedRecord.Read<RoomStatus>(StatusKey) is { } saved && saved.IsPlausible())
            status = saved;
    }

    public void SaveStatus() => UserSaveManager.SetString(StatusKey, JsonConvert.SerializeObject(status));

    /// <summary>
    /// Pays for one more of <paramref name="level"/>, unless forced, then tells of it. False, with nothing changed, when
    /// the wallet cannot pay; a top level costs infinity, so it is never bought.
    /// </summary>
    protected static bool BuyLevel(ref int level, double cost, Action told, bool forced = false)
    {
        if (!forced && !Wallet.CostMoney(cost))
            return false;
        level++;
        told();
        return true;
    }

    /// <summary>A registry's entry for the mode being played. A week not seen before gets its areas built here.</summary>
    protected static T OfCurrentMode<T>(Dictionary<string, T> registry)
    {
        GameConfig.init();
        var key = GameModeData.Instance.GetCurrentGameModeStoreString();
        if (!registry.ContainsKey(key))
            GameConfig.InitWeeklyModeData();
        return registry[key];
    }
}
