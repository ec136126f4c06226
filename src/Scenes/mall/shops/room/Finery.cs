/*
 * Adds a shop room's tier-dependent decorations to the mesh builder it is given. UpTo is the way
 * in: it runs as many steps as the tier says, from the front of one ordered list, so a higher tier
 * keeps what the lower ones had. WallLine and Inside come from the room class through the static
 * import. Several steps open a scope that moves the origin until the method ends.
 */
using static Varnholt.Scenes.ShopRoom;

namespace Varnholt.Scenes;

/// <summary>What every room gains on its way up: one more step for each tier after the first.</summary>
sealed class Finery(MeshBuilder m, Color color, Color trim)
{
    const double WallTop = RoomWalls.Height + .32;
    const double CarpetHeight = ShopPlan.FloorHeight + .05;

    const double PolePitch = 5;
    const double PoleHeight = 1.5;

    static readonly Xyz PoleRow = (WallLine, WallTop, -1.2);
    static readonly Color Velvet = Color.Hex(0xD63A4A);

    public void UpTo(int tier)
    {
        // The order decides the tier at which a step appears: tier 0 runs none, tier 3 runs
        // Greenery, Lanterns and Bunting, and a tier above nine adds nothing more.
        Action[] steps = [Greenery, Lanterns, Bunting, Carpet, Awning, Archway, Flags, Lights, Trophies];
        foreach (var step in steps.Take(tier))
            step();
    }

    void Greenery()
    {
        m.Add(Plants.PottedPlant, (-4, 0, -8.5), scale: .8).Add(Plants.PottedPlant, (5.5, 0, -8.5), scale: .8);
        // The door mats lie .01 below the carpet's height, so the carpet of tier 4 can cover the
        // one at the entrance without the two surfaces coinciding.
        foreach (float door in (float[])[ShopPlan.EntranceX, ShopPlan.ExitX])
            m.Floor((door, CarpetHeight - .01, -7.1), 2.2, 1.2, color.Darker(.15f));
    }

    // Low ones, or they would hide the first station.
    void Lanterns() =>
        m.Row(
            4,
            (0, 0, 3.4),
            _ =>
                m.Block((-WallLine, 0, 0), (.6, .8, .6), color.Darker(.1f))
                    .Glowing(() => m.Taper((-WallLine, .8, 0), (.3, .42, .3), (.46, .46), Palette.Lamplight))
                    .Taper((-WallLine, 1.22, 0), (.62, .25, .62), (0, 0), Palette.Ink)
        );

    void Bunting()
    {
        const int Pennants = 7;
        using var scope = m.At(PoleRow, yaw: 90);
        m.Row(3, (PolePitch, 0, 0), _ => m.Block(default, (.12, PoleHeight, .12), trim));
        // Three poles leave two gaps, and each gap holds one string of pennants.
        using (m.At((0, PoleHeight, 0)))
            m.Row(2, (PolePitch, 0, 0), _ => m.Row(Pennants, (PolePitch / Pennants, 0, 0), Pennant));

        void Pennant(int i)
        {
            // A pennant's right edge is sampled where the next one's left edge is, so the string
            // has no breaks.
            double left = Sag(i - .5),
                right = Sag(i + .5);
            m.Face(Palette.Brights[i % 6], (-.35, left, 0), (.35, right, 0), (0, Sag(i) - .62, 0));
        }

        // A parabola that is 0 at both poles (at -.5 and 6.5) and lowest in the middle: pennant 3
        // hangs at -.45. Its 3 and 3.5 follow from seven pennants and must change with that
        // number.
        static double Sag(double at) => (Math.Pow((at - 3) / 3.5, 2) - 1) * .45;
    }

    void Carpet()
    {
        using var scope = m.At((0, CarpetHeight, 0));
        m.Mat(-.2, ShopPlan.AisleZ, 11.2, 1.7, trim, 0).Mat(ShopPlan.EntranceX, -6.7, 2.1, 3.3, trim, 0);
        // The velvet is .3 narrower than the trim, which leaves a border of .15 on either side. At
        // the entrance it also runs to -4.9 where the trim stops at -5.05, so no border crosses
        // its inner end.
        m.Mat(-.2, ShopPlan.AisleZ, 10.9, 1.4, Velvet).Mat(ShopPlan.EntranceX, -6.6, 1.8, 3.4, Velvet);
    }

    void Awning()
    {
        using var scope = m.At((-1, RoomWalls.Height, Inside - .2), pitch: -24);
        m.Row(
            13,
            (1, 0, 0),
            i =>
                m.Floor((0, 0, -.35), 1, .7, Stripe(i)).Disc((0, -.08, -.7), .42, Stripe(i), Axis.Z, 6, backwards: true)
        );

        Color Stripe(int i) => i % 2 == 0 ? color : Palette.White;
    }

    void Archway()
    {
        using var scope = m.At((ShopPlan.EntranceX, 0, -WallLine));
        // Only one half is modelled. The outline touches x = 0 at heights 3.9 and 3.3, where the
        // mirrored half joins it.
        m.Mirror(
            Axis.X,
            () =>
                m.Cylinder((1.5, 1.2, 0), .2, 1.5, Palette.White, sides: 6)
                    .Extrude(
                        default,
                        [(1.8, 2.6), (1.5, 3.3), (.8, 3.75), (0, 3.9), (0, 3.3), (.6, 3.2), (1.05, 2.95), (1.2, 2.6)],
                        .4,
                        color,
                        Axis.Z,
                        rim: trim
                    )
        );
        m.Star((0, 3.75, -.2), .55, .16, Palette.Gold);
    }

    void Flags()
    {
        using var scope = m.At(PoleRow, yaw: 90);
        // Uses the row, pitch and height of the bunting's poles, which are there because Bunting
        // is an earlier step.
        m.Row(3, (PolePitch, 0, 0), i => m.Flag((0, PoleHeight, 0), 1.3, i % 2 == 0 ? color : Palette.White, trim));
    }

    void Lights() =>
        m.Glowing(() =>
        {
            m.Row(
                11,
                (0, 0, 1.2),
                _ => m.Ball((Inside - .22, RoomWalls.Height + .1, -1.2), .16, Palette.Lamplight, sides: 4)
            );
            m.Box((-WallLine - .2, .25, 0), (.06, .12, 15), color.Lighter(.6f));
        });

    void Trophies() => Trophies(m, WallLine, WallTop);

    /// <summary>The last step of a room of any kind: gold cups on the tops of two opposite corners of its walls.</summary>
    internal static void Trophies(MeshBuilder m, double wallLine, double wallTop)
    {
        foreach (double side in (double[])[-wallLine, wallLine])
            m.Lathe(
                (side, wallTop, -side),
                [(.42, 0), (.14, .25), (.14, .5), (.5, .85), (.58, 1.4)],
                Palette.Gold,
                sides: 7
            );
    }
}
