namespace Varnholt.Services;

public enum VendorZone
{
    Overseas,
    Domestic,
}

/// <summary>The analytics service that takes short coded events.</summary>
public interface IVendorAnalytics
{
    bool IsStarted { get; }
    string UserId { get; }

    void Start(string productId, string channelId, VendorZone zone);
    void LogEvent(string code, IReadOnlyDictionary<string, string>? parameters = null);
    void SetAttributionId(string deviceId);
    void ReportSocialLogin(string userId, string name, string accessToken);
    void ReportGuestLogin(string deviceId);
}

public sealed class LocalVendorAnalytics : StandIn, IVendorAnalytics
{
    public const string Name = "vendor";

    public bool IsStarted { get; private set; }
    public string UserId => $"{Name}-{Device.UniqueId}";

    /// <summary>
    /// Takes effect within the call, with no wait for a frame. Starting while the condition is not
    /// Working also resets an earlier success.
    /// </summary>
    public void Start(string productId, string channelId, VendorZone zone) => IsStarted = IsWorking;

    public void LogEvent(string code, IReadOnlyDictionary<string, string>? parameters = null) => Note(code, parameters);

    public void SetAttributionId(string deviceId) => Note("attribution_id", new { deviceId });

    /// <summary>
    /// Only the user id goes into the journal; the name and the access token are left out.
    /// </summary>
    public void ReportSocialLogin(string userId, string name, string accessToken) =>
        Note("social_login", new { userId });

    public void ReportGuestLogin(string deviceId) => Note("guest_login", new { deviceId });

    void Note(string name, object? values)
    {
        // Both are needed, since the condition can change after a successful start.
        if (IsStarted && IsWorking)
            EventJournal.Write(Name, name, values);
    }
}
