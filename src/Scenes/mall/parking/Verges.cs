/*
 * Draws the two looks of a closed block: Lawn for one that opens later and Works for the one that
 * opens next. Both fill a block's whole footprint and draw around the origin, so the caller moves
 * the builder to the block's middle first. Roller is the machine on the works.
 */
namespace Varnholt.Scenes;

/// <summary>What lies on a block of five bays before it opens. Built about the block's middle.</summary>
static class Verges
{
    const double Width = CarParkPlan.BayLength;
    const double Depth = CarParkPlan.BayWidth * CarParkPlan.BaysInBlock;
    const double Kerb = .2;

    public static void Lawn(MeshBuilder m, int variant)
    {
        var city = CityLooks.Current;
        m.Block(default, (Width, Kerb, Depth), Palette.Stone);
        m.Checker((0, Kerb + .02, 0), Width - .4, Depth - .4, 2, city.Lawn, city.Lawn.Darker(.04f));
        // Odd variants are turned half round, so that lawns in a row don't look alike. The kerb
        // and grass come before this, as they look the same either way.
        using var scope = m.At((0, Kerb, 0), yaw: variant % 2 * 180);
        var tree = city.Tree(variant);
        m.Add(tree, (.2, 0, 3.6), yaw: variant * 50, scale: .8).Add(city.Shrub, (-.5, 0, -4.6), yaw: variant * 70);
        var petals = city.Paint(variant);
        m.Cylinder((.2, 0, -1), 1.15, .16, city.Hedge, sides: 8);
        using (m.At((.2, .16, -1)))
            m.Around(6, i => m.Dome((0, 0, .68), .3, i % 2 == 0 ? petals : Palette.White, sides: 5));
    }

    public static void Works(MeshBuilder m)
    {
        m.Block(default, (Width, .1, Depth), Palette.Sand);
        m.Floor((0, .12, 3.4), 2.2, 5.4, Palette.Asphalt.Darker(.2f));
        // The sand is .1 thick, so what stands on it starts at .1.
        m.Mirror(Axis.X, () => m.Row(3, (0, 0, 5.8), _ => m.Add(Street.TrafficCone, (Width / 2 - .4, .1, 0))));
        m.Cone((.3, .1, -4), 1.2, 1.1, Palette.Stone, sides: 7).Cone((-.6, .1, -3), .7, .6, Palette.Steel, sides: 6);
        using (m.At((0, .1, -Depth / 2 + .4)))
        {
            m.Mirror(Axis.X, () => m.Block((1, 0, 0), (.14, 1.1, .4), Palette.Gunmetal));
            m.Row(
                6,
                (.42, 0, 0),
                i => m.Box((0, .85, -.22), (.42, .36, .08), i % 2 == 0 ? Palette.Ink : Palette.Yellow)
            );
        }
        using (m.At((0, .1, .4)))
            Roller(m);
    }

    static void Roller(MeshBuilder m)
    {
        // A drum is placed by its middle, so its height equals its radius for it to touch the
        // ground. Blocks are placed by their foot.
        m.Drum((0, .55, -1), .55, 1.7, Palette.Steel, Axis.X, sides: 10)
            .Drum((0, .5, .9), .5, 1.8, Palette.Rubber, Axis.X);
        m.Block((0, .6, .2), (1.4, .7, 2.2), Palette.Yellow, bevel: .12);
        m.Block((0, 1.3, .6), (1.1, .75, 1), Palette.Glass).Block((0, 2.05, .6), (1.35, .14, 1.25), Palette.Yellow);
        m.Cylinder((.35, 1.3, -.5), .1, .6, Palette.Ink, sides: 5);
    }
}
