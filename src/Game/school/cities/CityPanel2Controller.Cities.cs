/// <summary>The school's cities: how many are unlocked, what each costs, and what they multiply the income by.</summary>
public sealed partial class CityPanel2Controller
{
    /// <summary>One row of the game data's "evolutions". The price is that of moving to this city.</summary>
    public sealed class CityConfig
    {
        public int id;
        public double price;
        public int multiplier;
        public string? scene;
    }

    const string CityCountKey = "HasUnlockCityNum";
    const int NotRead = -1;

    static int hasUnlockCityNum = NotRead;

    /// <summary>Raised once a move has paid and reset everything, before the school is loaded again.</summary>
    public static event Action? OnUnlockNewCity;

    /// <summary>Set just before the reload of a move, so that the next scene knows it arrives in a new city.</summary>
    public static bool IsGameSceneStartFromUnlockCity { get; set; }

    /// <summary>The number of unlocked cities, from 1. The present city is the one before it.</summary>
    public static int HasUnlockCityNum
    {
        get
        {
            // Writing the value back enters its key in the cloud save, even for a new player.
            if (hasUnlockCityNum == NotRead)
                HasUnlockCityNum = LocalStore.GetInt(CityCountKey, 1);
            return hasUnlockCityNum;
        }
        set
        {
            hasUnlockCityNum = value;
            UserSaveManager.SetInt(CityCountKey, value);
            // The income formulas read the same key through a cache of their own.
            RenovationData.Instance.ResetPrefs();
        }
    }

    public static List<CityConfig> CitysConfig =>
        field ??= GameConfig.GetGameDataJsonObject()["gameData"]?["evolutions"]?.ToObject<List<CityConfig>>() ?? [];

    public static int MaxCityNum => CitysConfig.Count;

    /// <summary>For when the store was written behind this cache: a download, or the mall's own move.</summary>
    public static void ResetPrefs() => hasUnlockCityNum = NotRead;

    public static double GetCityPrice(int index) => CitysConfig[index].price;

    public static double GetCityUnlockPrice() =>
        HasUnlockCityNum < MaxCityNum ? GetCityPrice(HasUnlockCityNum) : double.PositiveInfinity;

    public static bool CanUnlockNewCity() => HasUnlockCityNum < MaxCityNum && Wallet.Money >= GetCityUnlockPrice();

    /// <summary>Each city multiplies the income of all the cities before it.</summary>
    public static double GetCityFactorByIndex(int index)
    {
        var factor = 1.0;
        for (var city = 0; city <= index && city < MaxCityNum; city++)
            factor *= CitysConfig[city].multiplier;
        return factor;
    }

    public static double GetCityFactorByIndexWithoutDiamond(int index) => GetCityFactorByIndex(index);

    public static double GetCityFactor() => GetCityFactorByIndex(HasUnlockCityNum - 1);

    /// <summary>
    /// The school's move, made alike by the map and the early city screen: the banks are credited first and their cards
    /// fly in once the new school is in, the whole campus starts again, and the school is loaded again in the new city.
    /// Each screen adds what it shows of its own once the move is paid and once the city is counted.
    /// </summary>
    internal static CityMove SchoolMove(Action announce, Action? paid = null, Action? counted = null) =>
        new()
        {
            Price = GetCityUnlockPrice,
            CountCity = () => HasUnlockCityNum++,
            Resets =
            [
                ShopBase.ResetByChangeCity,
                Portal.ResetByChangeCity,
                ParkingBase.ResetByChangeCity,
                Billboard.ResetByChangeCity,
                GateBase.ResetByChangeCity,
                // A train of the old city's length in a new campus would be half of each city.
                Train.ResetByChangeCity,
            ],
            CreditsBanksFirst = true,
            Paid = paid,
            BanksCredited = rewards =>
                CardAnimationController.InstanceOrNull?.PlayCardAddAnim(rewards, true, Vector3.Zero, null),
            Counted = counted,
            // The time away starts again in the new city.
            Emptied = () => OfflinePanelController.InstanceOrNull?.RecordExitGameTimeStamp(),
            Announce = announce,
            Save = () => StorageManager.Instance.SaveAllData(true),
            Saved = () => Stage.Load(SceneNames.School),
        };
}
