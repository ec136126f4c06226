namespace Varnholt.Scenes;

/// <summary>Two events, one through the game's analytics and one straight to the service, and the journal they reach.</summary>
static class AnalyticsTestLayout
{
    public static IEnumerable<Element> Build(TestScene scene)
    {
        var test = TestPage.Action("Test", "Test", Theme.Navigate);
        var test2 = TestPage.Action("Test2", "Test2", Theme.Navigate);
        var sheet = TestPage.Sheet(scene, Journal(), TestPage.Actions(test, test2));
        var analytics = sheet.Attach(new AnalyticsTest());
        test.Clicked += analytics.Test;
        test2.Clicked += analytics.Test2;
        yield return sheet;
    }

    /// <summary>The scratch store's journal of events, as the stand-ins wrote it.</summary>
    public static Image Journal()
    {
        var text = Kit.Label(TextStyles.Body.Sized(20).Left()).Named("Lines");
        var card = Kit.Card(new Label("events.jsonl", TestPage.Line), text).Named("Journal");
        card.Attach(new JournalTail { text = text });
        return card;
    }
}
