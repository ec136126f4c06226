/*
 * Builds a form of two text fields and an environment label, above the journal card shared with
 * AnalyticsTestLayout and a send button. The attached AppAnalyticsTest holds the fields
 * themselves, not their starting texts, so a click can send what has been typed by then.
 */
namespace Varnholt.Scenes;

/// <summary>Two typed values and the build's name, sent as three events straight to the app analytics service.</summary>
static class AppAnalyticsTestLayout
{
    public static IEnumerable<Element> Build(TestScene scene)
    {
        var (food, color) = (Field("Food", "apple"), Field("Color", "green"));
        var environment = Kit.Label(TextStyles.Heading.Sized(26).Right().OneLine()).Named("Environment");
        var send = TestPage.Action("Send", "sendInputFieldText", Theme.Buy);
        var fields = Kit.Card(Row("food", food), Row("color", color), Row("environment", environment));
        var sheet = TestPage.Sheet(scene, fields, AnalyticsTestLayout.Journal(), TestPage.Actions(send));
        var test = sheet.Attach(
            new AppAnalyticsTest
            {
                foodInputField = food,
                colorInputField = color,
                environmentLabel = environment,
            }
        );
        send.Clicked += test.sendInputFieldText;
        yield return sheet;
    }

    /// <summary>
    /// The fixed name width of 200 lines the values up in a column, and each value grows into the
    /// rest of its row.
    /// </summary>
    static Row Row(string name, Element value) =>
        new(new Label(name, TestPage.Line).Wide(200), value.Grown()) { Gap = Theme.SmallGap };

    static TextField Field(string name, string text) =>
        new TextField(Surfaces.Outlined(Color.White, 16), TextStyles.Heading.Sized(26)) { MaxLength = 24, Text = text }
            .Named(name)
            .Tall(Theme.SmallestTarget)
            .Padded(8);
}
