using Newtonsoft.Json.Linq;

/// <summary>The parsed configuration documents, the misc values and the translations.</summary>
public static partial class GameConfig
{
    const string CardVariantKey = "card_data_config_index";

    static JObject? gameDataJsonObject_default;
    static JObject? mscDataJsonObject;
    static JObject discountDataJsonObject = [];
    static JObject battlePassDataJsonObject = [];
    static JObject vivovozGameDataJsonObject = [];

    public static JObject storeConfigJObject { get; private set; } = [];
    public static JObject cardConfigJObject { get; private set; } = [];
    public static bool has_load_config { get; private set; }

    /// <summary>Set by the debug controls that hand out money or cards, so that analytics can discount this player.</summary>
    public static bool hasAddMoneyButton { get; set; }

    static TextAssetHelper Documents => TextAssetHelper.Instance;

    /// <summary>Parses the documents and creates the mall's areas, once in a process.</summary>
    public static void init()
    {
        if (has_load_config)
            return;
        LoadConfig();
        CreateAreas();
    }

    public static void LoadConfig()
    {
        CheckAndGetGameDataJsonObject();
        vivovozGameDataJsonObject = Documents.vivovoz_game_data.ParseJson();
        discountDataJsonObject = Documents.discount_data.ParseJson();
        battlePassDataJsonObject = Documents.battle_pass_data.ParseJson();
        CheckAndGetMscDataJsonObject();
        LoadTranslation();
        storeConfigJObject = Documents.shop_data.ParseJson();
        cardConfigJObject = ChooseCardData().ParseJson();
        has_load_config = true;
        hasAddMoneyButton = false;
    }

    /// <summary>The game data, without the rest of <see cref="init"/>. The first call fixes the variant for the process.</summary>
    public static JObject CheckAndGetGameDataJsonObject() =>
        gameDataJsonObject_default ??= ChooseGameData().ParseJson();

    public static JObject GetGameDataJsonObject()
    {
        init();
        return CheckAndGetGameDataJsonObject();
    }

    /// <summary>The misc values, without the rest of <see cref="init"/>.</summary>
    public static JObject CheckAndGetMscDataJsonObject() => mscDataJsonObject ??= Documents.msc_data.ParseJson();

    public static JObject GetMscDataJsonObject()
    {
        init();
        return CheckAndGetMscDataJsonObject();
    }

    /// <summary>A misc value or debug switch; one that is missing or of the wrong kind reads as the type's default.</summary>
    public static T? GetMscConfigValue<T>(string key)
    {
        if (GetMscDataJsonObject()[key].TryConvert(out T? value))
            return value;
        Log.Error("Error in GetMscConfigValue");
        return default;
    }

    public static JObject GetDiscountDataJsonObject() => discountDataJsonObject;

    public static JObject GetBattlePassDataJsonObject() => battlePassDataJsonObject;

    public static JObject GetVivovozGameDataJsonObject() => vivovozGameDataJsonObject;

    /// <summary>The school reads the same sections from documents of its own, so that its balance leaves the mall's alone.</summary>
    static TextAsset ChooseGameData()
    {
        var (first, second) = Launch.IsSchool
            ? (Documents.school_game_data0, Documents.school_game_data1)
            : (Documents.game_data0, Documents.game_data1);
        return RemoteConfigManager.GetLongValue("game_data_index") == 1 ? second.Or(first) : first;
    }

    /// <summary>A player keeps one card variant for good: the first if already past the tutorial's start, else the second.</summary>
    static TextAsset ChooseCardData()
    {
        var variant = LocalStore.GetInt(CardVariantKey, -1);
        if (variant == -1)
        {
            var isNewUser = UserGuideController.IfIsNewUserBeforeGuide();
            variant = isNewUser ? 1 : 0;
            UserSaveManager.SetInt(CardVariantKey, variant);
        }
        Log.Info($"Card data variant {variant}");
        return variant == 0 ? Documents.card_data0 : Documents.card_data1.Or(Documents.card_data0);
    }
}
