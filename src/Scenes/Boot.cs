namespace Varnholt.Scenes;

/// <summary>The one entry that starts the game on a host, after <see cref="App.Open"/>.</summary>
public static class Boot
{
    public const string LoaderSceneName = SceneNames.Start;
    public const string MallSceneName = SceneNames.Mall;

    public static void Start()
    {
        Stage.Define(LoaderSceneName, LoaderScene.Build);
        Stage.Define(MallSceneName, MallScene.Build);
        ServiceSheets.Install();
        Stage.Load(LoaderSceneName);
    }
}
