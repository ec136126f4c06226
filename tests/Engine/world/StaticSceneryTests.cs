/*
 * Checks how StaticScenery merges static objects into chunks, keeps changing ones loose, and sorts
 * a chunk's triangles for the camera and for shadows. Nothing happens until Update is called with
 * a view direction, so each change to the scene is followed by one or more updates before Chunks
 * and Loose are read.
 */
namespace Varnholt.Tests;

public class StaticSceneryTests
{
    static readonly Vector3 Down = Vector3.Normalize(new(1, -1, 1));

    [Fact]
    public void Merged_scenery_follows_its_views() =>
        Sandbox.Play(game =>
        {
            var scenery = new StaticScenery();
            var crate = new Mesh(m => m.Block(default, (1, 1, 1), Color.White));
            SceneObject Crate(float x) => Stage.Spawn(new SceneObject().At(x, 0, 5).Showing(crate).Static());
            // 5 and 500 are far enough apart to fall into two chunks, which lets the versions show
            // which one was rebuilt.
            SceneObject near = Crate(5),
                far = Crate(500);
            (int Merged, int Loose) Census(int frames = 1)
            {
                for (int i = 0; i < frames; i++)
                    scenery.Update(Down);
                // A crate has 12 triangles, thus 36 indices, so the sum divided by 36 counts
                // merged crates.
                return (scenery.Chunks.Sum(chunk => chunk.Indices[chunk.All].Length) / 36, scenery.Loose.Count);
            }

            Assert.Equal((2, 0), Census());
            int[] versions = [.. scenery.Chunks.Select(chunk => chunk.Version)];
            far.Active = false;
            Assert.Equal((1, 0), Census());
            // Only the chunk that lost its crate, the first in the list, goes up a version; the
            // other must not be rebuilt.
            Assert.Equal([versions[0] + 1, versions[1]], scenery.Chunks.Select(chunk => chunk.Version));

            far.Active = true;
            near.LocalPosition += Vector3.UnitY;
            // The moved crate turns loose at once and is merged again only after FramesOfRest
            // updates without a change.
            Assert.Equal((1, 1), Census());
            Assert.Equal((2, 0), Census(StaticScenery.FramesOfRest));
            // The crate is 1 high and was raised by 1, so a top of 2 proves it was merged at its
            // new place.
            Assert.Equal(2, scenery.Chunks.Max(chunk => chunk.Bounds.Max.Y));

            near.Get<MeshView>()!.Tint = Color.White.WithAlpha(0.5f);
            // Twice the rest time has passed, so it is the see-through tint that keeps this crate
            // loose, not the change.
            Assert.Equal((1, 1), Census(2 * StaticScenery.FramesOfRest));
            Stage.Spawn(far.Copy());
            far.DestroyNow();
            Assert.Equal((1, 1), Census());
        });

    [Fact]
    public void A_chunk_lists_apart_what_the_camera_sees_and_what_casts_shadow() =>
        Sandbox.Play(game =>
        {
            var yard = new Mesh(m => m.Floor(default, 4, 4, Color.White).Block(default, (1, 1, 1), Color.White));
            Stage.Spawn(
                new SceneObject { LocalScale = new(-1, 1, 1) }
                    .At(9, 0, 9)
                    .Showing(yard)
                    .Static()
            );
            var scenery = new StaticScenery();
            scenery.Update(Down);

            var chunk = Assert.Single(scenery.Chunks);
            Vector3[] facing =
            [
                .. chunk.Indices[chunk.Facing].ToArray().Select(index => chunk.Vertices[index].Position),
            ];
            // Two triangles of floor, and two for each of the three block faces turned towards the
            // viewer.
            Assert.Equal(2 + 6, facing.Length / 3);
            Assert.All(
                facing.Chunk(3),
                p => Assert.True(Vector3.Dot(Vector3.Cross(p[1] - p[0], p[2] - p[0]), Down) < 0)
            );
            // Six are three of the block's faces, so the floor adds no casters.
            Assert.Equal(6, chunk.Indices[chunk.Casters].Length / 3);
        });
}
