namespace Varnholt.Scenes;

/// <summary>
/// The school's card opening, hidden until a book opens, with the placeholder's button, which does nothing, and one
/// that opens a book of diamonds in the real opening.
/// </summary>
static class OpenCardTestLayout
{
    const int Diamonds = 120;

    public static IEnumerable<SceneObject> Build(TestScene scene)
    {
        var show = TestPage.Action("show", "show", Theme.Video);
        var open = TestPage.Action("Open", "OpenCardController.Show", Theme.Navigate);
        var sheet = TestPage.Sheet(
            scene,
            Kit.Card(Kit.Text("tests_open_card", TextStyles.Body)),
            TestPage.Actions(show, open)
        );
        show.Clicked += sheet.Attach(new OpenCardControllerTest()).show;
        open.Clicked += () => OpenCardController.Instance.Show([Store.UseStoreItemResult.Gems(Diamonds)], null);
        return [sheet, .. OpenCardLayout.Build()];
    }
}
