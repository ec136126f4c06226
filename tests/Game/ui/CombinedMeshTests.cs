/*
 * Checks two ways of merging models into the mesh of one view: a pool that takes and returns them
 * one by one, and a merger that gathers the parts its object holds. Both switch a model off once
 * its geometry is merged and on again when it is restored.
 */
namespace Varnholt.Tests;

public class CombinedMeshTests
{
    [Fact]
    public void A_pool_stands_in_for_each_model_once_and_refuses_what_does_not_fit() =>
        Sandbox.Play(game =>
        {
            var (view, pool) = (new MeshView(), new CombinedMeshPool());
            Stage.Spawn(new SceneObject("Cars").At(100, 0, 0).With(view, pool));
            var (near, far) = (Stage.Spawn(Cube(101)), Stage.Spawn(Cube(109)));
            var huge = Stage.Spawn(
                new SceneObject().Showing(new(m => m.Checker(default, 128, 128, 1, Color.White, Color.Black)))
            );
            foreach (var model in new[] { near, far, near, huge })
                pool.Combine(model);
            // Two cubes of 12 triangles make 24, so combining the near one twice adds it once; the
            // refused model stays visible.
            Assert.Equal(
                (24, false, false, true),
                (view.Mesh!.Geometry.TriangleCount, near.Active, far.Active, huge.Active)
            );
            Assert.Contains("totalV Bigger than 65536,Cars", game.LogLines);

            pool.Restore(near);
            pool.Restore(huge);
            // Bounds are relative to the pool at 100: the far cube at 109 spans 8.5 to 9.5.
            Assert.Equal((8.5f, 9.5f, true), (view.Mesh.Bounds.Min.X, view.Mesh.Bounds.Max.X, near.Active));
        });

    [Fact]
    public void A_manual_merge_skips_spared_parts_and_can_show_the_others_again() =>
        Sandbox.Play(_ =>
        {
            var (wall, door, view) = (Cube(1), Cube(5), new MeshView());
            var merger = new CombinedMesh { isManualCombine = true, Spares = part => part == door };
            Stage.Spawn(new SceneObject().With(view, merger).Holding(wall, door));
            merger.Comined();
            // The wall ends at 1.5; a merged door would stretch this to 5.5.
            Assert.Equal((1.5f, false, true), (view.Mesh!.Bounds.Max.X, wall.Active, door.Active));
            merger.RestoreMeshFilter();
            Assert.True(wall.Active);
        });

    static SceneObject Cube(float x) =>
        new SceneObject().At(x, 0, 0).Showing(new(m => m.Box(default, (1, 1, 1), Color.White)));
}
