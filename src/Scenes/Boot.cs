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
        Stage.Define(LoaderSceneName, LoaderScene.Build);
        Stage.Define(MallSceneName, MallScene.Build);
        Stage.Define(SceneNames.School, SchoolScene.Build);
        CreatureScenes.Define();
        ServiceSheets.Install();
        Stage.Load(LoaderSceneName);
    }
}
