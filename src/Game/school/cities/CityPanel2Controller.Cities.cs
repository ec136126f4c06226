/// <summary>
/// The school's names for its cities. Both games keep them in one record, <see cref="RenovationData"/>, which
/// reads and bounds the saved count once; each game's rows, prices and factors come from its own game data.
/// </summary>
public sealed partial class CityPanel2Controller
{
    static RenovationData Cities => RenovationData.Instance;

    /// <summary>Raised once a move has paid and reset everything, before the school is loaded again.</summary>
    public static event Action? OnUnlockNewCity;

    /// <summary>Set just before the reload of a move, so that the next scene knows it arrives in a new city.</summary>
    public static bool IsGameSceneStartFromUnlockCity { get; set; }

    /// <summary>The number of unlocked cities, from 1. The present city is the one before it.</summary>
    public static int HasUnlockCityNum
    {
        get => Cities.HasUnlockCityNum;
        set => Cities.HasUnlockCityNum = value;
    }

    public static List<RenovationData.CityConfig> CitysConfig => Cities.CitysConfig;

    public static int MaxCityNum => Cities.MaxCityNum;

    public static double GetCityUnlockPrice() => Cities.GetCityUnlockPrice();

    public static bool CanUnlockNewCity() => Cities.CanUnlockNewCity();

    /// <summary>Each city multiplies the income of all the cities before it.</summary>
    public static double GetCityFactorByIndex(int index) => Cities.GetCityFactorByIndex(index);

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
