/*
 * Describes a tropical resort as a single CityLook, which Look puts together afresh on each call
 * from colours, plants, lamps and models. The remaining methods are handed over as delegates; each
 * receives a MeshBuilder and adds one model to it in that model's own coordinates. The lighthouse
 * is split in two because its lens turns while the tower stands still, so the lens offset in Look
 * has to agree with the heights used in the tower.
 */
using static Varnholt.Engine.Color;

namespace Varnholt.Scenes;

/// <summary>A tropical resort: white sand, a turquoise lagoon, beach huts and hotels.</summary>
static class PalmBay
{
    static readonly Color Thatch = Hex(0xE8BC62);

    /// <summary>
    /// The lens offset of 9.9 lies in the open lamp room, between the gallery top at 9.3 and the
    /// roof at 10.7, so a change to the tower's height must be repeated here. At 70 degrees a
    /// second, a full turn takes a little over five seconds.
    /// </summary>
    public static CityLook Look() =>
        new()
        {
            Ground = Hex(0xFBE9B4),
            Lawn = Hex(0xA4E06A),
            Paving = Hex(0xF4FBF8),
            Tile = Hex(0xD6F2EE),
            Pattern = TilePattern.Diamonds,
            Walk = Hex(0x86DFD8),
            Accent = Hex(0xFF8E7A),
            Stone = Hex(0xF2E6CE),
            Hedge = Hex(0x35B868),
            Shallows = Hex(0x8CF0DC),
            Deep = Hex(0x16B4D6),
            Beach = Hex(0xFFF1C8),
            Paints = [Hex(0xFF7F8E), Hex(0x3ED0C8), Hex(0xFFD45A), Hex(0x6DB8FF)],
            Trees =
            [
                Flora.Palm(Hex(0x45C456), Palette.Wood),
                Flora.Palm(Hex(0x86D443), Palette.Wood),
                Flora.Palm(Hex(0x22AE72), Palette.DarkWood),
            ],
            Shrub = Flora.Bush(Hex(0x35B868)),
            Lamp = Lamps.Globe(Palette.White, Hex(0xFFC9A8)),
            Houses = [new(Hut), new(Villa), new(Hotel)],
            Centrepiece = new(Sandcastle),
            Landmarks =
            [
                new(new(Lighthouse), new(Lens), new(0, 9.9f, 0)) { DegreesPerSecond = 70 },
                new(new(WaterSlide)),
            ],
            Hill = Flora.Downs(Hex(0x62C962), Flora.Palm(Hex(0x45C456), Palette.Wood)),
            Crop = new(m => m.Add(Ornaments.Parasol).Painted(() => m.Block((-1.3, 0, .6), (1, .25, 2.2), White))),
            Reef = new(m =>
                m.Dome(default, 3, Hex(0xFFF1C8), height: .9).Add(Flora.Palm(Hex(0x45C456), Palette.Wood), (0, .7, 0))
            ),
        };

    /// <summary>
    /// One corner post is drawn and Around repeats it at quarter turns, which fits because the
    /// floor is square. Posts reach 1, the floor 1.3 and the walls 4.1; the roof starts at 4, so
    /// the overlap of .1 leaves no slit.
    /// </summary>
    static void Hut(MeshBuilder m) =>
        m.Around(4, _ => m.Block((2.8, 0, 2.8), (.4, 1, .4), Palette.DarkWood))
            .Block((0, 1, 0), (7, .3, 7), Palette.Wood)
            .Walls((0, 1.3, 0), (4.8, 2.8, 4.8), null, Palette.White)
            .Taper((0, 4, 0), (6.8, 2.4, 6.8), (.8, .8), Thatch, top: Palette.DarkWood)
            .Ball((2.2, 1.6, 3.7), (.5, 1.7, .14), Palette.Red, sides: 6);

    /// <summary>
    /// The upper storey covers x from -.5 to 3.9 of a slab that starts at -4.3, which leaves a
    /// terrace on the left for the parasol. The pool's back edge, at z = .8, just clears the front
    /// wall at .7.
    /// </summary>
    static void Villa(MeshBuilder m) =>
        m.Walls((0, 0, -1.6), (8, 3, 4.6), Palette.White, Palette.Blue)
            .Walls((1.7, 3.2, -1.6), (4.4, 2.6, 4.4), Palette.White, Palette.Blue)
            .Painted(() => m.Block((0, 3, -1.5), (8.6, .3, 5.4), White).Block((1.7, 5.8, -1.6), (5, .3, 5), White))
            .Pool((-2.2, 0, 2.7), 1.9, Hex(0x5FE0F0), Palette.White)
            .Add(Ornaments.Parasol, (-2.3, 3.3, -1.4), scale: .8);

