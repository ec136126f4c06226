using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Varnholt;

/// <summary>A gift that the makers sent to one player, with a message given as a text key or in plain words.</summary>
public sealed record GiftData(string translateKey, string des, double diamond, double coin)
{
    /// <summary>Holds the gift from its fetching until it is paid.</summary>
    public const string SavedKey = "receive_gift_message";

    /// <summary>The backend's per-player value that holds a gift from the makers.</summary>
    const string BackendKey = "gift";

    public static bool IsWaiting => LocalStore.GetString(SavedKey) != "";

    public bool IsValid => (translateKey != "" || des != "") && (diamond >= 1 || coin >= 1);

    public static GiftData parseFromJson(JObject json) =>
        new(Text(json, "trans_des"), Text(json, "des"), Amount(json, "diamond"), Amount(json, "coin"));

    public static bool isValidJObject(JObject json) => parseFromJson(json).IsValid;

    /// <summary>Null when the saved copy cannot be read. A copy that is no good is deleted, or it would block later gifts.</summary>
    public static GiftData? ReadSaved(string readerTag)
    {
        GiftData? gift = null;
        try
        {
            gift = parseFromJson(JObject.Parse(LocalStore.GetString(SavedKey)));
        }
        catch (JsonException error)
        {
            Log.Error($"{readerTag}, get giftData error, {error.Message},{error.StackTrace}");
        }
        if (gift is not { IsValid: true })
            DeleteSaved();
        return gift;
    }

    public static void DeleteSaved() => LocalStore.Delete(SavedKey);

    /// <summary>
    /// Fetches the gift that the backend holds and keeps it here once the backend has let go of it, so that it can never
    /// be fetched twice; <paramref name="kept"/> follows. The saved copy is then the only one, so it is written at once.
    /// </summary>
    public static void TakeFromBackend(Action kept) =>
        BackendClient.UserData.Instance.GetUserDataJson(
            BackendKey,
            (found, gift) =>
            {
                if (!found || gift is null)
                    Log.Info("Cannot Get Gift");
                else if (isValidJObject(gift))
                    BackendClient.UserData.Instance.ClearUserData(
                        BackendKey,
                        cleared =>
                        {
                            if (!cleared)
                                return;
                            UserSaveManager.SetString(SavedKey, gift.ToString(Formatting.None));
                            LocalStore.Flush();
                            kept();
                        }
                    );
            }
        );

    // A gift sends only the fields it uses: a text key or plain words, diamonds or coins.
    static string Text(JObject json, string name) =>
        json[name] is JValue { Value: not null } value ? (string)value! : "";

    static double Amount(JObject json, string name) =>
        double.TryParse((string?)(json[name] as JValue), CultureInfo.InvariantCulture, out double amount)
        && double.IsFinite(amount)
            ? amount
            : 0;
}
