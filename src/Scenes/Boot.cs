namespace Varnholt.Scenes;

/// <summary>The one entry that starts the game on a host, after <see cref="App.Open"/>.</summary>
public static class Boot
{
    public const string LoaderSceneName = SceneNames.Start;
    public const string MallSceneName = SceneNames.Mall;

    /// <summary>The game's scene is up, and neither the title nor the curtain hides it.</summary>
    public static bool IsPlayable =>
        Stage.SceneName == Launch.FirstScene && !LoadingImages.IsShown && !LoadingRebuild.IsRebuild;

    public static void Start()
    {
        LogHistory.Listen();
        Stage.Define(LoaderSceneName, () => LoaderScene.Build().Concat(DebugLogsLayout.First()));
        Define(MallSceneName, MallScene.Build);
        Define(SceneNames.School, SchoolScene.Build);
        CreatureScenes.Define(Define);
        Define(TestBench.LauncherScene, TestLauncherScene.Build);
        foreach (var test in TestScenes.All)
            Define(test.SceneName, test.Build);
        ServiceSheets.Install();
        Stage.Load(LoaderSceneName);
    }

    /// <summary>Every scene carries the testers' log aids, hidden unless their switches are on.</summary>
    static void Define(string sceneName, Func<IEnumerable<SceneObject>> build) =>
        Stage.Define(sceneName, () => build().Concat(DebugLogsLayout.Build()));
}
