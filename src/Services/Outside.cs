/*
 * Holds one replaceable instance of each service, so callers depend on the interfaces alone.
 * StandIns finds the local ones by reflection at the time it is enumerated, so a replaced service
 * drops out of it unless the new one also derives from StandIn. A property is considered only if
 * its type is declared in this namespace.
 */
namespace Varnholt.Services;

/// <summary>Where the game reaches every outside service. Each one starts as its local stand-in.</summary>
public static class Outside
{
    public static IAppAnalytics AppAnalytics { get; set; } = new LocalAppAnalytics();
    public static IAttribution Attribution { get; set; } = new LocalAttribution();
    public static IBackend Backend { get; set; } = new LocalBackend();
    /// <summary>
    /// Uploads in progress live in the instance, so replacing it between beginning and finishing an
    /// upload loses them.
    /// </summary>
    public static ICloudFiles CloudFiles { get; set; } = new LocalCloudFiles();
    public static IFeedback Feedback { get; set; } = new LocalFeedback();
    public static IPlatformAccount PlatformAccount { get; set; } = new LocalPlatformAccount();
    public static ILinks Links { get; set; } = new LocalLinks();
    public static INetworkTime NetworkTime { get; set; } = new LocalNetworkTime();
    public static IPurchases Purchases { get; set; } = new LocalPurchases();
    public static INotifications Notifications { get; set; } = new LocalNotifications();
    public static IRatingPrompt Rating { get; set; } = new LocalRatingPrompt();
    public static IRemoteConfig RemoteConfig { get; set; } = new LocalRemoteConfig();
    /// <summary>
    /// The assigned A/B values belong to the instance too and do not carry over to a replacement.
    /// </summary>
    public static IReportChannel ReportChannel { get; set; } = new LocalReportChannel();
    public static ISocialNetwork Social { get; set; } = new LocalSocialNetwork();
    public static IVendorAnalytics VendorAnalytics { get; set; } = new LocalVendorAnalytics();
    public static IRewardedVideo Video { get; set; } = new LocalVideo();

    /// <summary>Every service that is a stand-in at present.</summary>
    public static IEnumerable<StandIn> StandIns =>
        typeof(Outside)
            .GetProperties()
            .Where(p => p.PropertyType.Namespace == typeof(Outside).Namespace)
            .Select(p => p.GetValue(null))
            .OfType<StandIn>();
}
