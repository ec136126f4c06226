using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>How a run without hands goes through the test scenes: the launcher's store, each scene and its buttons.</summary>
public static class TestBenchRun
{
    /// <summary>The test object's own failure, raised on purpose to show how the log treats it.</summary>
    public const string IntendedException = "System.InvalidOperationException: Exception";

    /// <summary>For a game that was not started with the option: the bench's store in place of the game's.</summary>
    public static void Enter(Driver game)
    {
        if (global::Launch.IsTests)
            return;
        global::Launch.IsTests = true;
        App.Open(global::Launch.DataFolder(App.DataFolder), game.Now);
    }

    /// <summary>
    /// Every press, turn of the wheel and escape of the run, in window pixels from the top left, for a real mouse to
    /// play again in the real window. Null when nobody listens.
    /// </summary>
    public static List<string>? Steps { get; set; }

    public static void Open(Driver game, TestScene scene)
    {
        const int MostNotches = 40;
        const double NotchSeconds = 0.3;
        var open = (Element)Targets.Find($"Launcher/{scene.Name}/Open");
        var list = (ScrollView)Targets.Find("Launcher/List");
        // Wholly in view, as a press would otherwise scroll the list before it lands.
        for (int i = 0; i < MostNotches && !Within(open.ScreenRect, list.ScreenRect); i++)
        {
            Steps?.Add($"wheel {Pixel(game.PointOn(list))}");
            game.Wheel(-1, "Launcher/List");
            game.Wait(NotchSeconds);
        }
        Expecting(scene, () => Tap(game, open));
        Expecting(scene, () => game.WaitUntil(() => Stage.SceneName == scene.SceneName));
        Expecting(scene, () => game.Frames(10));
        Expecting(scene, () => CloseGamePanels(game, scene));
    }

    /// <summary>Every button of the scene's sheet but its way back, each pressed once.</summary>
    public static void PressAll(Driver game, TestScene scene)
    {
        foreach (var button in Buttons(scene))
            Expecting(
                scene,
                () =>
                {
                    Tap(game, button);
                    game.Frames(5);
                    AnswerSheets(game);
                    FinishOpening(game);
                    CloseGamePanels(game, scene);
                }
            );
    }

    /// <summary>The stand-ins ask on sheets of their own: a purchase is confirmed, anything else declined.</summary>
    public static void AnswerSheets(Driver game)
    {
        const double PopSeconds = 0.5;
        foreach (
            var sheet in Stage
                .Roots.OfType<Sheet>()
                .Where(sheet => sheet.Canvas.Order == CanvasOrder.ServiceSheets)
                .ToArray()
        )
        {
            game.Wait(PopSeconds);
            Tap(game, Targets.Find(sheet.Name == "PurchaseSheet" ? $"{sheet.Name}/Confirm" : $"{sheet.Name}/Close"));
            game.Frames(10);
        }
    }

    /// <summary>The school's card opening, once a book opens: tapped through to its list, and its list collected.</summary>
    public static void FinishOpening(Driver game)
    {
        const int MostTaps = 10;
        const double StepSeconds = 1;
        if (OpenCardController.InstanceOrNull is not { isShow: true } opening)
            return;
        for (int i = 0; i < MostTaps && !opening.closeBtn.Active; i++)
        {
            game.Wait(StepSeconds);
            Tap(game, Targets.Find("OpenCard/Next"));
        }
        game.WaitUntil(() => opening.closeBtn.Active);
        game.Wait(StepSeconds);
        Tap(game, opening.closeBtn);
        game.Wait(StepSeconds);
    }

    /// <summary>A scene in the world keeps its buttons aside while a panel of the game is open: the panels are closed.</summary>
    public static void CloseGamePanels(Driver game, TestScene scene)
    {
        const int MostPanels = 5;
        const double SlideSeconds = 0.6;
        for (int i = 0; i < MostPanels && IsAside(scene); i++)
        {
            game.Wait(SlideSeconds);
            Steps?.Add("escape");
            game.Escape();
            game.Wait(SlideSeconds);
        }
        if (IsAside(scene))
            throw new PlaytestFailure($"{scene.Name}: a panel of the game stays open after {MostPanels} escapes");
    }

    public static bool IsAside(TestScene scene) =>
        Stage.Find(scene.Name)?.Get<StandAside>() is { content.Active: false };

    public static void Close(Driver game, TestScene scene)
    {
        if (CanvasDebug.InstanceOrNull is { Owner.Active: true })
        {
            Tap(game, Targets.Find("PushTokenPanel/Close"));
            game.Frames(5);
        }
        Tap(game, Targets.Find($"{scene.Name}/Close"));
        game.WaitUntil(() => Stage.SceneName == TestBench.LauncherScene);
        game.Frames(10);
    }

    /// <summary>A press where a real mouse would press, noted first, since the press may throw on purpose.</summary>
    static void Tap(Driver game, SceneObject target)
    {
        Steps?.Add($"click {Pixel(game.PointOn(target))} {Targets.NameOf(target)}");
        game.Tap(target);
    }

    static bool Within(Rect box, Rect view) => box.Min.Y >= view.Min.Y && box.Max.Y <= view.Max.Y;

    static string Pixel(Vector2 point) => $"{point.X:F0} {Screen.Size.Y - point.Y:F0}";

    public static SceneObject[] Buttons(TestScene scene) =>
        [
            .. Stage
                .Find(scene.Name)!
                .Subtree(includeInactive: false)
                .Where(node => node is Button { Interactable: true } && node.Name != "Close"),
        ];

    /// <summary>Runs a step, and lets through only the one failure that the log test raises on purpose.</summary>
    static void Expecting(TestScene scene, Action step)
    {
        try
        {
            step();
        }
        catch (PlaytestFailure failure) when (scene.Name == "TestClick" && OnlyIntended(failure.Message)) { }
    }

    /// <summary>Each exception of the report begins a line of its own; the lines of their stack traces are indented.</summary>
    static bool OnlyIntended(string report)
    {
        string[] thrown = [.. report.Split('\n').Skip(1).Where(line => line.Length > 0 && !char.IsWhiteSpace(line[0]))];
        return thrown.Length > 0 && thrown.All(line => line.StartsWith(IntendedException));
    }
}
