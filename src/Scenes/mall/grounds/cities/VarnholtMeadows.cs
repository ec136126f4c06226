/*
 * Describes a farming country with a windmill and a castle as one CityLook that Look creates on
 * each call. It draws many of its colours from the shared Palette, so a change there shows here as
 * well. Each model method fills the builder it is given, relying on Around and Row to repeat a
 * single described piece. The windmill's sails are their own part, and their offset in Look must
 * match the shaft that the mill itself draws.
 */
using static Varnholt.Engine.Color;

namespace Varnholt.Scenes;

/// <summary>Green farmland with cottages, windmills and a castle.</summary>
static class VarnholtMeadows
{
    /// <summary>
    /// The sails sit at (0, 7.4, 2.9), near the front end of the mill's shaft, which lies at height
    /// 7.4 and reaches z = 3. In the crop, the inner drum is 1.86 long against 1.8, so it shows .03
    /// beyond each end of the bale.
    /// </summary>
    public static CityLook Look() =>
        new()
        {
            Ground = Palette.Grass,
            Lawn = Hex(0x7FCE52),
            Paving = Palette.Paving,
            Tile = Palette.PavingDark,
            Pattern = TilePattern.Chequers,
            Walk = Hex(0xCBE2F3),
            Accent = Hex(0xF0806C),
            Stone = Palette.Stone,
            Hedge = Palette.Hedge,
            Shallows = Hex(0x72D6F5),
            Deep = Hex(0x2F9BE6),
            Paints = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Orange, Palette.Teal],
            Trees =
            [
                Flora.Broadleaf(Palette.Leaf),
                Flora.Fir(Palette.Pine),
                Flora.Broadleaf(Hex(0x7ACB45), fruit: Palette.Red),
            ],
            Shrub = Flora.Bush(Palette.Hedge),
            Lamp = Lamps.Globe(Palette.Ink, Palette.Lamplight),
            Houses = [new(Cottage), new(Barn), new(TownHouse)],
            Centrepiece = new(Maypole),
            Landmarks = [new(new(Windmill), new(Sails), new(0, 7.4f, 2.9f)) { Upright = true }, new(new(Castle))],
            Hill = Flora.Downs(Hex(0x74C64E), Flora.Broadleaf(Palette.Leaf)),
            Crop = new(m =>
                m.Drum((0, .9, 0), 1, 1.8, Hex(0xF5CB55), Axis.X, sides: 8)
                    .Drum((0, .9, 0), .55, 1.86, Hex(0xE0AC38), Axis.X, sides: 5)
            ),
            Reef = Flora.Rocks(Palette.Steel, 2.4),
        };

    /// <summary>
    /// The round window stands .03 in front of the gable. The chimney starts at 3.6, inside the
    /// roof: the slope is still at about 3.77 under its outer edge, so no gap opens beneath it.
    /// </summary>
    static void Cottage(MeshBuilder m) =>
        m.Walls(default, (6.4, 3, 6.4), Palette.Plaster)
            .Gable((0, 3, 0), (6.4, 2.6, 6.4), null, Palette.Plaster)
            .Door(3.2, Palette.DarkWood)
            .Disc((0, 4.1, 3.23), .55, Palette.Glass, Axis.Z, sides: 8)
            .Block((1.8, 3.6, -1), (.9, 2.6, .9), Palette.Brick, top: Palette.Ink);

    /// <summary>
    /// The door is layered in small steps from the wall at z = 3.5: a white panel at 3.52, then two
    /// red leaves at 3.54. The leaves are 1.1 wide with centres 1.35 apart, so .25 of white shows
    /// between them as well as round the edges.
    /// </summary>
    static void Barn(MeshBuilder m) =>
        m.Block((-1, 0, 0), (5.6, 3.2, 7), Palette.Red)
            .Gable((-1, 3.2, 0), (5.6, 2.2, 7), Palette.Gunmetal.Lighter(.2f), Palette.Red)
            .Panel((-1, 1.4, 3.52), 3, 2.8, Palette.White)
            .Row(2, (1.35, 0, 0), _ => m.Panel((-1, 1.3, 3.54), 1.1, 2.4, Palette.Red.Darker(.15f)))
            .Cylinder((3.3, 0, -1), 1.4, 5.4, Palette.Stone, sides: 8)
            .Dome((3.3, 5.4, -1), 1.5, Palette.Blue, sides: 8);

    static void TownHouse(MeshBuilder m)
    {
        m.Walls(default, (7, 5.6, 6.4), Hex(0xFFE7B8)).Gable((0, 5.6, 0), (7, 3, 6.4), null, Palette.Plaster);
        // The beam is .2 wider and deeper than the walls, so it stands out by .1 all round.
        m.Box((0, 3, 0), (7.2, .25, 6.6), Palette.DarkWood).Door(3.2, Palette.Navy);
        // The frame is moved to the front wall, at half the depth of 6.4, so the awning can be
        // built from its own origin.
        using (m.At((0, 2.4, 3.2)))
            m.Awning(6, 2.4, .7);
    }

    static void Maypole(MeshBuilder m)
    {
        m.Cylinder(default, 3.2, .3, Palette.White, sides: 12).Disc((0, .32, 0), 2.95, Palette.Grass);
        m.Cylinder(default, .2, 5.6, Palette.White, sides: 6).Ball((0, 5.8, 0), .4, Palette.Gold, sides: 6);
        m.Torus((0, 4.8, 0), .8, .24, Palette.Hedge, sides: 8, tubeSides: 4);
        // Taking i modulo 4 gives opposite ribbons the same colour and needs at least four entries
        // in Brights. Each ribbon runs from the wreath at 4.8 down to its own flower clump at
        // radius 2.3.
        m.Around(
            8,
            i =>
                m.Rod((0, 4.8, .7), (0, .7, 2.3), .11, Palette.Brights[i % 4], sides: 3)
                    .Dome((0, .3, 2.3), .62, Palette.Hedge, sides: 5)
                    .Ball((0, .9, 2.45), .3, Palette.Brights[i % 4], sides: 4)
        );
    }

    /// <summary>
    /// The cap begins at 6.8, where the tower ends, and is wider, 2.5 against 2, to form eaves. Its
    /// last radius of 0 closes it to a point at 9.7.
    /// </summary>
    static void Windmill(MeshBuilder m) =>
        m.Cylinder(default, 3.5, 1.2, Palette.Stone, sides: 8)
            .Cylinder((0, 1.2, 0), 3, 5.6, Palette.Plaster, sides: 8, topRadius: 2)
            .Cylinder((0, 3, 0), 3.4, .25, Palette.DarkWood, sides: 8)
            .Lathe((0, 6.8, 0), [(2.5, 0), (2, 1.5), (0, 2.9)], Palette.Red, sides: 8)
            .Drum((0, 7.4, 2.2), .3, 1.6, Palette.DarkWood, Axis.Z, sides: 6)
            .Door(3.25, Palette.DarkWood)
            .Around(4, _ => m.Box((0, 4.8, 2.15), (.8, 1, .3), Palette.DarkGlass));

    /// <summary>
    /// Modelled lying flat, with the arms in the plane of x and z, and stood up by the Upright flag
    /// in Look. The cloth is on one side of each arm, and its battens lie .02 above it at 1.9, 3.1
    /// and 4.3 along the arm.
    /// </summary>
    static void Sails(MeshBuilder m) =>
        m.Ball((0, .2, 0), .45, Palette.Red, sides: 6)
            .Around(
                4,
                _ =>
                    m.Box((0, .15, 2.5), (.2, .2, 5), Palette.DarkWood)
                        .Box((.7, .1, 3.1), (1.3, .08, 3.6), Palette.White)
                        .Row(3, (0, 0, 1.2), _ => m.Floor((.7, .16, 3.1), 1.3, .1, Palette.Wood))
            );

    static void Castle(MeshBuilder m)
    {
        var stone = Hex(0xE9E4DA);
        m.Block(default, (8.6, 3.6, 8.6), stone, top: Palette.Steel).Walls((0, 3.6, -.5), (4.4, 3.4, 4.4), stone);
        // The flag's foot is at 10, slightly inside the roof, whose tip is at 10.2, so it doesn't
        // float.
        m.Taper((0, 7, -.5), (5.2, 3.2, 5.2), (0, 0), Palette.Blue).Pennant((0, 10, -.5), Palette.Red);
        // A turret and the battlements of one side are turned together to make all four. The
        // corner is at 4.3, half of 8.6, and the outer faces of the battlements, at 4.05 + .25,
        // are flush with the wall.
        m.Around(
            4,
            _ =>
                m.Turret((4.3, 0, 4.3), 1.4, 5.2, stone, Palette.Blue)
                    .Row(3, (1.7, 0, 0), _ => m.Block((0, 3.6, 4.05), (.9, .7, .5), stone))
        );
        // Drawn outside Around, so only the front has a gate. It is .2 thick and centred on the
        // wall face, leaving .1 standing out.
        m.Extrude((0, 0, 4.3), [(-1.2, 0), (-1.2, 2), (0, 2.9), (1.2, 2), (1.2, 0)], .2, Palette.DarkWood, Axis.Z);
    }
}
