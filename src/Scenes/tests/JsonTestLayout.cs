namespace Varnholt.Scenes;

/// <summary>What the reader made of the test document, and two buttons that read the test game data.</summary>
static class JsonTestLayout
{
    public static IEnumerable<Element> Build(TestScene scene)
    {
        var text = Kit.Label(TestPage.Line).Named("Text");
        var answer = Kit.Label(TestPage.Line).Named("Answer");
        var fruit = TestPage.Action("Test2", "FRUIT", Theme.Navigate);
        var parking = TestPage.Action("Test3", "PARKING", Theme.Navigate);
        var sheet = TestPage.Sheet(scene, Kit.List(Kit.Card(text)), Kit.Card(answer), TestPage.Actions(fruit, parking));
        var test = sheet.Attach(new JsonTest { text = text });
        fruit.Clicked += () => answer.Text = $"config {test.test2()}";
        parking.Clicked += () => answer.Text = $"{test.test3()}";
        yield return sheet;
    }
}
