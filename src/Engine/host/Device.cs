namespace Varnholt.Engine;

/// <summary>What the host knows of the machine. It fills this in before the game boots.</summary>
public static class Device
{
    public static PlatformKind Platform { get; set; } = PlatformKind.Desktop;
    public static string Model { get; set; } = "Desktop";
    public static int MemoryMegabytes { get; set; } = 8192;
    public static DeviceLanguage Language { get; set; } = DeviceLanguage.English;
    public static TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;
    public static bool IsOnline { get; set; } = true;

    public static event Action<string>? Copied;

    /// <summary>What the game last copied. The window passes it on to the system.</summary>
    public static string Clipboard
    {
        get;
        set
        {
            field = value;
            Copied?.Invoke(value);
        }
    } = "";

    /// <summary>Empty where the platform has none, as on a desktop.</summary>
    public static string AdvertisingId { get; set; } = "";

    public static bool IsLowOnMemory =>
        GC.GetGCMemoryInfo() is var memory && memory.MemoryLoadBytes > memory.HighMemoryLoadThresholdBytes;

    /// <summary>Random, made on first use and kept in the data folder: nothing is read from the hardware.</summary>
    public static string UniqueId => field ??= LoadUniqueId();

    static string LoadUniqueId()
    {
        string path = App.DataPath("device.id");
        if (SafeFile.Read(path, bytes => new Guid(bytes).ToString("N")) is { } known)
            return known;
        var id = Guid.NewGuid();
        SafeFile.Write(path, id.ToByteArray());
        return id.ToString("N");
    }
}

public enum PlatformKind
{
    Desktop,
    Android,
    IOS,
    Editor,
}

public enum DeviceLanguage
{
    Other,
    English,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    French,
    German,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Portuguese,
    Russian,
    Spanish,
    Thai,
    Vietnamese,
}
