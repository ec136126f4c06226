namespace Varnholt.Scenes;

/// <summary>The first scene: start-up, and the way between two malls.</summary>
public static class LoaderScene
{
    public static IEnumerable<SceneObject> Build()
    {
        Stage.Load(Boot.MallSceneName);
        return [];
    }
}
