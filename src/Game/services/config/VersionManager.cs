/// <summary>Compares this build's version with the oldest that may still be played.</summary>
public static class VersionManager
{
    /// <summary>A build never counts as older than this.</summary>
    const string VersionFloor = "1.5.4";

    public static string GetCurrentVersionString() =>
        Version.Parse(VersionFloor).HigherThan(Version.Parse(App.Version)) ? VersionFloor : App.Version;

    public static Version GetCurrentVersion() => Version.Parse(GetCurrentVersionString());

    public static string GetRomoteMinLimitVersionString() =>
        RemoteConfigManager.GetStringValue("min_available_version");

    public static Version GetRomoteMinLimitVersion() => Version.Parse(GetRomoteMinLimitVersionString());

    public static bool IsNeedToUpgrade() => GetRomoteMinLimitVersion().HigherThan(GetCurrentVersion());
}
