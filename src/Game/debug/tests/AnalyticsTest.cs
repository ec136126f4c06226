namespace Varnholt;

/// <summary>Sends one event through the game's analytics, with its common values, and one straight to the service.</summary>
public sealed class AnalyticsTest : Component
{
    public void Test() =>
        Analytics
            .CreateEvent("test")
            .Record(("para1", 123), ("para2", 123.123), ("para3", "str"))
            .Send(AnalyticsEvent.ReportPlatform.AppAnalytics);

    public void Test2() =>
        Outside.AppAnalytics.LogEvent(
            "test2",
            new Dictionary<string, object>
            {
                ["para1"] = 123L,
                ["para2"] = 123.123,
                ["para3"] = "string",
            }
        );
}
