/// <summary>A named report. There is one to a name, and its parameters stay on it until they are overwritten.</summary>
public sealed class AnalyticsEvent
{
    /// <summary>The only event whose parameters the attribution service gets.</summary>
    const string PurchaseEvent = "af_purchase";

    /// <summary>
    /// Entries are never removed, so names should come from a limited set.
    /// </summary>
    static readonly Dictionary<string, AnalyticsEvent> dic_name_event = [];

    readonly string eventName;
    readonly OrderedDictionary<string, object> dic_para_value = [];

    AnalyticsEvent(string name) => eventName = name;

    public enum ReportPlatform
    {
        AppAnalytics,
        VendorAnalytics,
        Attribution,
    }

    /// <summary>
    /// A known name returns the same object with its earlier parameters. A caller that leaves one
    /// out therefore sends its last value again.
    /// </summary>
    public static AnalyticsEvent Create(string name) =>
        dic_name_event.TryGetValue(name, out var known) ? known : dic_name_event[name] = new(name);

    public AnalyticsEvent Record(string key, EventValue value)
    {
        dic_para_value[key] = value.Boxed;
        return this;
    }

    public AnalyticsEvent Record(params ReadOnlySpan<(string Key, EventValue Value)> parameters)
    {
        foreach (var (key, value) in parameters)
            Record(key, value);
        return this;
    }

    /// <summary>
    /// Sending clears nothing, so calls can be chained to give several platforms the same
    /// parameters, as SendBoth does.
    /// </summary>
    public AnalyticsEvent Send(ReportPlatform platform)
    {
        switch (platform)
        {
            case ReportPlatform.AppAnalytics:
                // Passes a copy, because the event may wait in a queue until app analytics is
                // ready. Without it, a later Record under the same name would change the waiting
                // report.
                AppAnalyticsConfiguration.LogEvent(eventName, new OrderedDictionary<string, object>(dic_para_value));
                if (Device.Platform is PlatformKind.Android or PlatformKind.IOS)
                    Mirror();
                break;
            case ReportPlatform.VendorAnalytics:
                // An event without parameters is sent with null, not with an empty dictionary.
                Outside.VendorAnalytics.LogEvent(eventName, dic_para_value.Count == 0 ? null : AsTexts());
                break;
            case ReportPlatform.Attribution:
                // Any other event reaches attribution with its name and an empty set of
                // parameters.
                Outside.Attribution.LogEvent(eventName, eventName == PurchaseEvent ? AsTexts() : []);
                break;
        }
        return this;
    }

    public override string ToString() =>
        $"EventName: <color=blue>{eventName}</color>, "
        + string.Concat(AsTexts().Select(pair => $"{pair.Key}:{pair.Value}, "));

    /// <summary>
    /// Hands the event to the report channel as well. An exception there is logged and goes no
    /// further, so the caller's chain continues.
    /// </summary>
    void Mirror()
    {
        try
        {
            report.Reporter.Instance.Event(eventName, dic_para_value);
        }
        catch (Exception error)
        {
            Log.Error($"{error.Message}:{error.StackTrace}");
        }
    }

    /// <summary>
    /// Builds a new dictionary at each call, so later changes to the event do not reach it. Doubles
    /// are written by NumberText, while texts and integers are formatted as they are.
    /// </summary>
    OrderedDictionary<string, string> AsTexts() =>
        new(
            dic_para_value.Select(pair =>
                KeyValuePair.Create(pair.Key, pair.Value is double number ? NumberText.Write(number) : $"{pair.Value}")
            )
        );
}
