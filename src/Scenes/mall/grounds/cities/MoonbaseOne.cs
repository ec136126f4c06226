/*
 * Builds the CityLook of a moon settlement, with its palette, crystal and toadstool trees, domed
 * houses and two landmarks. Look passes the drawing methods to meshes; Crater takes a foot and
 * radius, so it can make both the shrub and the hill. Dish is a separate mesh from Observatory so
 * that it can turn on its own, and it depends on Look's offset to meet the mast. Rocket is a
 * landmark of a single mesh.
 */
using static Varnholt.Engine.Color;

namespace Varnholt.Scenes;

/// <summary>Domes, craters and a rocket, on the shore of the starry dark.</summary>
static class MoonbaseOne
{
    static readonly Color Dust = Hex(0xB9B9D2);
    static readonly Color Signal = Hex(0xFF8438);
    static readonly Color Mint = Hex(0x5CE8C8);

    /// <summary>
    /// Observatory's mast ends at 3.4 + 1.8 = 5.2, and the dish's origin at 5 lies just inside it.
    /// At 18 degrees per second a full turn takes 20 seconds.
    /// </summary>
    public static CityLook Look() =>
        new()
        {
            Ground = Dust,
            Lawn = Hex(0xC9C9DE),
            Paving = Hex(0xAEB8CE),
            Tile = Hex(0xE6EBF5),
            Pattern = TilePattern.Grid,
            Walk = Hex(0x7482A8),
            Accent = Signal,
            Stone = Hex(0x8F97B5),
            Hedge = Hex(0x9C7CEB),
            Shallows = Hex(0x5560C4),
            Deep = Hex(0x1D2260),
            Beach = Hex(0xDCDCEA),
            Paints = [Signal, Palette.Blue, Mint, Palette.Yellow],
            Trees = [Flora.Crystals(Hex(0xA97CF5)), new(Toadstool), Flora.Crystals(Hex(0x4FD2F0), 3.4)],
            Shrub = new(m => Crater(m, default, 1.3)),
            Lamp = Lamps.Globe(Palette.White, Mint),
            Houses = [new(Habitat), new(Module), new(ControlTower)],
            Centrepiece = new(Lander),
            Landmarks = [new(new(Rocket)), new(new(Observatory), new(Dish), new(0, 5, 0)) { DegreesPerSecond = 18 }],
            Hill = new(m =>
            {
                Crater(m, (2, 0, 2), 10);
                Crater(m, (-8, 0, -7), 4);
            }),
            Crop = new(m =>
                m.Block(default, (.3, 1.2, .3), Palette.White)
                    .Taper((0, .9, 0), (3.8, 1, 2), (3.8, 0), Hex(0x3F66D0), shift: -1)
            ),
            Reef = new(Planet),
            Flakes = [White, Palette.Lamplight],
            Flake = Particles.Twinkle,
        };

    static void Crater(MeshBuilder m, Xyz foot, double radius)
    {
        // The outline is for a radius of 1: up the outer slope, across the flat rim at .28, then
        // down to .48. The floor disc is slightly wider and higher than that inner edge, so it
        // closes the hole. At radius 10 the rim is 2.8 high.
        using (m.At(foot, scale: radius))
            m.Lathe(default, [(1, 0), (.78, .28), (.66, .28), (.48, .08)], Dust.Lighter(.15f), sides: 8)
                .Disc((0, .09, 0), .49, Dust.Darker(.18f), sides: 8);
    }

    /// <summary>
    /// The cap starts .1 below the top of the stalk, so they join. The glowing spots are centred
    /// just under the cap's surface, and part of each ball shows.
    /// </summary>
    static void Toadstool(MeshBuilder m) =>
        m.Cylinder(default, .45, 2.8, Palette.White, sides: 5, topRadius: .25)
            .Dome((0, 2.7, 0), 1.6, Mint, height: 1.2, sides: 8)
            .Glowing(() => m.Around(3, _ => m.Ball((0, 3.5, .95), .3, Palette.Lamplight, sides: 4)));

    /// <summary>
    /// The entrance block ends at z = 4.3, and the door panel at 4.32 lies just in front of it. The
    /// painted ring at the foot is .2 wider than the dome it carries.
    /// </summary>
    static void Habitat(MeshBuilder m) =>
        m.Painted(() => m.Cylinder(default, 3.8, .9, White))
            .Dome((0, .9, 0), 3.6, Palette.White)
            .Dome((0, 3.6, 0), 2, Palette.Glass, height: 1.3)
            .Block((0, 0, 3.4), (2.2, 2.4, 1.8), Palette.Stone)
            .Panel((0, 1.1, 4.32), 1.3, 1.8, Palette.Navy);

    /// <summary>
    /// The hull lies along X with its underside at .4, held by two painted collars at x = -3 and 3
    /// with a block under each. An eight-sided hull of radius 2 has its flats about 1.85 out, so
    /// portholes at 1.87 show.
    /// </summary>
    static void Module(MeshBuilder m) =>
        m.Drum((0, 2.4, 0), 2, 7.6, Palette.White, Axis.X, sides: 8)
            .Painted(() =>
                m.Row(
                    2,
                    (6, 0, 0),
                    _ => m.Drum((0, 2.4, 0), 2.15, .7, White, Axis.X, sides: 8).Block(default, (.6, 1, 3), White)
                )
            )
            .Row(3, (1.6, 0, 0), _ => m.Disc((0, 2.5, 1.87), .5, Palette.Navy, Axis.Z, sides: 8))
            .Cone((1, 4.2, 0), .15, 2.2, Palette.Steel, sides: 4);

