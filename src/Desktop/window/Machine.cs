/*
 * Describes this computer to the engine: its platform, memory, time zone and language. For the
 * language, Locale gets a name from the system and LanguageOf splits and matches it; an empty name
 * counts as English, an unlisted one as Other.
 */
using System.Runtime.InteropServices;

namespace Varnholt.Desktop;

/// <summary>Fills in <see cref="Device"/> from the computer that the game runs on.</summary>
public static class Machine
{
    public static void Describe()
    {
        Device.Model = RuntimeInformation.RuntimeIdentifier;
        // Shifting by 20 bits turns bytes into units of 1024 × 1024, so 8 GiB gives 8192. The
        // figure is what the garbage collector may use, which a container's limit can lower.
        Device.MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
        Device.TimeZone = TimeZoneInfo.Local;
        Device.Language = LanguageOf(Locale());
    }

    /// <summary>Reads a locale such as "pt_BR.UTF-8" or "zh-TW".</summary>
    public static DeviceLanguage LanguageOf(string locale) =>
        locale.ToLowerInvariant().Split('_', '-', '.') switch
        {
            ["" or "c" or "posix" or "en", ..] => DeviceLanguage.English,
            ["zh", "tw" or "hk" or "mo" or "hant", ..] => DeviceLanguage.ChineseTraditional,
            ["zh", ..] => DeviceLanguage.ChineseSimplified,
            ["fr", ..] => DeviceLanguage.French,
            ["de", ..] => DeviceLanguage.German,
            ["id", ..] => DeviceLanguage.Indonesian,
            ["it", ..] => DeviceLanguage.Italian,
            ["ja", ..] => DeviceLanguage.Japanese,
            ["ko", ..] => DeviceLanguage.Korean,
            ["pt", ..] => DeviceLanguage.Portuguese,
            ["ru", ..] => DeviceLanguage.Russian,
            ["es", ..] => DeviceLanguage.Spanish,
            ["th", ..] => DeviceLanguage.Thai,
            ["vi", ..] => DeviceLanguage.Vietnamese,
            _ => DeviceLanguage.Other,
        };

    // The runtime's own cultures are switched off, so the system is asked directly.
    static string Locale()
    {
        if (OperatingSystem.IsWindows())
        {
            char[] name = new char[85];
            // The returned length counts the closing zero: "en-US" gives 6, of which 5 are kept. A
            // failure gives 0, and Max turns the resulting -1 into an empty name.
            return new(name, 0, Math.Max(0, GetUserDefaultLocaleName(name, name.Length) - 1));
        }
        // This is the order in which POSIX lets one variable override another; an empty one counts
        // as unset.
        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        return variables
                .Select(Environment.GetEnvironmentVariable)
                .FirstOrDefault(value => !string.IsNullOrEmpty(value))
            ?? "";
    }

    [DllImport("kernel32.dll", CharSet = CharSet.Unicode)]
    static extern int GetUserDefaultLocaleName([Out] char[] name, int length);
}
