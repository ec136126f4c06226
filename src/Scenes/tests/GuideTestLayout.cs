/*
 * Turns a fixed list of guide commands into a grid of small buttons that all call receiveCommand
 * on one NewGuideHelperTest. That object is created before the buttons, whose handlers capture it,
 * and attached once the sheet exists.
 */
namespace Varnholt.Scenes;

/// <summary>A button for each guide command that the driver knows, the log's tail, and a reminder of the space key.</summary>
static class GuideTestLayout
{
    static readonly NewGuideHelper.Command[] Commands =
    [
        NewGuideHelper.Command.NewGuideReady,
        NewGuideHelper.Command.FirstUnloadStudentIdle,
        NewGuideHelper.Command.FirstStudentBed,
        NewGuideHelper.Command.BeginExam,
        NewGuideHelper.Command.ExamComplete,
        NewGuideHelper.Command.BeginTeleport,
        NewGuideHelper.Command.TeleportComplete,
    ];

    public static IEnumerable<SceneObject> Build(TestScene scene)
    {
        var test = new NewGuideHelperTest();
        // The query is lazy: buttons are made when it is enumerated, and a second enumeration
        // would make another set with handlers of their own.
        var buttons = Commands.Select(command =>
        {
            var button = TestPage.Small($"{command}", $"{command}", Theme.Video);
            button.Clicked += () => test.receiveCommand(command);
            return button;
        });
        var space = Kit.Text("tests_guide_space", TextStyles.Note.Sized(24));
        var sheet = TestPage.Sheet(
            scene,
            TestPage.Tail("Log", dark: true),
            space,
            new Grid(2, buttons) { Gap = Theme.SmallGap }
        );
        sheet.Attach(test);
        yield return sheet;
    }
}
