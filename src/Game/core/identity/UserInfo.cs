using System.Text.RegularExpressions;
using Newtonsoft.Json;

/// <summary>The player's permanent identity, made at the first start and carried along by the cloud save.</summary>
public static partial class UserInfo
{
    const string StoreKey = "UserData";
    const int RandomIdValues = 0x1000000;

    static UserData? _UserData;

    public static string Device => Record.Device;
    public static long FirstOpenAppTimeStamp => Record.FirstOpenAppTimeStamp;
    public static string ID => Record.ID;
    public static string Version => Record.Version;
    public static string ADID => Record.ADID;

    static UserData Record => _UserData ??= LoadWithAdvertisingId();

    /// <summary>Reads the record again, or creates it.</summary>
    public static void Init() => _UserData = LoadWithAdvertisingId();

    // The advertising identifier is only ever held in memory.
    static UserData LoadWithAdvertisingId()
    {
        var record = Load();
        record.ADID = Varnholt.Engine.Device.AdvertisingId;
        return record;
    }

    static UserData Load()
    {
        var text = LocalStore.GetString(StoreKey);
        if (text == "")
            return Create(NewId());
        if (
            Parse(text) is { ID: not null } record
            && (record.FirstOpenAppTimeStamp == 0 || Tools.IsPackedTime(record.FirstOpenAppTimeStamp))
        )
            return record;

        Log.Error($"The saved record \"{StoreKey}\" is damaged and is made anew.");
        return Create(IdInText().Match(text) is { Success: true } found ? found.Value : NewId());
    }

    static UserData? Parse(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<UserData>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static UserData Create(string id)
    {
        var record = new UserData
        {
            Device = "Android",
            FirstOpenAppTimeStamp = Tools.GetNowTimeLong(),
            ID = id,
            Version = App.Version,
        };
        UserSaveManager.SetString(StoreKey, JsonConvert.SerializeObject(record));
        return record;
    }

    // By the device's clock: the trusted one needs a login, and the login needs this ID.
    static string NewId() => $"{Clock.UtcNow:yyyyMMddHHmmssffff}{Rng.Range(0, RandomIdValues):X6}";

    [GeneratedRegex("[0-9]{18}[0-9A-F]{6}")]
    private static partial Regex IdInText();
}
