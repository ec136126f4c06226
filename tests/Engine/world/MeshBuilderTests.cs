/*
 * Checks the triangles that mesh recipes produce, when and how often a recipe runs, and the icons
 * painted from meshes. Solids pairs each recipe with a volume worked out by hand, and one theory
 * runs over its names. A recipe passed to Mesh runs only when Geometry or Bounds is first asked
 * for, so the caching and threading cases count runs inside the recipe itself. The icon cases
 * paint into a pixel array and read it back.
 */
namespace Varnholt.Tests;

public class MeshBuilderTests
{
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// The L covers 1 x 2 plus 2 x 1, an area of 4, so a depth of 2 gives a volume of 8. Its inner
    /// corner catches filling that only works for convex outlines.
    /// </summary>
    static readonly (double, double)[] Ell = [(0, 0), (0, 2), (1, 2), (1, 1), (3, 1), (3, 0)];

    // Four sides make a square whose half diagonal is the radius, so the round shapes have exact volumes too.
    static readonly Dictionary<string, (Action<MeshBuilder> Recipe, double Volume)> Solids = new()
    {
        ["box"] = (m => m.Box((5, 1, 0), (1, 2, 3), Grey), 6),
        ["bevelled box"] = (m => m.Box((5, 1, 0), (2, 2, 2), Grey, bevel: .5), 8 - 12 * .125 - 8 * .125 * 5 / 6),
        ["pyramid"] = (m => m.Taper((1, 1, 1), (2, 3, 2), (0, 0), Grey), 4),
        ["wedge"] = (m => m.Wedge((1, 1, 1), (2, 3, 2), Grey), 6),
        ["cylinder backwards along x"] = (m => m.Cylinder((1, 1, 1), 1, -3, Grey, Axis.X, sides: 4), 6),
        ["cone along z"] = (m => m.Cone((1, 1, 1), 1, 3, Grey, Axis.Z, sides: 4), 2),
        ["ball"] = (m => m.Ball((1, 1, 1), (1, 3, 1), Grey, sides: 4), 4),
        ["ring"] = (m => m.Ring((1, 1, 1), 2, 1, 1, Grey, sides: 4), 6),
        ["torus"] = (m => m.Torus((1, 1, 1), 3, 1, Grey, sides: 4, tubeSides: 4), 24),
        ["beam"] = (m => m.Beam((1, 1, 1), (3, -2, 7), 1, Grey), 7),
        ["concave outline across x"] = (m => m.Extrude((1, 1, 1), Ell, 2, Grey), 8),
        ["the same, reversed, across y"] = (m => m.Extrude((1, 1, 1), [.. Ell.Reverse()], 2, Grey, Axis.Y), 8),
        ["bevelled outline"] = (
            m => m.Extrude((1, 1, 1), [(-1, 0), (1, 0), (1, 2), (-1, 2)], 2, Grey, Axis.Z, bevel: .5),
            4 + 7 / 3.0
        ),
        ["mirrored"] = (m => m.Mirror(Axis.X, () => m.Extrude((3, 0, 0), Ell, 1, Grey)), 8),
        ["mirrored inclusion"] = (
            m => m.Mirror(Axis.Z, () => m.Add(new Mesh(n => n.Box(default, (1, 1, 1), Grey)), (0, 0, 5), 30, 2)),
            16
        ),
    };

    /// <summary>
    /// The theory gets only names and looks the recipe up itself, so a new entry in Solids is
    /// tested without further work.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A face that is missing or inside out changes the signed volume.
    [Theory, MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var geometry = new Mesh(Solids[name].Recipe).Geometry;
        double volume = 0;
        foreach (var corners in geometry.Indices.Select(index => geometry.Vertices[index]).Chunk(3))
        {
            // The cross product is twice the triangle's area, pointing the way its corners wind.
            // Its direction must match the stored normal to within about 11 degrees.
            var area = Vector3.Cross(
                corners[1].Position - corners[0].Position,
                corners[2].Position - corners[0].Position
            );
            Assert.True(Vector3.Dot(Vector3.Normalize(area), corners[0].Normal) > 0.98f);
            // Each triangle adds the signed volume of the tetrahedron it forms with the origin.
            // For a closed solid the parts outside cancel, wherever the solid stands.
            volume += Vector3.Dot(corners[0].Position, area) / 6;
        }
        // The bevelled box starts at 8, loses 12 edge prisms of .125 and five sixths of each of
        // its 8 corner cubes of .125. The bevelled outline is a middle of 4 plus two tapered ends
        // of .5 / 3 x (4 + 1 + 2) each, 7 / 3 together.
        Assert.Equal(Solids[name].Volume, volume, 0.001);
    }

