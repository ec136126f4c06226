/*
 * Draws the road in flat layers with a kerb, a dashed line and lamps, then sets the same tunnel
 * model over both ends. Draw works in world coordinates, and Tunnel around its own origin with the
 * mouth towards +Z, so each end needs only a place and a turn.
 */
using static Varnholt.Scenes.GroundPlan;

namespace Varnholt.Scenes;

/// <summary>The road, its pavement, and the two tunnels in which cars come and go.</summary>
static class Highway
{
    public const float PavementZ = -56.5f;

    /// <summary>How far the tunnels reach over the ends of the road.</summary>
    const float Overhang = 6;

    public static void Draw(MeshBuilder m, CityLook look)
    {
        float middle = Road.Centre.Z;
        // The asphalt is .2 wider than the road on each side and overlaps the pavement. Inlay is a
        // higher layer than Border, so the asphalt wins there, and the kerb, .3 wide, hides the
        // seam.
        m.Cover(Road.Grown(.2f), Terrain.Inlay, Palette.Asphalt);
        m.Cover(Road with { South = PavementZ - 2, North = Road.South }, Terrain.Border, look.Paving);
        m.Block((Road.Centre.X, -.1, Road.South - .15), (Road.Width, .22, .3), Palette.White);
        foreach (float x in Terrain.Steps(Road.West + 2, Road.East - 2, 4.5f))
            m.Cover(Plot.Around(new(x, 0, middle), 2.3f, .24f), Terrain.Marking, Palette.Yellow);
        foreach (float x in Terrain.Steps(Road.West + 18, Road.East - 18, 15))
            m.Stand(look.Lamp, x, PavementZ - 1.6);

        // A yaw of 90 turns the mouth to the east, along the road. The other end takes -90.
        using (m.At((Road.West + Overhang, Terrain.Height(Terrain.Land), middle), yaw: 90))
            Tunnel(m, look);
        using (m.At((Road.East - Overhang, Terrain.Height(Terrain.Land), middle), yaw: -90))
            Tunnel(m, look);
    }

    /// <summary>The mouth faces +Z.</summary>
    static void Tunnel(MeshBuilder m, CityLook look)
    {
        (double, double)[] bore =
        [
            (4.1, 0),
            (4.1, 2.4),
            (3.3, 3.5),
            (1.6, 4.1),
            (-1.6, 4.1),
            (-3.3, 3.5),
            (-4.1, 2.4),
            (-4.1, 0),
        ];
        (double, double)[] arch =
        [
            (-5.2, 0),
            (-5.2, 2.9),
            (-4, 4.6),
            (-1.9, 5.4),
            (1.9, 5.4),
            (4, 4.6),
            (5.2, 2.9),
            (5.2, 0),
        ];
        (double, double)[] bank =
        [
            (-7.4, 0),
            (-5.2, 2.4),
            (-3.8, 4.1),
            (-1.8, 4.8),
            (1.8, 4.8),
            (3.8, 4.1),
            (5.2, 2.4),
            (7.4, 0),
        ];
        // The arch runs from left to right and the bore back from right to left, so together they
        // form one closed horseshoe. With both in the same direction the outline would cross
        // itself.
        m.Extrude((0, 0, -.4), [.. arch, .. bore], 1.2, look.Stone, Axis.Z, rim: look.Stone.Lighter(.25f));
        // A thin black plate in the shape of the bore stands in for the depth of the tunnel, since
        // the bank behind it is solid.
        m.Extrude((0, 0, -1), bore, .1, Palette.Ink, Axis.Z);
        m.Extrude((0, 0, -4.6), bank, 7, look.Stone, Axis.Z, rim: look.Lawn);
        m.Dome((0, 0, -7.6), 7, look.Lawn, height: 5.2, sides: 10);
        m.Add(look.Tree(0), (3.6, 2.9, -10.4), scale: .7).Add(look.Shrub, (-3.4, 2.9, -10.6));
        m.Cylinder((0, -1.4, -7.6), 7.6, 1.5, look.Stone, topRadius: 7.2);
        m.Box((0, 4.85, .2), (1, 1.3, .4), look.Accent);
        using (m.With(Surface.Glow))
            m.Mirror(Axis.X, () => m.Ball((4.65, 2.4, .3), .32, Palette.Lamplight, sides: 6));
        m.Add(look.Tree(1), (.6, 4.7, -7), scale: .8)
            .Add(look.Shrub, (-1.4, 4.7, -3.4))
            .Add(look.Shrub, (2, 4.5, -4), 90);
    }
}
