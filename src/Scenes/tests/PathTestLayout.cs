namespace Varnholt.Scenes;

/// <summary>The mall, with one customer of the test's own driving from the car park's entrance to a free spot.</summary>
static class PathTestLayout
{
    public static IEnumerable<SceneObject> Build(TestScene scene)
    {
        var strip = TestPage.Strip(
            scene,
            TestPage.Figures(TestPage.Figure("customer", out var name), TestPage.Figure("State", out var state))
        );
        var test = strip.Attach(
            new PathTester { customer = () => StudentManager.Instance.NewStudent(isFromShip: false) }
        );
        strip.Attach(
            new StudentReadout
            {
                student = () => test.Driver,
                name = name,
                state = state,
            }
        );
        strip.Attach(new CameraFollow { target = () => test.Driver?.Owner });
        return MallTestScene.Build(strip);
    }
}
