namespace Store;

/// <summary>Fills the piggy banks as the player builds shops and moves to new cities.</summary>
public sealed class PiggyBankController
{
    const string BackFilledKey = "piggy_bank_data_added";

    sealed record Bank(PiggyBankConfig Config, List<GameItem> PerShop, List<GameItem> PerCity);

    readonly OrderedDictionary<int, Bank> banks = [];

    public static PiggyBankController instance => SingletonProvider<PiggyBankController>.Instance;

    static StoreStorageController Saved => StoreStorageController.instance;

    public void Init(PiggyBankConfig[] piggyBankConfigList)
    {
        foreach (var config in piggyBankConfigList)
        {
            var perShop = config.lesson_upgrade_add_game_item_list.Select(line => new GameItem(line));
            var perCity = config.city_upgrade_add_game_item_list.Select(line => new GameItem(line));
            banks.Add(config.id, new(config, [.. perShop], [.. perCity]));
        }
        // Banks that have counted a shop were filled, even if the mark of it is lost.
        if (LocalStore.GetInt(BackFilledKey) == 0 && banks.Keys.All(id => Saved.GetPiggyBankUnlockLessonCount(id) == 0))
            BackFill();
    }

    /// <summary>Credits a new shop to every bank. The weekly mode's shops do not count.</summary>
    public void UnlockLesson()
    {
        if (!GameModeData.IsNormal)
            return;
        foreach (var (id, bank) in banks)
        {
            Saved.AddOwnedPiggyBankData(id, bank.PerShop);
            Saved.SetPiggyBankUnlockLessonCount(id, Saved.GetPiggyBankUnlockLessonCount(id) + 1);
        }
    }

    /// <summary>Credits a new city to every bank, and answers what it added, for the school's flight of cards.</summary>
    public List<GameItem> UnlockCity()
    {
        List<GameItem> added = [];
        foreach (var (id, bank) in banks)
        {
            Saved.AddOwnedPiggyBankData(id, bank.PerCity);
            Saved.SetPiggyBankUnlockCityCount(id, Saved.GetPiggyBankUnlockCityCount(id) + 1);
            added.AddRange(bank.PerCity);
        }
        return added;
    }

    public List<GameItem> GetPiggyBankLessonUpgradeData(int id) => banks[id].PerShop;

    public List<GameItem> GetPiggyBankCityUpgradeData(int id) => banks[id].PerCity;

    /// <summary>What a bank holds, with its odds: a new list without empty lines.</summary>
    public List<GameItem> GetOwnedPiggyBankData(int id)
    {
        var config = banks[id].Config;
        var holdings = Saved.GetOwnedPiggyBankData(id);
        foreach (var line in holdings)
            line.probabilities = GameItem.TransformProbabilityConfig(
                line.gameItemType switch
                {
                    GameItem.GameItemType.CardCollection => config.card_probability,
                    GameItem.GameItemType.PieceCollection => config.piece_probability,
                    _ => [],
                }
            );
        return holdings;
    }

    public void ClearOwnedPiggyBankData(int id)
    {
        Saved.SetPiggyBankUnlockLessonCount(id, 0);
        Saved.SetPiggyBankUnlockCityCount(id, 0);
        Saved.ClearOwnedPiggyBankData(id);
    }

    /// <summary>Credits, once, the progress of a save that is older than the banks.</summary>
    void BackFill()
    {
        for (var shop = 1; shop < ShopBase.HasUnlockNum; shop++)
            UnlockLesson();
        for (var city = 1; city < RenovationData.Instance.HasUnlockCityNum; city++)
            UnlockCity();
        UserSaveManager.SetInt(BackFilledKey, 1);
    }
}
