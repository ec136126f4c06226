/*
 * Describes the volcanic city as data and models: Look fills a CityLook with colours, plants,
 * houses, landmarks and small props, and the methods below draw the buildings it refers to. They
 * are passed as drawing methods wrapped in meshes, each built around its own origin with its front
 * towards +Z. Volcano serves twice, as a landmark and, 1.7 times as large, as the hill. Temple and
 * Flame form one landmark, the flame being the part that turns.
 */
using static Varnholt.Engine.Color;

namespace Varnholt.Scenes;

/// <summary>A volcanic island of dark rock and flame trees, in a sea of lava.</summary>
static class EmberIsle
{
    /// <summary>
    /// Used for ground stone, trunks and buildings alike, so a change here recolours them together.
    /// </summary>
    static readonly Color Basalt = Hex(0x6A5873);
    static readonly Color Lava = Hex(0xFF7A28);
    static readonly Color Thatch = Hex(0xE9B352);

    /// <summary>
    /// Some values depend on the models below. The smoke starts at y = 8, just over the volcano's
    /// rim at 7.4, and the flame's pivot at y = 7 is the top of the temple's bowl. In the reef, i =
    /// 0 is the middle column, 3.6 high, and the others stand 1.5 out at 2.8, 2 and 1.2.
    /// </summary>
    public static CityLook Look() =>
        new()
        {
            Ground = Hex(0x957E9A),
            Lawn = Hex(0x5CC08A),
            Paving = Hex(0xA08EA6),
            Tile = Hex(0xB5A4B8),
            Pattern = TilePattern.Dots,
            Walk = Hex(0xF7A15A),
            Accent = Hex(0xEE4E34),
            Stone = Basalt,
            Hedge = Hex(0x2E9468),
            Shallows = Hex(0xFFC43C),
            Deep = Hex(0xF2522A),
            Beach = Hex(0x6F5C78),
            Paints = [Lava, Hex(0xFFD23F), Hex(0xEE4060), Hex(0x2CC5B4)],
            Trees =
            [
                Flora.Palm(Hex(0xFF5F3A), Basalt),
                Flora.Umbrella(Hex(0xFFA22E), Basalt),
                Flora.Palm(Hex(0x36BE7C), Palette.Bark),
            ],
            Shrub = Flora.Crystals(Lava, 1.7),
            Lamp = Lamps.Torch(Palette.Wood),
            Houses = [new(RoundHut), new(Longhouse), new(Forge)],
            Centrepiece = new(m => StoneHead(m.Pool(default, 3.2, Lava, Basalt))),
            Landmarks =
            [
                new(new(Volcano)) { Chimney = new(0, 8, 0) },
                new(new(Temple), new(Flame), new(0, 7, 0)) { DegreesPerSecond = 120 },
            ],
            Hill = new(m => m.Add(new(Volcano), scale: 1.7)),
            Crop = new(m =>
                m.Ball((0, .9, 0), (.75, 1, .75), Hex(0xFFC23A), sides: 6)
                    .Cylinder((0, 1.7, 0), .1, .9, Hex(0x36BE7C), sides: 5, topRadius: .7)
            ),
            Reef = new(m =>
                m.Around(
                    4,
                    i => m.Cylinder((0, 0, i == 0 ? 0 : 1.5), 1.2, 3.6 - i * .8, Basalt.Lighter(i * .06f), sides: 6)
                )
            ),
            Flakes = [Lava, Palette.Yellow],
            Flake = Particles.Twinkle,
        };

    /// <summary>
    /// The walls are white under Painted, which leaves their colour to the paint given when the
    /// house is placed. Each roof part starts .2 below the top of the one beneath, so no gap shows.
    /// </summary>
    static void RoundHut(MeshBuilder m) =>
        m.Painted(() => m.Cylinder(default, 2.9, 2.7, White, sides: 8))
            .Cylinder((0, 2.5, 0), 4, 1.5, Thatch, sides: 8, topRadius: 2)
            .Cone((0, 3.8, 0), 2.5, 2.4, Thatch.Lighter(.15f), sides: 8)
            .Door(2.7, Palette.Ink);

    /// <summary>
    /// The mirrored beams cross at about y = 6.3, just above the ridge at 2.6 + 3.4 = 6, and stand
    /// in front of the gable.
    /// </summary>
    static void Longhouse(MeshBuilder m) =>
        m.Walls(default, (5.6, 2.6, 7.4), Palette.DarkWood, Palette.Lamplight, isLit: true)
            .Gable((0, 2.6, 0), (5.6, 3.4, 7.4), Thatch, null)
            .Mirror(Axis.X, () => m.Beam((1.2, 4.8, 4.3), (-.9, 7.4, 4.3), .25, Palette.Plaster))
            .Door(3.7, Palette.Ink);