    static void ControlTower(MeshBuilder m) =>
        m.Walls(default, (6.4, 2.8, 6.4), Palette.White, Mint, isLit: true)
            .Cylinder((0, 2.8, 0), 1.4, 3.6, Palette.Stone, sides: 8)
            .Cylinder((0, 6.4, 0), 2.2, 1.6, Palette.DarkGlass, sides: 8, topRadius: 3)
            .Painted(() => m.Dome((0, 8, 0), 3.2, White, height: 1.2, sides: 8));

    static void Lander(MeshBuilder m)
    {
        m.Cylinder(default, 3.2, .2, Dust).Cylinder((0, 1.3, 0), 1.7, 1.3, Palette.Gold, sides: 8);
        m.Lathe((0, 2.6, 0), [(1.3, 0), (1.5, .9), (.7, 2)], Palette.White, sides: 6)
            .Box((0, 3.4, 1.25), (.9, .6, .2), Palette.Navy);
        // Each leg starts at (1, 2, 1) within the gold body's height and ends over its pad. The
        // pads start at .2, the top of the dust plate. Raising the body means moving the legs'
        // upper ends as well.
        m.Around(
            4,
            _ =>
                m.Beam((1, 2, 1), (1.9, .3, 1.9), .18, Palette.Steel)
                    .Cylinder((1.9, .2, 1.9), .45, .15, Signal, sides: 6)
        );
        m.Cone((0, .5, 0), .8, 1.2, Palette.Gunmetal, sides: 6).Pennant((0, 4.5, 0), Palette.Red);
    }

    static void Rocket(MeshBuilder m)
    {
        m.Cylinder(default, 5.6, .6, Palette.Gunmetal, sides: 8)
            .Ring((0, .6, 0), 5.2, 4.6, .05, Palette.Yellow, sides: 8);
        // The nose starts at 9.6 with radius 1.6, just where the hull ends: 1.6 + 8 high and 1.6
        // wide. Both pairs must agree or a step appears.
        m.Lathe((0, 1.6, 0), [(1.2, 0), (2, 2.4), (2.1, 5.4), (1.6, 8)], Palette.White)
            .Lathe((0, 9.6, 0), [(1.6, 0), (.9, 1.7), (0, 3)], Palette.Red);
        // The fins' lowest points are at .6, the top of the pad, so they carry the hull, which
        // starts a unit higher. Their inner corners lie just within the hull's surface, so no gap
        // shows at the root.
        m.Around(4, _ => m.Extrude(default, [(1.8, 5), (3.7, 2.8), (3.9, .6), (2.9, 2), (1.4, 2.3)], .35, Palette.Red));
        m.Around(
            4,
            _ =>
                m.Drum((0, 7.2, 1.9), .8, .35, Signal, Axis.Z, sides: 8)
                    .Disc((0, 7.2, 2.09), .55, Palette.Glass, Axis.Z, sides: 8)
        );
        // The gantry rises from the pad to 9.6. Its arm ends at (-1, -1), about 1.4 from the
        // centre and inside the hull at that height, so the two appear joined.
        m.Block((-3.4, .6, -3), (1.1, 9, 1.1), Signal).Beam((-3.4, 8.6, -3), (-1, 8.6, -1), .5, Palette.Steel);
    }

    static void Observatory(MeshBuilder m) =>
        m.Walls(default, (8, 3, 8), Palette.White, Mint, isLit: true)
            .Block((0, 3, 0), (8.5, .4, 8.5), Signal, top: Palette.Stone)
            .Cylinder((0, 3.4, 0), 2, 1.8, Palette.Steel, sides: 8, topRadius: 1);

    static void Dish(MeshBuilder m)
    {
        // The tilt covers the whole chain, so bowl, feed and tip stay on one axis. The outline
        // goes out to the rim at 4.4 and returns to the middle, giving the bowl an inside and an
        // outside. The feed ends at .6 + 3.4 = 4, where the ball sits.
        using (m.At((0, .6, 0), pitch: 38))
            m.Lathe(default, [(.8, 0), (3, .9), (4.4, 2.3), (2.9, 1.15), (0, .6)], Palette.White, sides: 12)
                .Cone((0, .6, 0), .25, 3.4, Palette.Steel, sides: 4)
                .Ball((0, 4, 0), .45, Signal, sides: 6);
    }

    static void Planet(MeshBuilder m)
    {
        // Ball and ring tilt together about the planet's centre. The ring's inner radius of 2.5
        // leaves a gap of .6 around the ball.
        using (m.At((0, 2.6, 0), roll: 18))
            m.Ball(default, 1.9, Hex(0xFFB068), sides: 10).Ring(default, 3.3, 2.5, .08, Hex(0xFFE6B0), sides: 14);
    }
}
