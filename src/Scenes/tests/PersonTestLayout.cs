namespace Varnholt.Scenes;

/// <summary>The mall, while the pool hands out a customer every tenth of a second.</summary>
static class PersonTestLayout
{
    public static IEnumerable<SceneObject> Build(TestScene scene)
    {
        var strip = TestPage.Strip(scene, TestPage.Figures(TestPage.Figure("Taken", out var taken)));
        var test = strip.Attach(new TestPerson());
        strip.Attach(new CountReadout { count = () => test.Taken, text = taken });
        return MallTestScene.Build(strip);
    }
}
