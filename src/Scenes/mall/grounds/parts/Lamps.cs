/*
 * Builds four kinds of lamp as meshes on one shared post. A factory calls Post first and chains
 * its head onto the builder that Post returns, with the light drawn inside Glowing on that same
 * builder. The heads begin a little below the post's tip at 3.35, so no gap shows at the joint.
 */
namespace Varnholt.Scenes;

/// <summary>Street lamps. All have a post at least 3.2 tall, to tie bunting to.</summary>
static class Lamps
{
    public static Mesh Globe(Color post, Color light) =>
        new(m =>
            Post(m, post)
                .Glowing(() => m.Ball((0, 3.7, 0), .44, light, sides: 6))
                .Cone((0, 4, 0), .3, .28, post, sides: 4)
        );

    public static Mesh Lantern(Color post, Color light, Color roof) =>
        new(m =>
            Post(m, post)
                .Glowing(() => m.Taper((0, 3.3, 0), (.42, .7, .42), (.66, .66), light))
                .Taper((0, 4, 0), (.95, .38, .95), (0, 0), roof)
        );

    public static Mesh Torch(Color post) =>
        new(m =>
            Post(m, post)
                .Cylinder((0, 3.2, 0), .12, .4, Palette.Gold, sides: 5, topRadius: .42)
                .Glowing(() =>
                    m.Lathe((0, 3.6, 0), [(.25, 0), (.34, .25), (0, .95)], Palette.Orange.Lighter(.15f), sides: 5)
                )
        );

    public static Mesh Halo(Color post, Color light) =>
        new(m => Post(m, post).Glowing(() => m.Torus((0, 3.8, 0), .48, .11, light, Axis.Z, sides: 6, tubeSides: 3)));

    /// <summary>
    /// The profile's pairs are radius and height: .3 at the foot, .11 at .6 and .09 at the tip.
    /// </summary>
    static MeshBuilder Post(MeshBuilder m, Color color) =>
        m.Lathe(default, [(.3, 0), (.11, .6), (.09, 3.35)], color, sides: 4);
}
