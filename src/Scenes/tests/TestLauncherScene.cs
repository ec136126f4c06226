namespace Varnholt.Scenes;

/// <summary>The launcher: every test scene, a tap away. It runs on the bench's store, never on a player's.</summary>
public static class TestLauncherScene
{
    public static IEnumerable<SceneObject> Build()
    {
        yield return TestBackdrop.Build();
        var rows = TestScenes.All.Select(Row);
        yield return Kit.Sheet("tests_title", Kit.Text("tests_note", TextStyles.Note.Sized(24)), Kit.List(rows))
            .Named("Launcher")
            .WithoutClose();
    }

    static Element Row(TestScene scene)
    {
        var open = Kit.SquareButton(Icons.ArrowRight, scene.Tint).Named("Open");
        open.Clicked += () => Stage.Load(scene.SceneName);
        var name = new Label(scene.Name, TextStyles.Heading.Sized(28).Left().OneLine());
        return Kit.Card(
                new Row(Kit.Tile(Kit.Icon(scene.Icon, 64), scene.Tint.Lighter(0.6f), 84), name.Grown(), open)
                {
                    Gap = 16,
                }
            )
            .Named(scene.Name)
            .OnClick(() => Stage.Load(scene.SceneName));
    }
}
