/*
 * Attaches one TestClick that both buttons share and a readout for the filter figure. Each button
 * goes through Press with its own filter value, and the log's tail shows the result.
 */
namespace Varnholt.Scenes;

/// <summary>A line at each level and an exception, under either filter, with the log's tail to see what passed.</summary>
static class LogTestLayout
{
    public static IEnumerable<Element> Build(TestScene scene)
    {
        var all = TestPage.Action("FilterAll", "Filter 3: all", Theme.Navigate);
        var exceptions = TestPage.Action("FilterExceptions", "Filter 4: exceptions", Theme.Alert);
        var sheet = TestPage.Sheet(
            scene,
            TestPage.Figures(TestPage.Figure("Filter", out var filter)),
            TestPage.Tail("Log", lines: 10),
            TestPage.Actions(all, exceptions)
        );
        var click = sheet.Attach(new TestClick { type = LogFilter.Information });
        sheet.Attach(new FilterReadout { filter = filter });
        all.Clicked += () => Press(click, LogFilter.Information);
        exceptions.Clicked += () => Press(click, LogFilter.Exception);
        yield return sheet;
    }

    /// <summary>
    /// Sets the type before calling onclick, because the shared component still holds the filter of
    /// the previous press.
    /// </summary>
    static void Press(TestClick click, int type)
    {
        click.type = type;
        click.onclick();
    }
}
