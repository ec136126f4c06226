namespace Varnholt.Services;

/// <summary>The service that hears of conversions: purchases, videos and milestones.</summary>
public interface IAttribution
{
    bool IsStarted { get; }
    string DeviceId { get; }

    void Start(string developerKey);
    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);
    void SetCustomerUserId(string userId);
}

public sealed class LocalAttribution : StandIn, IAttribution
{
    public const string Name = "attribution";

    public bool IsStarted { get; private set; }
    public string DeviceId => $"{Name}-{Device.UniqueId}";

    /// <summary>
    /// IsStarted changes on the next frame at the earliest, and a stalled request leaves it as it
    /// was.
    /// </summary>
    public void Start(string developerKey) => Answer(outcome => IsStarted = outcome == Outcome.Success);

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) => Note(name, parameters);

    public void SetCustomerUserId(string userId) => Note("customer_id", new { userId });

    void Note(string name, object values)
    {
        if (IsWorking)
            EventJournal.Write(Name, name, values);
    }
}
