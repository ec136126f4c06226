namespace Varnholt;

/// <summary>The cities: how far the mall has come, what that multiplies its income by, and the move to the next.</summary>
public sealed class RenovationData : SingletonProvider<RenovationData>
{
    public delegate void OnUnlockNewCityDelegate();

    /// <summary>One row of the game data's "evolutions". The price is that of moving to this city.</summary>
    public sealed class CityConfig
    {
        public int id;
        public double price;
        public int multiplier;
        public string? scene;
        public int new_shop_num;
        public int total_shop_num;
    }

    const string CityCountKey = "HasUnlockCityNum";
    const int WeeklyShopCount = 9;
    public const int ProgressPerCity = 100;

    int? cityCount;

    public event OnUnlockNewCityDelegate? OnUnlockNewCity;

    /// <summary>Cities and shops in one number, as analytics reports them: 203 is the third shop of the second city.</summary>
    public static long Progress => Instance.HasUnlockCityNum * ProgressPerCity + ShopBase.HasUnlockNum;

    /// <summary>
    /// The number of the present city, from 1: the one count of both games, read once and kept within the cities of
    /// the game's own table, whatever a spoilt save holds.
    /// </summary>
    public int HasUnlockCityNum
    {
        get
        {
            if (GameConfig.GetMscConfigValue<bool>("debug_max_renovation_city"))
                return MaxCityNum;
            // Writing the value back enters its key in the cloud save, even for a new player.
            return cityCount ?? (HasUnlockCityNum = LocalStore.GetInt(CityCountKey, 1));
        }
        set
        {
            cityCount = Math.Clamp(value, 1, MaxCityNum);
            UserSaveManager.SetInt(CityCountKey, cityCount.Value);
        }
    }

    public List<CityConfig> CitysConfig =>
        field ??= GameConfig.GetGameDataJsonObject()["gameData"]!["evolutions"]!.ToObject<List<CityConfig>>()!;

    public int MaxCityNum => CitysConfig.Count;

    public void ResetPrefs() => cityCount = null;

    public double GetCityPrice(int index) => CitysConfig[index].price;

    public double GetCityUnlockPrice() =>
        HasUnlockCityNum < MaxCityNum ? GetCityPrice(HasUnlockCityNum) : double.PositiveInfinity;

    public bool CanUnlockNewCity() => HasUnlockCityNum < MaxCityNum && Wallet.Money >= GetCityUnlockPrice();

    public double GetCityFactorByIndex(int index)
    {
        var factor = 1.0;
        for (var city = 0; city <= index && city < MaxCityNum; city++)
            factor *= CitysConfig[city].multiplier;
        return factor;
    }

    public double GetCurrentCityFactor() => GameModeData.IsWeekly ? 1 : GetCityFactorByIndex(HasUnlockCityNum - 1);

    public int GetCurrentCityShopNum() =>
        GameModeData.IsWeekly ? WeeklyShopCount : CitysConfig[HasUnlockCityNum - 1].total_shop_num;

    public double GetMoneyAfterRenovation() => ABTestManager.GetMoneyAfterRenovation();

    /// <summary>Pays for the next city and starts the mall afresh there. Does nothing when the money is short.</summary>
    public void UnlockNewCity() => Move.Make();

    CityMove Move =>
        field ??= new()
        {
            Price = GetCityUnlockPrice,
            CountCity = () => HasUnlockCityNum++,
            Resets =
            [
                ShopBase.ResetByChangeCity,
                ParkingBase.ResetByChangeCity,
                GateBase.ResetByChangeCity,
                () => StudentManager.InstanceOrNull?.DisableAllStudents(),
            ],
            Emptied = () =>
            {
                Wallet.AddMoney(GetMoneyAfterRenovation(), true);
                LoadingRebuild.isChangeCity = true;
            },
            Announce = () =>
            {
                ReportLevelUp("unlock_city", before: Progress - ProgressPerCity);
                OnUnlockNewCity?.Invoke();
            },
            Save = () =>
            {
                AreaBase.SaveAllStatusToLocal();
                LocalStore.Flush();
            },
        };

    /// <summary>Where the saved city was lost, the open shops tell how far the player had come at least.</summary>
    internal void MakeRoomFor(int openShops)
    {
        while (HasUnlockCityNum < MaxCityNum && CitysConfig[HasUnlockCityNum - 1].total_shop_num < openShops)
            HasUnlockCityNum++;
    }

    internal static void ReportLevelUp(string method, long before) =>
        Analytics.Send("gt_levelup", ("get_exp", 0), ("method", method), ("lev", before), ("aflev", Progress));
}
