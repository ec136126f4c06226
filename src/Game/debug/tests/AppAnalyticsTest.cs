namespace Varnholt;

/// <summary>Sends what was typed, one value to an event, straight to the app analytics service.</summary>
public sealed class AppAnalyticsTest : Component
{
    public const string Workshop = "workshop";
    public const string Release = "release";

    public required TextField foodInputField,
        colorInputField;
    public required Label environmentLabel;

    /// <summary>Which build this is: the workshop's until the object wakes, then the released game's.</summary>
    public string environment { get; private set; } = Workshop;

    public void sendInputFieldText()
    {
        Send("food", foodInputField.Text);
        Send("color", colorInputField.Text);
        Send("environment", environment);
    }

    protected override void Wake() => environmentLabel.Text = environment = Release;

    static void Send(string name, string value) =>
        Outside.AppAnalytics.LogEvent("test_event", new Dictionary<string, object> { [name] = value });
}
