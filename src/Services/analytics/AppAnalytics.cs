namespace Varnholt.Services;

public interface IAppAnalytics
{
    /// <summary>The service takes events once this has succeeded.</summary>
    void CheckDependencies(Action<Outcome> done);

    /// <summary>Each value is a text, a long or a double.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void SetUserId(string userId);
}

public sealed class LocalAppAnalytics : StandIn, IAppAnalytics
{
    public const string Name = "app";

    public void CheckDependencies(Action<Outcome> done) => Answer(done);

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (IsWorking)
            EventJournal.Write(Name, name, parameters);
    }

    public void SetUserId(string userId) => Secrets.Keep(userId);
}
