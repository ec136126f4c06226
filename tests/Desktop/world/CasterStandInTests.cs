using Varnholt.Desktop;

namespace Varnholt.Tests;

public class CasterStandInTests
{
    static readonly Color Skin = Color.Hex(0xE0AC69);

    public static TheoryData<string, Mesh, int?> Meshes =>
        new()
        {
            {
                "a head",
                new Mesh(m => m.Box(default, (0.84, 0.76, 0.76), Skin, bevel: 0.17).Ball((0, 0.3, -0.1), 0.4, Skin)),
                28
            },
            {
                "a limb",
                new Mesh(m =>
                    m.Box((0, -0.44, 0), (0.17, 0.24, 0.18), Skin).Box((0, -0.2, 0), (0.21, 0.42, 0.23), Skin)
                ),
                12
            },
            { "a box", new Mesh(m => m.Box((1, 2, 3), (0.5, 1, 2), Color.White)), null },
        };

    [Theory]
    [MemberData(nameof(Meshes))]
    public void A_stand_in_is_the_plainer_block_that_fills_the_mesh_s_box_exactly(
        string what,
        Mesh mesh,
        int? triangles
    )
    {
        var standIn = CasterStandIn.For(mesh.Geometry);

        Assert.Equal(triangles, standIn?.TriangleCount);
        if (standIn is null)
            return;
        Assert.True(Vector3.Distance(mesh.Bounds.Min, standIn.Bounds.Min) < 1e-4f, what);
        Assert.True(Vector3.Distance(mesh.Bounds.Max, standIn.Bounds.Max) < 1e-4f, what);
    }
}
