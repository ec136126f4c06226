using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

// The two switches that ride on remote lists: store packages and testers.
public sealed partial class RemoteConfigManager
{
    static List<string>? displayStoreItemIdList;

    /// <summary>This player is a tester.</summary>
    public static bool isDebugAddEnable { get; private set; }

    public static bool IsStoreItemSetDisplay(string id) =>
        isActivate && (displayStoreItemIdList ??= ReadList("store_item", "display_store_item_id") ?? []).Contains(id);

    /// <summary>
    /// Waits, checking every so often, for the fetch to end, then asks <see cref="isUserInDebugAddButton"/>; no answer
    /// comes when the fetched values are not in force.
    /// </summary>
    public static IEnumerator<Wait> AskWhetherTester(double checkSeconds, Action<bool> answer)
    {
        while (!isFetch)
            yield return Wait.Seconds(checkSeconds);
        if (isActivate)
            isUserInDebugAddButton(answer);
    }

    /// <summary>Answers whether the player is on the tester list, or not at all when the list is malformed.</summary>
    public static void isUserInDebugAddButton(Action<bool>? callback)
    {
        if (
            ReadList(KeyDebugAddMoneyUserList, "gaid") is not { } gaidList
            || ReadList(KeyDebugAddMoneyUserList, "userid") is not { } userIdList
            || ReadList(KeyDebugAddMoneyUserList, "fbid") is not { } userSocialIDList
        )
            return;

        var advertisingId =
            Device.Platform == PlatformKind.IOS
                ? Device.AdvertisingId.ToUpperInvariant()
                : Device.AdvertisingId.ToLowerInvariant();
        var isDeviceListed =
            advertisingId != "" && (gaidList.Contains(advertisingId) || userSocialIDList.Contains(advertisingId));
        isDebugAddEnable = isDeviceListed || userIdList.Contains(UserInfo.ID);
        Log.Info($"RemoteConfig, isIn={(isDebugAddEnable ? "true" : "false")}");
        if (isDebugAddEnable)
            Login.isUseLocalTime = true;
        callback?.Invoke(isDebugAddEnable);
    }

    static List<string>? ReadList(string key, string member)
    {
        try
        {
            if (JObject.Parse(GetStringValue(key))[member] is JArray items)
                return [.. items.Select(item => item.ToString())];
        }
        catch (JsonException)
        {
            // Reported below, without the parser's quotation of the text.
        }
        Log.Error($"{Tag}: \"{key}\" is not a JSON object with the array \"{member}\".");
        return null;
    }
}
