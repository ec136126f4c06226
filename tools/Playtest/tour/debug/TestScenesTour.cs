using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>
/// The launcher of the test scenes, and each scene opened, pressed through its buttons and closed. Beside the pictures
/// it leaves the steps that it took, for a real mouse to take again in the real window.
/// </summary>
sealed class TestScenesTour : Tour
{
    public const string StepsFile = "testscenes-steps.txt";

    protected override void Walk()
    {
        TestBenchRun.Steps = [];
        TestBenchRun.Enter(Game);
        Game.Boot();
        Note("shot launcher");
        Shot("launcher");
        foreach (var scene in TestScenes.All)
        {
            TestBenchRun.Open(Game, scene);
            Note($"shot {scene.Name}");
            Shot(scene.Name.ToLowerInvariant());
            TestBenchRun.PressAll(Game, scene);
            ShotAfter(0.5, $"{scene.Name.ToLowerInvariant()}-pressed");
            TestBenchRun.Close(Game, scene);
        }
        Note("shot launcher-again");
        Shot("launcher-again");
        File.WriteAllLines(
            Path.Combine(Path.GetDirectoryName(PicturePath("launcher"))!, StepsFile),
            TestBenchRun.Steps
        );
        TestBenchRun.Steps = null;
    }

    static void Note(string step) => TestBenchRun.Steps?.Add(step);
}