    static void Hotel(MeshBuilder m)
    {
        m.Walls(default, (7.6, 10.6, 5.4), null, Palette.Glass.Lighter(.3f));
        // Row spreads its copies evenly about the given place, so four slabs 2.6 apart around 6.8
        // lie at 2.9, 5.5, 8.1 and 10.7. The last one caps the walls, and its top at 10.875
        // carries the pool and parasol at 10.9.
        m.Row(4, (0, 2.6, 0), _ => m.Box((0, 6.8, 0), (8.4, .35, 6.4), Palette.White));
        m.Pool((-1.2, 10.9, 0), 2.2, Hex(0x5FE0F0), Thatch)
            .Add(Ornaments.Parasol, (2.6, 10.9, 0), scale: .8)
            .Door(2.7, Palette.White);
    }

    static void Sandcastle(MeshBuilder m)
    {
        var sand = Hex(0xF5D27E);
        m.Cylinder(default, 3.2, .3, sand.Lighter(.3f), sides: 12).Block((0, .3, 0), (3.2, 1.4, 3.2), sand);
        // The keep is 3.2 wide, so 1.6 puts a turret on each of its corners.
        m.Around(4, _ => m.Turret((1.6, .3, 1.6), .65, 2, sand, sand.Darker(.1f)));
        m.Turret((0, 1.7, 0), .9, 1.7, sand, Hex(0xFF7F8E)).Pennant((0, 5, 0), Palette.Teal);
        // The door lies .02 in front of the wall face at 1.6; in the same plane the two surfaces
        // would flicker.
        m.Panel((0, .8, 1.62), .8, 1, Palette.DarkWood).Star((2.5, .4, 0), .55, .16, Palette.Red, Axis.Y);
        m.Ball((.3, .75, 2.5), .48, Palette.Blue);
    }

    static void Lighthouse(MeshBuilder m)
    {
        m.Cylinder(default, 4, 1, Palette.Stone, sides: 8, topRadius: 3.4);
        // Each band's top radius equals the bottom radius of the next, so the tower tapers without
        // steps. Band 4 starts at 7.4 and ends at 9, exactly where the gallery begins.
        for (int band = 0; band < 5; band++)
            m.Cylinder(
                (0, 1 + band * 1.6, 0),
                2.5 - band * .2,
                1.6,
                band % 2 == 0 ? Palette.Red : Palette.White,
                topRadius: 2.3 - band * .2
            );
        m.Cylinder((0, 9, 0), 2.2, .3, Palette.Navy).Cone((0, 10.7, 0), 1.8, 1.5, Palette.Red);
        m.Around(4, _ => m.Block((.9, 9.3, .9), (.15, 1.4, .15), Palette.Navy))
            .Block((0, 1, 2.3), (1.1, 1.7, .3), Palette.Navy);
    }

    /// <summary>
    /// Centred on its own origin, so that it spins in place. The two cones point in opposite
    /// directions along z, each widening from .3 to .7.
    /// </summary>
    static void Lens(MeshBuilder m) =>
        m.Glowing(() =>
            m.Around(2, _ => m.Cylinder(default, .3, 1.7, Palette.Lamplight, Axis.Z, sides: 6, topRadius: .7))
        );

    static void WaterSlide(MeshBuilder m)
    {
        m.Pool(default, 6.3, Hex(0x5FE0F0), Palette.White).Cylinder((0, 0, -1), 1.1, 7.6, Palette.White, sides: 8);
        m.Cylinder((0, 7.4, -1), 2.2, .3, Palette.Wood, sides: 8)
            .Add(Ornaments.Parasol, (0, 7.7, -1), scale: 1.3, paint: Palette.Red);
        // Each piece runs on for 1.1 steps instead of 1, and the overlap closes the gaps that
        // would show at the bends.
        for (int i = 0; i < 16; i++)
            m.Rod(Coil(i), Coil(i + 1.1), .62, i % 2 == 0 ? Palette.Yellow : Palette.Orange);
        m.Torus((-3, .35, 3.4), .7, .28, Palette.Pink, sides: 8, tubeSides: 4);

        // Takes a fractional step because pieces end between whole ones. The spiral widens as it
        // falls: step 0 is at height 7.4 and radius 2.2, while the last end, step 16.1, is at
        // about .64 and 3.65. Subtracting 1 from z centres it on the tower.
        static Xyz Coil(double step) =>
            (
                Math.Sin(step * .62 + 3) * (2.2 + step * .09),
                7.4 - step * .42,
                Math.Cos(step * .62 + 3) * (2.2 + step * .09) - 1
            );
    }
}
