/*
 * Builds street props from simple solids, standing on the origin. Fixed props are static meshes,
 * while Fence depends on its length and colour and passes both to Mesh.Of. Surfaces that would lie
 * in one plane are set about .01 apart, because they would flicker otherwise.
 */
namespace Varnholt.Scenes;

/// <summary>Street furniture, facing +Z.</summary>
public static class Street
{
    public static readonly Mesh Lamp = new(m =>
    {
        // Each pair is a radius and a height, from the foot upwards.
        m.Lathe(default, [(.3, 0), (.26, .3), (.1, .6), (.075, 3.3)], Palette.Ink, sides: 6);
        m.Cylinder((0, 3.2, 0), .08, .2, Palette.Ink, sides: 6, topRadius: .3);
        // Only the ball glows, so the scope ends before the cap. It reaches down to 3.28, into the
        // cup that ends at 3.4.
        using (m.With(Surface.Glow))
            m.Ball((0, 3.7, 0), .42, Palette.Lamplight);
        m.Cone((0, 4, 0), .26, .26, Palette.Ink, sides: 6);
    });

    public static readonly Mesh Bench = new(m =>
    {
        // One side frame, drawn as depth and height and mirrored to the other end.
        m.Mirror(
            Axis.X,
            () =>
                m.Extrude(
                    (.95, 0, 0),
                    [(.4, 0), (.4, .45), (-.3, .45), (-.42, 1.15), (-.52, 1.15), (-.42, 0)],
                    .12,
                    Palette.Ink
                )
        );
        // Two planks .33 deep at steps of .38 leave a gap of .05.
        m.Row(2, (0, 0, .38), _ => m.Block((0, .45, .08), (2.4, .1, .33), Palette.Wood));
        // The tilt follows the frame's back, which recedes .12 over a rise of .7, about 10
        // degrees.
        using (m.At((0, .9, -.33), pitch: -10))
            m.Row(2, (0, .3, 0), _ => m.Box(default, (2.4, .24, .09), Palette.Wood));
    });

    /// <summary>
    /// The black disc lies .01 above the rim and passes for the opening.
    /// </summary>
    public static readonly Mesh Bin = new(m =>
        m.Cylinder(default, .32, .8, Palette.Teal, sides: 8, topRadius: .38)
            .Cylinder((0, .8, 0), .43, .12, Palette.Ink, sides: 8)
            .Disc((0, .93, 0), .26, Color.Black, sides: 8)
    );

    /// <summary>
    /// The white band is about .015 wider than the cone at the same height, so it covers the
    /// orange.
    /// </summary>
    public static readonly Mesh TrafficCone = new(m =>
        m.Block(default, (.7, .08, .7), Palette.Orange)
            .Cylinder((0, .08, 0), .26, .8, Palette.Orange, sides: 6, topRadius: .05)
            .Cylinder((0, .38, 0), .195, .2, Palette.White, sides: 6, topRadius: .145)
    );

    /// <summary>Six units across.</summary>
    public static readonly Mesh Fountain = new(m =>
    {
        m.Cylinder(default, 3.2, .15, Palette.Stone, sides: 16)
            .Ring((0, .15, 0), 2.9, 2.45, .55, Palette.White, sides: 16);
        m.Lathe(default, [(.75, .4), (.4, .9), (.35, 1.4), (1.35, 1.8), (1.35, 1.95)], Palette.White, sides: 12);
        m.Lathe(default, [(.3, 1.9), (.18, 2.5), (.65, 2.8), (.65, 2.9)], Palette.White);
        m.Ball((0, 3.2, 0), .34, Palette.Gold);
        using (m.With(Surface.Water))
        {
            // The pool's disc is .05 wider than the inside of its wall, which hides the edge. The
            // upper two lie .01 above their bowls' rims.
            m.Disc((0, .52, 0), 2.5, Palette.Water, sides: 16)
                .Disc((0, 1.96, 0), 1.18, Palette.Water)
                .Disc((0, 2.91, 0), .55, Palette.Water);
            m.Around(6, _ => Jet(m));
        }
    });

    /// <summary>A low railing, running along X.</summary>
    public static Mesh Fence(float length, Color color) =>
        Mesh.Of(
            (length, color),
            m =>
            {
                // A length of 5 gives 2 bays of 2.5 and so 3 posts; a short fence still gets one
                // bay.
                int bays = Math.Max(1, (int)(length / 1.8));
                m.Row(bays + 1, (length / bays, 0, 0), _ => m.Block(default, (.2, 1.1, .2), color));
                m.Box((0, .85, 0), (length, .14, .1), color).Box((0, .45, 0), (length, .14, .1), color);
            }
        );

    /// <summary>
    /// Water spills over the upper bowl's rim at 1.35, falls in a second rod that starts inside the
    /// first, and ends in a splash at the pool's level, .52.
    /// </summary>
    static void Jet(MeshBuilder m) =>
        m.Rod((0, 1.9, 1.25), (0, 1.55, 1.65), .08, Palette.Foam, sides: 4)
            .Rod((0, 1.58, 1.63), (0, .5, 1.9), .08, Palette.Foam, sides: 4, endRadius: .11)
            .Dome((0, .52, 1.9), .3, Palette.Foam, height: .14, sides: 6);
}
