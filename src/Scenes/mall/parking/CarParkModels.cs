/*
 * Builds the ground in three parts: Asphalt, which is there at every stage, Opened, with what one
 * stage adds, and Unopened, with what is still closed. Opened meshes are meant to be shown
 * together, while an Unopened mesh replaces the one before it. Both go through the blocks of five
 * bays and ask StageOf where a block belongs. Flat layers are kept apart by small heights: asphalt
 * at .02, bays at .035 and markings at .05.
 */
namespace Varnholt.Scenes;

/// <summary>The car park's ground, in world coordinates.</summary>
static class CarParkModels
{
    const double Surfacing = .02;
    const double Markings = .05;
    const int Blocks = CarParkPlan.Bays / CarParkPlan.BaysInBlock;

    /// <summary>
    /// Indexed by a bay's aisle, so it needs a colour for each entry in CarParkPlan.AisleX.
    /// </summary>
    static readonly Color[] AisleColors = [Palette.Teal, Palette.Yellow, Palette.Pink];

    public static readonly Mesh Asphalt = new(m =>
    {
        // It laps over the road's edge, which lies a little lower.
        var (lot, ramp) = (CarParkPlan.Lot with { South = CarParkPlan.Lot.South - .15f }, CarParkPlan.Ramp);
        // Leaves a hole for the ramp, which goes below the ground. There is no piece to the east,
        // because the ramp's plot ends on the lot's eastern edge; if it moved west, a gap would
        // open there.
        Plot[] roundTheRamp =
        [
            lot with
            {
                East = ramp.West,
            },
            ramp with
            {
                South = ramp.North,
                North = lot.North,
            },
            ramp with
            {
                South = lot.South,
                North = ramp.South,
            },
        ];
        foreach (var part in roundTheRamp)
            m.Floor(part.Centre with { Y = (float)Surfacing }, part.Width, part.Depth, Palette.Asphalt);
        using (m.At(lot.Centre))
            m.Mirror(Axis.X, () => m.Block((lot.Width / 2 + .15, 0, 0), (.3, .2, lot.Depth), Palette.Stone));
        foreach (float x in CarParkPlan.AisleX)
        {
            Arrow(m, (x, Markings, lot.Centre.Z - 6), 0);
            using (m.At((x, Markings, lot.North - 1.1)))
                m.Row(4, (.8, 0, 0), _ => m.Floor(default, .45, 1.8, Palette.White));
        }
        // The quarter turn lays these along the lane.
        Arrow(m, (-6, Markings, CarParkPlan.LaneZ), 90);
        Arrow(m, (6, Markings, CarParkPlan.LaneZ), 90);
        m.Add(Plants.Hedge(17), (0, 0, lot.South + .6));
        m.Add(Street.Lamp, (-9.2, 0, lot.South + .6)).Add(Street.Lamp, (9.2, 0, lot.South + .6));
    });

    /// <summary>What a stage adds.</summary>
    public static Mesh Opened(int stage) =>
        new(m =>
        {
            // Stage 1 finds blocks 0 and 1, and a later stage finds the block of its own number.
            foreach (int block in Enumerable.Range(0, Blocks).Where(block => StageOf(block) == stage))
                Bays(m, block);
            if (stage == CarParkPlan.Stages)
                m.Add(RampModel.Mesh, CarParkPlan.Ramp.Centre);
        });

    /// <summary>All that is still to come at a stage: works where the next bays will be, and lawns.</summary>
    public static Mesh Unopened(int stage) =>
        new(m =>
        {
            // At stage 1 block 2 is under works and blocks 3 to 10 are lawns. At the last stage
            // nothing is left and the mesh is empty.
            foreach (int block in Enumerable.Range(0, Blocks).Where(block => StageOf(block) > stage))
            {
                using var scope = m.At(Middle(block).Centre);
                if (StageOf(block) == stage + 1)
                    Verges.Works(m);
                else
                    Verges.Lawn(m, block);
            }
            // The ramp's plot is nearly the size of a block, so the same lawn covers it. Its
            // variant is the number after the last block's.
            if (stage < CarParkPlan.Stages)
                using (m.At(CarParkPlan.Ramp.Centre))
                    Verges.Lawn(m, Blocks);
        });

    /// <summary>
    /// The third of five bays, which is also the block's middle: block 1 gives bay 7. This needs an
    /// odd number of bays in a block.
    /// </summary>
    static Bay Middle(int block) => CarParkPlan.Bay(block * CarParkPlan.BaysInBlock + CarParkPlan.BaysInBlock / 2);

    static int StageOf(int block) => CarParkPlan.StageOf(block * CarParkPlan.BaysInBlock);

    static void Bays(MeshBuilder m, int block)
    {
        const double Length = CarParkPlan.BayLength;
        const double Width = CarParkPlan.BayWidth;
        var (aisle, side, _) = Middle(block);
        using var scope = m.At(Middle(block).Centre);
        m.Floor((0, .035, 0), Length, Width * CarParkPlan.BaysInBlock, Palette.Asphalt.Darker(.1f));
        // Five bays need six lines, one at each outer edge.
        m.Row(CarParkPlan.BaysInBlock + 1, (0, 0, Width), _ => m.Floor((0, Markings, 0), Length, .14, Palette.White));
        m.Row(
            CarParkPlan.BaysInBlock,
            (0, 0, Width),
            _ => m.Block((side * (Length / 2 - .25), 0, 0), (.24, .17, 1.5), AisleColors[aisle])
        );
        m.Add(Street.Lamp, (side * (Length / 2 - .1), 0, side * Width * 1.5));
    }

    static void Arrow(MeshBuilder m, Xyz at, double yaw)
    {
        (double, double)[] outline = [(-.2, -1.3), (-.2, .3), (-.7, .3), (0, 1.4), (.7, .3), (.2, .3), (.2, -1.3)];
        using (m.At(at, yaw))
            m.Floor(default, outline, Palette.White);
    }
}
