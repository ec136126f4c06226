using static AnalyticsEvent;

public sealed partial class Analytics
{
    /// <summary>The "U" parameter of most coded events.</summary>
    public static (string, EventValue) DeviceId => ("U", Device.UniqueId);

    /// <summary>Unlocked cities times 100, plus the unlocked shops of the current game mode.</summary>
    public static long Progress => RenovationData.Progress;

    static int UnlockedCities => RenovationData.Instance.HasUnlockCityNum;
    static int UnlockedShops => ShopBase.HasUnlockNum;

    /// <summary>The event of that name, with the player's money and diamonds recorded.</summary>
    public static AnalyticsEvent CreateEvent(string name)
    {
        // No money has no logarithm, and a report of minus infinity is no number at all: it counts as 0.
        var magnitude = Wallet.Money > 0 ? Math.Log10(Wallet.Money) : 0;
        return Create(name)
            .Record(
                ("Money_log", magnitude),
                ("Money_log_i", double.IsFinite(magnitude) ? (long)magnitude : 0),
                ("Gem", Wallet.Diamond)
            );
    }

    public static AnalyticsEvent CreateRawEvent(string name) => Create(name);

    /// <summary>Sends an event to app analytics.</summary>
    public static AnalyticsEvent Send(string name, params ReadOnlySpan<(string, EventValue)> parameters) =>
        CreateEvent(name).Record(parameters).Send(ReportPlatform.AppAnalytics);

    /// <summary>Sends an event to app analytics and then to attribution.</summary>
    public static AnalyticsEvent SendBoth(string name, params ReadOnlySpan<(string, EventValue)> parameters) =>
        Send(name, parameters).Send(ReportPlatform.Attribution);

    /// <summary>Reports diamonds gained or spent, with the balance that they leave.</summary>
    /// <param name="source">What moved them: 1 the helicopter, 2 to 9 kinds of purchase.</param>
    public static void SendDiamondChange(int source, int amount, bool isSpent = false) =>
        SendCoded(
            "T0G",
            DeviceId,
            ("M", UnlockedCities),
            ("G", Progress),
            ("E", source),
            ("I", 2),
            ("C", amount),
            ("A", Wallet.Diamond + (isSpent ? -amount : amount)),
            ("O", isSpent ? 1 : 0)
        );

    /// <summary>Sends a coded event, without the common parameters, to vendor analytics.</summary>
    public static AnalyticsEvent SendCoded(string code, params ReadOnlySpan<(string, EventValue)> parameters) =>
        CreateRawEvent(code).Record(parameters).Send(ReportPlatform.VendorAnalytics);
}
