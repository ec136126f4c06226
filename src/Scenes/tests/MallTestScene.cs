namespace Varnholt.Scenes;

/// <summary>The whole mall on the scratch store, its opening already played, under a test scene's strip.</summary>
static class MallTestScene
{
    public static IEnumerable<SceneObject> Build(Element strip, params SceneObject[] more)
    {
        yield return new SceneObject("FinishedOpening").With(new FinishedOpening());
        foreach (var part in MallScene.Build())
            yield return part;
        foreach (var part in more)
            yield return part;
        yield return strip;
    }
}
