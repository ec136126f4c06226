/*
 * Turns a remote key into a value. GetStringValue takes the service's text once fetched values are
 * in force, else the text of the entry in defaults, and logs it when it differs from the last one.
 * The typed getters parse that text and fall back to the default if it does not parse.
 */
using System.Globalization;

public sealed partial class RemoteConfigManager
{
    const string Tag = nameof(RemoteConfigManager);
    /// <summary>
    /// Also the key whose value GetStringValue masks in the log.
    /// </summary>
    const string KeyDebugAddMoneyUserList = "debug_add_money_user_list";

    static readonly Dictionary<string, string> lastLogged = [];

    /// <summary>Every remote key, with the value that holds while the service has given none.</summary>
    public static IReadOnlyDictionary<string, object> defaults { get; } =
        new OrderedDictionary<string, object>
        {
            [KeyDebugAddMoneyUserList] = """{"gaid":[],"fbid":[],"userid":[]}""",
            ["store_item"] = """{"display_store_item_id":[]}""",
            ["sync_save"] = false,
            ["sync_save_new"] = true,
            ["min_available_version"] = "1.0.0",
            ["invite_percent"] = 2,
            ["daily_check_open"] = true,
            ["game_data_index"] = 0,
            ["ad_popup_shake"] = "close",
            ["subscription_visibility"] = 1,
            ["offline_income_ad_factor"] = 2,
            ["feedback_btn"] = true,
            ["helicopter_discrimination_enable"] = false,
            ["daily_sign_config"] = 0,
            ["good_free_gift_show"] = false,
            ["helicopter_popup_show"] = false,
            ["show_remote_config_debug"] = false,
            ["store_discount_config"] = "A",
            ["show_all_discount_items_panel"] = false,
            ["show_weekly_game_mode"] = false,
        };

    public static string GetStringValue(string key)
    {
        // Defaults apply in two cases: before activation, and when the service returns null for
        // the key.
        var value = (isActivate ? Outside.RemoteConfig.Read(key) : null) ?? DefaultText(key);
        // Some keys are read every second, so only a change is logged. The tester list holds player ids.
        if (lastLogged.GetValueOrDefault(key) != value)
            Log.Info($"{Tag},{key},{(key == KeyDebugAddMoneyUserList ? "****" : value)}");
        // Recorded after the comparison above, which needs the former value.
        return lastLogged[key] = value;
    }

    /// <summary>
    /// For "invite_percent", a remote "2.5" or "abc" is no long, so the default 2 is returned.
    /// </summary>
    public static long GetLongValue(string key) => Get<long>(key);

    /// <summary>
    /// Parsed with the invariant culture, so "0.5" means the same on a device that writes decimal
    /// commas.
    /// </summary>
    public static double GetDoubleValue(string key) => Get<double>(key);

    /// <summary>
    /// The parser for bool knows only the words true and false, so the digits are handled first;
    /// "yes" falls back to the default.
    /// </summary>
    public static bool GetBooleanValue(string key) =>
        GetStringValue(key) switch
        {
            "1" => true,
            "0" => false,
            _ => Get<bool>(key),
        };

    /// <summary>A remote value of the wrong kind counts as not given.</summary>
    static T Get<T>(string key)
        where T : struct, IParsable<T> =>
        T.TryParse(GetStringValue(key), CultureInfo.InvariantCulture, out var value)
        || T.TryParse(DefaultText(key), CultureInfo.InvariantCulture, out value)
            ? value
            : default;

    /// <summary>
    /// Gives defaults as text, so they pass through the same parsing as remote values: false
    /// becomes "False", which parses again. An unknown key gives "", for which the number getters
    /// return 0 and the bool getter false.
    /// </summary>
    static string DefaultText(string key) => defaults.GetValueOrDefault(key)?.ToString() ?? "";
}
