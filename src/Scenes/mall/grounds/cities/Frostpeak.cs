/*
 * Defines a snowbound village as a CityLook, whose colours and meshes are put together in Look.
 * Houses, landmarks and the centrepiece come from the drawing methods below, which stack simple
 * solids on a MeshBuilder from y = 0 upwards. Snowflake differs in being centred on its own
 * origin, and Look's offset lifts it over the palace. Penguin is the shared piece, used by the
 * Penguins ring and by the reef.
 */
using static Varnholt.Engine.Color;

namespace Varnholt.Scenes;

/// <summary>A ski village under snow, with a palace of ice.</summary>
static class Frostpeak
{
    static readonly Color Snow = Hex(0xFAFDFF);
    static readonly Color Ice = Hex(0x9ADCF8);

    /// <summary>
    /// The penguins' offset of .25 belongs with the .22 thick ice in Rink. A Penguin reaches .05
    /// below its own origin, so its underside comes to .2 and just sinks into the ice.
    /// </summary>
    public static CityLook Look() =>
        new()
        {
            Ground = Hex(0xE9F3FF),
            Lawn = Snow,
            Paving = Hex(0xE8F3FD),
            Tile = Hex(0xD2E6F8),
            Pattern = TilePattern.Diamonds,
            Walk = Hex(0xA5CFF2),
            Accent = Hex(0x5A94DD),
            Stone = Hex(0xAFC2DD),
            Hedge = Hex(0x3D9A86),
            Shallows = Hex(0xA4E4F7),
            Deep = Hex(0x3577C9),
            Beach = Hex(0xDCEEFC),
            Paints = [Palette.Red, Hex(0x4F8FE0), Hex(0xFFC845), Hex(0x2FAE8C)],
            Trees =
            [
                Flora.Fir(Hex(0x24866E), Snow),
                Flora.Fir(Hex(0x3A8FA0), Snow),
                Flora.Fir(Hex(0x2A9D63), Snow),
                Flora.Crystals(Ice, 3.4),
            ],
            Shrub = Flora.Bush(Hex(0xDDEBFA)),
            Lamp = Lamps.Lantern(Palette.Red, Palette.Lamplight, Snow),
            Houses = [new(Chalet), new(Igloo), new(Inn)],
            Centrepiece = new(Snowman),
            Landmarks =
            [
                new(new(IcePalace), new(Snowflake), new(0, 12.2f, 0)),
                new(new(Rink), new(Penguins), new(0, .25f, 0)),
            ],
            Hill = Flora.Mountain(Hex(0x8FA5CB), Snow, 16),
            Crop = Flora.Fir(Hex(0x24866E), Snow),
            Reef = new(m =>
                m.Cylinder(default, 3, .5, Snow, sides: 6)
                    .Lathe((.6, .5, -.4), [(2, 0), (1.3, 2), (0, 3.8)], Ice.Lighter(.5f), sides: 5)
                    .Add(new(Penguin), (-1.4, .5, 1.6))
            ),
            Flakes = [White],
        };

    /// <summary>
    /// The gable's foot repeats the wall height of 3, and the door's 3.2 is half the 6.4 depth,
    /// which puts it on the front wall. Change these together. The chimney tops out at 6.2, above
    /// the ridge at 5.6.
    /// </summary>
    static void Chalet(MeshBuilder m) =>
        m.Walls(default, (6.4, 3, 6.4), null, Palette.Lamplight, isLit: true)
            .Gable((0, 3, 0), (6.4, 2.6, 6.4), Snow, Palette.Wood)
            .Door(3.2, Palette.DarkWood)
            .Block((1.8, 3.6, -1), (.9, 2.6, .9), Palette.Brick, top: Snow);

    /// <summary>
    /// At a height of 1.1 the dome is about 3.3 wide in radius, so the 3.32 ring barely shows as a
    /// course of blocks. The dark doorway lies at 4.12, just ahead of the tunnel's end at 4.1, so
    /// the two faces do not share a plane.
    /// </summary>
    static void Igloo(MeshBuilder m) =>
        m.Dome(default, 3.5, Ice.Lighter(.65f), height: 3.3)
            .Ring((0, 1.1, 0), 3.32, 3, .12, Ice, sides: 10)
            .Drum((0, .4, 3), 1.5, 2.2, Ice.Lighter(.5f), Axis.Z, sides: 8)
            .Disc((0, .4, 4.12), 1.05, Palette.Navy, Axis.Z, sides: 8)
            .Pennant((0, 3.2, 0), Palette.Red);

    /// <summary>
    /// The upper storey is .4 wider and deeper than the lower, an overhang of .2 on each side, and
    /// the roof takes the upper size. Its foot at 5.8 is the sum of both storeys, 3 + 2.8.
    /// </summary>
    static void Inn(MeshBuilder m) =>
        m.Walls(default, (7.4, 3, 6.4), Palette.Plaster, Palette.Lamplight, isLit: true)
            .Walls((0, 3, 0), (7.8, 2.8, 6.8), Palette.DarkWood, Palette.Lamplight, isLit: true)
            .Gable((0, 5.8, 0), (7.8, 2.8, 6.8), Snow, null)
            .Painted(() => m.Block((0, 3, 3.8), (7, .8, .9), White))
            .Door(3.2, Palette.Red);

