namespace Varnholt.Scenes;

/// <summary>
/// The diorama's ground, a row of weapons and the walking shoppers: combining hides the models and draws them as one
/// mesh of the pool, still where they were; restoring gives them back, walking again.
/// </summary>
static class MeshPoolTestLayout
{
    public static IEnumerable<SceneObject> Build(TestScene scene)
    {
        var pool = new CombinedMeshPool();
        var poolObj = new SceneObject("CombinedMeshPool").With(new MeshView(), pool);
        var models = new SceneObject("Models").Holding(Diorama.LooseWeapon(), Diorama.DynamicMan());
        var combine = TestPage.Action("Combine", "combine", Theme.Buy);
        var restore = TestPage.Action("Restore", "restore", Theme.Navigate);
        var strip = TestPage.Strip(
            scene,
            TestPage.Figures(
                TestPage.Figure("CombinedMesh", out var combined),
                TestPage.Figure("toCombineObj", out var own)
            ),
            TestPage.Actions(combine, restore)
        );
        var test = strip.Attach(
            new CombinedMeshPoolTest
            {
                combinedMeshPool = pool,
                toCombineObj = models,
                toRestoreObj = models,
            }
        );
        strip.Attach(
            new PoolReadout
            {
                pool = pool,
                model = models,
                combined = combined,
                own = own,
            }
        );
        combine.Clicked += test.combine;
        restore.Clicked += test.restore;
        return [Diorama.NearCamera(), Diorama.Light(), Diorama.StaticScene(), poolObj, models, strip];
    }
}
