namespace Varnholt.Scenes;

/// <summary>The whole mall on the scratch store, its opening already played, under a test scene's strip.</summary>
static class MallTestScene
{
    public static IEnumerable<SceneObject> Build(Element strip, params SceneObject[] more) =>
        [new SceneObject("FinishedOpening").With(new FinishedOpening()), .. MallScene.Build(), .. more, strip];
}