    static void Forge(MeshBuilder m) =>
        m.Walls(default, (7, 5.4, 6.4), Basalt.Lighter(.25f), Lava.Lighter(.3f), isLit: true)
            .Painted(() => m.Taper((0, 5.4, 0), (8, 2, 7.4), (3.4, 3), White))
            .Taper((0, 7.4, 0), (2.2, 2.2, 2.2), (1.6, 1.6), Basalt, top: Lava)
            .Glowing(() => m.Door(3.2, Lava));

    static void StoneHead(MeshBuilder m)
    {
        var stone = Hex(0xB4A8BD);
        // The plinth is 1 high and the head 3.8, so the hat further down has to sit at 4.8.
        m.Block(default, (3, 1, 2.4), Basalt).Taper((0, 1, 0), (2.6, 3.8, 2.1), (2.2, 1.9), stone);
        m.Box((0, 4, 1), (2.4, .45, .6), stone.Darker(.1f))
            .Taper((0, 2.4, 1.2), (.9, 1.5, .8), (.4, .2), stone.Lighter(.15f), shift: -.15);
        m.Box((0, 1.75, 1.05), (1.4, .26, .2), Basalt)
            .Mirror(Axis.X, () => m.Box((1.3, 3.2, 0), (.35, 1.7, .6), stone));
        m.Glowing(() => m.Mirror(Axis.X, () => m.Box((.65, 3.5, 1), (.55, .4, .1), Palette.Yellow)));
        m.Cylinder((0, 4.8, 0), 1.2, .9, Hex(0xEE4E34), sides: 8);
    }

    static void Volcano(MeshBuilder m)
    {
        // The profile climbs the outside to the rim at 7.4, then turns inwards and down to 6.9 to
        // form the crater. The lava disc at 7.15 is slightly wider than the opening there, so its
        // edge disappears into the rock.
        m.Lathe(default, [(6.6, 0), (3.9, 3.4), (2.2, 7.4), (1.7, 7.4), (1.5, 6.9)], Basalt, sides: 9);
        m.Glowing(() =>
            m.Disc((0, 7.15, 0), 1.7, Palette.Yellow, sides: 9)
                .Around(
                    9,
                    i =>
                    {
                        // Nine turns match the nine sides, one streak to each flat. The middle of
                        // a flat lies at cos 20°, about .94, of the radius: 2.07 at the rim, where
                        // the radius is 2.2. The points at 2.1 are therefore just outside the
                        // rock, and changing the profile or the number of sides means moving them
                        // too.
                        m.Face(Lava, (0, 5.6, 2.85), (.76, 7.42, 2.1), (-.76, 7.42, 2.1));
                        // Sides 0, 3 and 6 carry a stream all the way down, in two pieces because
                        // the slope changes at 3.4, with a pool at the foot.
                        if (i % 3 == 0)
                            m.Face(Lava, (-.6, 3.42, 3.72), (.6, 3.42, 3.72), (.35, 7.42, 2.12), (-.35, 7.42, 2.12))
                                .Face(
                                    Lava.Lighter(.1f),
                                    (-.9, .04, 6.26),
                                    (.9, .04, 6.26),
                                    (.6, 3.42, 3.72),
                                    (-.6, 3.42, 3.72)
                                )
                                .Disc((0, .12, 6.2), 1.2, Palette.Yellow, sides: 7);
                    }
                )
        );
    }

    static void Temple(MeshBuilder m)
    {
        // The steps are 11, 8.7, 6.4 and 4.1 wide and 1.5 high, so the top platform is at 6, where
        // the bowl stands.
        for (int step = 0; step < 4; step++)
            m.Block(
                (0, step * 1.5, 0),
                (11 - step * 2.3, 1.5, 11 - step * 2.3),
                Basalt.Lighter(.25f),
                top: step % 2 == 0 ? Thatch : Hex(0xEE4E34)
            );
        m.Around(
            4,
            _ =>
                m.Extrude(default, [(6.6, 0), (2, 6.05), (2, 0)], 2, Hex(0xB4A8BD))
                    .Add(Lamps.Torch(Palette.Wood), (4.9, 1.5, 4.9), scale: .7)
        );
        m.Cylinder((0, 6, 0), .8, 1, Palette.Gold, sides: 8, topRadius: 1.8);
    }

    /// <summary>
    /// Starts at y = 0 because the pivot already lifts it to the bowl. The three side tongues stand
    /// off the axis and are 1.9, 2.3 and 2.7 high, which makes the turning visible.
    /// </summary>
    static void Flame(MeshBuilder m) =>
        m.Glowing(() =>
            m.Lathe(default, [(.7, 0), (1, 1), (0, 3.6)], Palette.Yellow, sides: 5)
                .Around(3, i => m.Lathe((0, 0, .8), [(.5, 0), (.7, .6), (0, 1.9 + i * .4)], Lava, sides: 4))
        );
}