    static void Snowman(MeshBuilder m)
    {
        m.Cylinder(default, 3.1, .3, Snow, sides: 12)
            .Ball((0, 1.5, 0), 1.65, Snow, sides: 10)
            .Ball((0, 3.3, 0), 1.2, Snow, sides: 10);
        // The head spans 3.9 to 5.7 and overlaps the body, which ends at 4.5. The scarf's .95
        // radius is wider than either ball at 4.15, so it hides the join.
        m.Ball((0, 4.8, 0), .9, Snow, sides: 10)
            .Drum((0, 4.15, 0), .95, .35, Palette.Red)
            .Box((.5, 3.5, 1.12), (.45, 1.2, .15), Palette.Red);
        m.Lathe((0, 5.45, 0), [(1, 0), (1, .12), (.6, .12), (.66, 1)], Palette.Ink, sides: 8);
        m.Cone((0, 4.75, .8), .18, .9, Palette.Orange, Axis.Z, sides: 5);
        // Mirror repeats the eye and arm on the other side of X. Each arm starts at x = 1, inside
        // the middle ball, so no gap shows at the shoulder.
        m.Mirror(
            Axis.X,
            () =>
                m.Ball((.32, 5.05, .76), .12, Palette.Ink, sides: 4).Beam((1, 3.5, 0), (2.4, 4.4, 0), .14, Palette.Bark)
        );
        m.Block((2, .3, 1.4), (1, .8, 1), Palette.Red, top: Palette.Gold)
            .Block((-1.7, .3, 1.8), (.8, .7, .8), Palette.Teal, top: Palette.White);
    }

    static void IcePalace(MeshBuilder m)
    {
        m.Cylinder(default, 6, .6, Snow, sides: 8).Cylinder((0, .6, 0), 4, 3.4, Ice, sides: 6);
        m.Turret((0, 4, 0), 1.7, 3.4, Ice.Lighter(.4f), Hex(0x5A94DD));
        // The position (2.1, 3.6) lies about 30 degrees off the front, so six turrets at 60 degree
        // steps leave the middle of the front free for the gate. Heights alternate between 4 and
        // 5.6, which closes evenly because six is an even count.
        m.Around(6, i => m.Turret((2.1, .6, 3.6), 1, 4 + i % 2 * 1.6, Ice.Lighter(.55f), Hex(0x7DB9F2)));
        m.Extrude((0, .6, 3.5), [(-.9, 0), (-.9, 1.7), (0, 2.7), (.9, 1.7), (.9, 0)], .2, Palette.Navy, Axis.Z);
    }

    /// <summary>
    /// Axis.Z sets the six arms turning in the upright XY plane, so this landmark needs no Upright
    /// flag. Each stem is centred at .6 and 1.2 long, so it starts at the middle.
    /// </summary>
    static void Snowflake(MeshBuilder m) =>
        m.Glowing(() =>
            m.Around(6, _ => m.Box((0, .6, 0), (.18, 1.2, .18), White).Box((0, .8, 0), (.6, .16, .16), White), Axis.Z)
        );

    static void Rink(MeshBuilder m)
    {
        m.Cylinder(default, 6.2, .22, Ice, sides: 14).Ring(default, 6.4, 6.1, .7, Palette.Red, sides: 14);
        m.Add(Flora.Fir(Hex(0x24866E)), scale: 1.6).Glowing(() => m.Star((0, 8.3, 0), .8, .25, Palette.Yellow));
        // The remainder i % 3 picks one of three tiers, and the radius shrinks as the height grows
        // to follow the fir. For i = 4 the tier is 1, giving height 3.8, radius 1.48 and colour 0.
        // Palette.Brights must hold at least four colours.
        m.Around(9, i => m.Ball((0, 2 + i % 3 * 1.8, 2.1 - i % 3 * .62), .32, Palette.Brights[i % 4], sides: 5));
    }

    /// <summary>
    /// Even ones stand at radius 4 and odd ones at 4.9, within the rink's inner rim of 6.1. With
    /// five in the ring, the last and the first are neighbours at the same radius.
    /// </summary>
    static void Penguins(MeshBuilder m) => m.Around(5, i => m.Add(new(Penguin), (4 + i % 2 * .9, 0, 0), 180));

    static void Penguin(MeshBuilder m) =>
        m.Ball((0, .8, 0), (.55, .85, .5), Palette.Ink, sides: 6)
            .Ball((0, .7, .2), (.4, .6, .38), Snow, sides: 6)
            .Cone((0, 1.3, .3), .13, .4, Palette.Orange, Axis.Z, sides: 4);
}
