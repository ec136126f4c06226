// Players who start a new game get these start values in place of the game data's, for good and in both modes.
public abstract partial class ShopBase
{
    /// <summary>
    /// The saved value under either key is 0 for the game data's own figure or a variant number;
    /// only TableVariant switches to a table here.
    /// </summary>
    const string StartSpeedKey = "shop_start_speed_config_index";
    const string StartSellPriceKey = "shop_start_sell_price_config_index";
    const int TableVariant = 1;

    /// <summary>Seconds for one customer.</summary>
    static readonly double[] shop_start_speed_config_1 =
    [
        6,
        10,
        20,
        40,
        120,
        240,
        480,
        720,
        1800,
        2520,
        3600,
        7200,
        12600,
    ];

    /// <summary>
    /// Read by shop Index, so its 13 entries serve indexes 0 to 12. A longer shop list would run
    /// past the end once the variant is on.
    /// </summary>
    static readonly double[] shop_start_sell_price_config_1 =
    [
        6,
        50,
        250,
        2000,
        120000,
        1e6,
        7.2e8,
        2e14,
        6e16,
        1e21,
        1e29,
        2e34,
        3.5e41,
    ];

    public static void FetchStartSpeedABTest() =>
        ChooseStartVariant(StartSpeedKey, ABTestManager.GetABShopExperienceDuration());

    public static void FetchStartSellPriceABTest() =>
        ChooseStartVariant(StartSellPriceKey, ABTestManager.GetABShopStartSellPrice());

    /// <summary>
    /// Decides once per save: a player past the first guide step gets 0, and a stored choice is
    /// never drawn again. The loop reaches the current mode's existing shops; shops built later
    /// apply the choice in their constructor.
    /// </summary>
    static void ChooseStartVariant(string key, int forNewPlayers)
    {
        // The default of -1 tells a choice never made from a stored 0.
        if (LocalStore.GetInt(key, -1) < 0)
            UserSaveManager.SetInt(key, UserGuideController.Step1_IsFinish() ? 0 : forNewPlayers);
        ShopList.ForEach(shop => shop.ApplyStartTables());
    }

    void ApplyStartTables()
    {
        if (LocalStore.GetInt(StartSpeedKey) == TableVariant)
            config.start_speed = shop_start_speed_config_1[Index];
        if (LocalStore.GetInt(StartSellPriceKey) == TableVariant)
            config.start_sell_price = shop_start_sell_price_config_1[Index];
    }
}
