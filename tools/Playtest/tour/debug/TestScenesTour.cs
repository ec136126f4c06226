using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>The launcher of the test scenes, and each scene opened, pressed through its buttons and closed.</summary>
sealed class TestScenesTour : Tour
{
    protected override void Walk()
    {
        TestBenchRun.Enter(Game);
        Game.Boot();
        Shot("launcher");
        foreach (var scene in TestScenes.All)
        {
            TestBenchRun.Open(Game, scene);
            Shot(scene.Name.ToLowerInvariant());
            TestBenchRun.PressAll(Game, scene);
            ShotAfter(0.5, $"{scene.Name.ToLowerInvariant()}-pressed");
            TestBenchRun.Close(Game, scene);
        }
        Shot("launcher-again");
    }
}
