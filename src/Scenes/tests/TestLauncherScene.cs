/*
 * Builds the backdrop, the list of scenes, the quit dialog and the object that ties Escape to that
 * dialog. Each scene becomes a row whose tap stores the list's offset in TestBench and loads the
 * scene by name. When the launcher is built again, it reads that offset back.
 */
namespace Varnholt.Scenes;

/// <summary>
/// The launcher: every test scene, a tap away. It runs on the bench's store, never on a player's. Back from a scene, its
/// list stands where it was left; Escape asks whether to quit.
/// </summary>
public static class TestLauncherScene
{
    public static IEnumerable<SceneObject> Build()
    {
        yield return TestBackdrop.Build();
        // Declared before the rows because Open captures it; it is set by the time a row can be
        // tapped.
        ScrollView? list = null;
        void Open(TestScene scene)
        {
            // Stored before the load, while this list is still the current one.
            TestBench.LauncherOffset = list!.Offset;
            Stage.Load(scene.SceneName);
        }
        list = Kit.List(TestScenes.All.Select(scene => Row(scene, () => Open(scene))));
        list.Offset = TestBench.LauncherOffset;
        yield return Kit.Sheet("tests_title", Kit.Text("tests_note", TextStyles.Note.Sized(24)), list)
            .Named("Launcher")
            .WithoutClose();
        var quit = QuitDialog();
        yield return quit;
        yield return new SceneObject("EscapeToQuit").With(new LauncherQuit { dialog = quit });
    }

    static Element Row(TestScene scene, Action open)
    {
        var button = Kit.SquareButton(Icons.ArrowRight, scene.Tint).Named("Open");
        // The arrow button and the whole card run the same action, so a tap on either opens the
        // scene.
        button.Clicked += open;
        var name = new Label(scene.Name, TextStyles.Heading.Sized(28).Left().OneLine());
        return Kit.Card(
                new Row(Kit.Tile(Kit.Icon(scene.Icon, 64), scene.Tint.Lighter(0.6f), 84), name.Grown(), button)
                {
                    Gap = 16,
                }
            )
            .Named(scene.Name)
            .OnClick(open);
    }

    static Sheet QuitDialog()
    {
        var quit = Kit.Button("exit_ok", Theme.Alert).Named("Quit");
        // While the dialog is open, Escape counts as a click on this button and closes it.
        var stay = Kit.Button("exit_cancel").Named("Stay").ClickedByEscape();
        var sheet = Kit.Sheet(
                "tests_exit_title",
                Kit.Hero(Icons.Exit, Theme.Navigate, 180),
                Kit.Text("tests_exit_des", TextStyles.Body),
                Kit.EvenRow(quit, stay)
            )
            .AsDialog()
            .WithoutClose()
            .Named("QuitDialog")
            .Inactive();
        // The dialog starts inactive, and staying only hides it again, so the same one serves each
        // time.
        quit.Clicked += App.RequestQuit;
        stay.Clicked += () => sheet.Active = false;
        return sheet;
    }
}