    [Fact]
    public void Scopes_nest_and_end()
    {
        var geometry = new Mesh(m =>
        {
            // Inner scopes apply first: the cylinder's z of 0 to 1 becomes 3 to 5, then yaw 90
            // turns that onto x and the shift makes it 13 to 15.
            using (m.At((10, 0, 0), yaw: 90))
            using (m.At((0, 0, 3), scale: 2))
            using (m.With(Surface.Glow))
                m.Cylinder(default, .001, 1, Grey, Axis.Z);
            // Drawn after the scopes have ended, so it must be neither moved nor glowing. It alone
            // gives the bounds their y of 4 and z of -1.
            m.Rod(default, (0, 4, -1), .001, Grey);
        }).Geometry;

        Assert.True(Vector3.Distance(new(15, 4, 0), geometry.Bounds.Max) < 0.01f);
        Assert.Equal(-1, geometry.Bounds.Min.Z, 0.01);
        Assert.All(geometry.Vertices, vertex => Assert.Equal(vertex.Position.X > 12, vertex.Surface == Surface.Glow));
    }

    [Fact]
    public void A_recipe_runs_once_for_a_key_and_only_when_its_triangles_are_wanted()
    {
        int runs = 0;
        // The height is captured, so it has to be in the key too. The growing depth would make a
        // second run show up in the bounds as well.
        Mesh Post(int height) => Mesh.Of(height, m => m.Block(default, (1, height, ++runs), Grey));

        Assert.Same(Post(2), Post(2));
        Assert.NotSame(Post(2), Post(3));
        // The key is 2 again but the recipe is another one, so a key only has to be unique within
        // its recipe.
        Assert.NotSame(Post(2), Mesh.Of(2, m => m.Ball(default, 1, Grey)));
        Assert.Equal(0, runs);
        Assert.Equal(Post(2).Bounds, Post(2).Bounds);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_model_icon_shows_the_nearest_face_in_its_paint_inside_an_outline()
    {
        const int Side = 64;
        var mesh = new Mesh(m =>
        {
            using (m.With(Surface.Painted))
                m.Ball((0, 0, 2), 1, Color.White);
            m.Ball((0, 0, -2), 1, new(0, 1, 0));
        });
        uint[] pixels = new uint[Side * Side];
        // Seen from yaw 180 the painted ball at z 2 is in front of the green one at -2.
        ModelSprite.Of(mesh, yaw: 180, pitch: 0, paint: new(1, 0, 0)).MakePainter!()(pixels, Side);

        Assert.Equal(0u, pixels[0]);
        // The mask drops the lowest byte, red, because shading may change it. What is left must be
        // full alpha with no green or blue, so the green ball cannot be showing through.
        Assert.Equal(0xFF000000, pixels[Side * Side / 2 + Side / 2] & 0xFFFFFF00);
        Assert.Contains(Color.Hex(0x1F2A44).Pack(), pixels);
    }

    [Fact]
    public void A_mesh_asked_for_on_several_threads_at_once_is_built_once_for_all()
    {
        const int Threads = 4;
        int builds = 0;
        using var together = new Barrier(Threads);
        var mesh = new Mesh(m =>
        {
            Interlocked.Increment(ref builds);
            // Holds the build open long enough for the other threads to ask while it is still
            // running.
            Thread.Sleep(50);
            m.Box(default, (1, 1, 1), Grey);
        });
        var seen = new MeshGeometry[Threads];
        var threads = Enumerable
            .Range(0, Threads)
            .Select(i => new Thread(() =>
            {
                together.SignalAndWait();
                seen[i] = mesh.Geometry;
            }))
            .ToArray();
        Array.ForEach(threads, thread => thread.Start());
        // Joining makes each thread's write to its own slot visible here, and ends their use of
        // the barrier before it is disposed.
        Array.ForEach(threads, thread => thread.Join());

        Assert.Equal(1, builds);
        Assert.All(seen, geometry => Assert.Same(mesh.Geometry, geometry));
    }

    [Fact]
    public void A_model_icon_comes_out_the_same_after_a_larger_one_was_painted()
    {
        static uint[] Paint(Mesh mesh, int side)
        {
            uint[] pixels = new uint[side * side];
            ModelSprite.Of(mesh).MakePainter!()(pixels, side);
            return pixels;
        }
        var small = new Mesh(m => m.Ball((0, 0, 0), 1, new(0, 0.5f, 1)));
        var large = new Mesh(m => m.Box((0, 0, 0), (4, 1, 2), Color.White));

        // The large icon is painted between two equal small ones, so any working memory kept from
        // it must not leak into the last. Each call has its own pixel array, so a difference could
        // only come from such state.
        var first = Paint(small, 40);
        Assert.Contains(Color.Hex(0x1F2A44).Pack(), Paint(large, 200));
        Assert.Equal(first, Paint(small, 40));
    }
}
