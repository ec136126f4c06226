/*
 * Describes a festival town as data: Look gathers colours and meshes into one CityLook, making
 * most of the meshes by handing this class's drawing methods to Mesh constructors.
 * PlantBalloonTrees stands apart and adds its trees straight to the builder its caller passes in.
 * The drawing methods build upwards from y = 0, except BigWheel, which is centred on its hub. Look
 * joins each landmark's two meshes by an offset, so those numbers must follow the heights in
 * WheelFrame and Platform.
 */
using static Varnholt.Engine.Color;

namespace Varnholt.Scenes;

/// <summary>The weekly mall's festival: striped tents, a big wheel and confetti.</summary>
static class Fairground
{
    static readonly Color Berry = Hex(0xE8488F);
    /// <summary>
    /// Berry has to be declared above this, since static initialisers run in textual order and the
    /// array would otherwise take a default colour. BigWheel and Carousel index it by i %
    /// Sweets.Length, so its length may change but not to zero.
    /// </summary>
    static readonly Color[] Sweets = [Berry, Palette.Yellow, Palette.Teal, Palette.Purple, Palette.Orange];

    /// <summary>
    /// In the landmarks, 6.6 is the axle height in WheelFrame and .6 is the top of Platform.
    /// Upright is set for the wheel because BigWheel is drawn lying flat; at 12 degrees per second
    /// a turn takes 30 seconds.
    /// </summary>
    public static CityLook Look() =>
        new()
        {
            Ground = Hex(0x74DBB2),
            Lawn = Hex(0x92E6B4),
            Paving = Hex(0xFFF5DC),
            Tile = Hex(0xE6D0FA),
            Pattern = TilePattern.Chequers,
            Walk = Hex(0xF2708F),
            Accent = Palette.Gold,
            Stone = Hex(0xC6A8EE),
            Hedge = Hex(0x35BE9A),
            Shallows = Hex(0x9CE6FA),
            Deep = Hex(0x6C86F0),
            Paints = Sweets,
            Trees =
            [
                Lollipop(Berry),
                Flora.Broadleaf(Hex(0xC9A2FA), fruit: Palette.Yellow),
                Lollipop(Palette.Teal),
                Flora.Broadleaf(Hex(0xFFB0D4), fruit: Palette.White),
            ],
            Shrub = new(m =>
                m.Block(default, (1.2, 1, 1.2), Palette.Purple)
                    .Block(default, (1.26, 1.04, .26), Palette.Gold)
                    .Block(default, (.26, 1.04, 1.26), Palette.Gold)
            ),
            Lamp = Lamps.Globe(Berry, Palette.Lamplight),
            Houses = [new(m => Tent(m, 3.8, null)), new(Booths), new(HelterSkelter)],
            Centrepiece = new(Trophy),
            Landmarks =
            [
                new(new(WheelFrame), new(BigWheel), new(0, 6.6f, 0)) { Upright = true, DegreesPerSecond = 12 },
                new(new(Platform), new(Carousel), new(0, .6f, 0)),
            ],
            Hill = new(m => Tent(m, 10, Palette.Red)),
            Crop = Ornaments.CafeTable,
            Reef = new(m => m.Add(Ornaments.Duck, scale: 5)),
            Flakes = Sweets,
            Flake = Particles.Paper,
        };

    /// <summary>Along the fence, between the plaza's lamps and the forecourt's benches.</summary>
    public static void PlantBalloonTrees(MeshBuilder m)
    {
        // The cast gives the collection expression a type, which foreach cannot infer. Multiplying
        // x by 20 gives each copy of the mesh its own value, from -800 to 1340.
        foreach (float x in (ReadOnlySpan<float>)[-40, -24.5f, -14.5f, 15.5f, 33, 48, 67])
            m.Stand(Ornaments.Balloons(CityLooks.Festival), x, -3, x * 20, scale: 1.35);
    }

    static Mesh Lollipop(Color flavour) =>
        new(m =>
            m.Cylinder(default, .16, 2.4, Palette.White, sides: 4)
                .Ball((0, 3.3, 0), 1.35, flavour)
                .Drum((0, 3.3, 0), 1.4, .45, Palette.White, sides: 8)
        );

    static void Tent(MeshBuilder m, double radius, Color? stripes)
    {
        // The tent is drawn for a radius of 4 and scaled as a whole: 3.8 gives .95 for a house and
        // 10 gives 2.5 for the hill, whose eaves reach 10.5.
        using (m.At(default, scale: radius / 4))
            m.StripedCone(default, 3.6, 2.4, 14, stripes, topRadius: 3.6)
                .StripedCone((0, 2.3, 0), 4.2, 1.3, 14, stripes, topRadius: 1.7)
                .StripedCone((0, 3.6, 0), 1.7, 1.7, 14, stripes)
                .Extrude((0, 0, 3.55), [(-1, 0), (0, 2.2), (1, 0)], .1, Palette.Ink, Axis.Z)
                .Pennant((0, 5.1, 0), Palette.Gold);
    }

    static void Booths(MeshBuilder m) =>
        m.Row(2, (4.4, 0, 0), _ => m.Add(Ornaments.Stall, (0, 0, -1.4), scale: 1.15))
            .Add(Ornaments.CafeTable, (2, 0, 2.8));

    static void HelterSkelter(MeshBuilder m)
    {
        m.StripedCone(default, 2.8, 8, 10, topRadius: 1.6)
            .Cone((0, 8, 0), 2.3, 2.4, Palette.Gold)
            .Pennant((0, 10.2, 0), Berry);
        // The three tilted drums suggest a spiral slide. They sit at 1.6, 3.8 and 6, and shrink by
        // .35 a turn to follow the tower's taper, so each juts out about .8.
        for (int turn = 0; turn < 3; turn++)
            using (m.At((0, 1.6 + turn * 2.2, 0), roll: 14))
                m.Drum(default, 3.4 - turn * .35, .4, Palette.Blue);
    }

    /// <summary>
    /// The bowl's outline climbs to the rim at 4.2, steps inwards, then drops to 3.4, which makes
    /// the cup look hollow.
    /// </summary>
    static void Trophy(MeshBuilder m) =>
        m.StripedCone(default, 3.1, .9, 16, Berry, topRadius: 2.9)
            .Disc((0, .88, 0), 2.9, Palette.Purple, sides: 16)
            .Lathe(
                (0, .9, 0),
                [(1.3, 0), (1.2, .4), (.3, .8), (.3, 1.6), (1.3, 2.4), (1.65, 4.2), (1.4, 4.2), (1.1, 3.4)],
                Palette.Gold
            )
            .Mirror(Axis.X, () => m.Torus((1.75, 4, 0), .7, .16, Palette.Gold, Axis.Z, sides: 8, tubeSides: 4))
            .Star((0, 4.1, 1.45), .6, .2, Palette.White);

    static void WheelFrame(MeshBuilder m) =>
        m.Block(default, (9, .4, 4.4), Palette.Purple)
            .Corners(() => m.Beam((3.2, .4, 1.7), (0, 6.6, 1), .4, Palette.White))
            .Drum((0, 6.6, 0), .5, 2.5, Berry, Axis.Z)
            .Star((0, 6.6, 1.35), 1.1, .2, Palette.Gold);

    /// <summary>
    /// The cars reach 5.95 from the hub, so with the axle at 6.6 they pass .65 above the ground and
    /// clear the .4 high base. Ten cars over five colours use each colour twice.
    /// </summary>
    static void BigWheel(MeshBuilder m) =>
        m.Ring((0, -.15, 0), 5.2, 4.9, .3, Berry, sides: 20)
            .Ring((0, -.1, 0), 3, 2.8, .2, Palette.Gold, sides: 20)
            .Around(
                10,
                i =>
                    m.Box((0, 0, 2.5), (.16, .16, 5), Palette.White)
                        .Drum((0, 0, 5.1), .85, 1.3, Sweets[i % Sweets.Length], sides: 8)
                        .Disc((0, .66, 5.1), .5, Palette.Glass, sides: 8)
            );

    static void Platform(MeshBuilder m) => m.Cylinder(default, 6, .6, Palette.Purple, sides: 16, topRadius: 5.6);

    /// <summary>
    /// Poles and horses share the radius 4.2, so each pole runs through its horse. The term i % 2 *
    /// .6 lifts every second horse, giving feet at .6 and 1.2 in turn.
    /// </summary>
    static void Carousel(MeshBuilder m) =>
        m.Cylinder(default, 5.2, .2, Palette.Plaster, sides: 16)
            .Cylinder(default, 1.1, 5, Palette.Gold, sides: 8)
            .Drum((0, 5, 0), 5.2, .6, Palette.Gold, sides: 16)
            .StripedCone((0, 5.3, 0), 5.4, 2.8, 16, Berry)
            .Pennant((0, 7.9, 0), Palette.Teal)
            .Around(
                8,
                i =>
                    m.Cylinder((4.2, 0, 0), .08, 5, Palette.Gold, sides: 4)
                        .Extrude(
                            (4.2, .6 + i % 2 * .6, 0),
                            [
                                (.9, 0),
                                (.9, 1.1),
                                (-.4, 1.1),
                                (-.6, 1.9),
                                (-1.3, 1.5),
                                (-.9, 1.3),
                                (-.8, 0),
                                (-.5, .55),
                                (.6, .55),
                            ],
                            .5,
                            Sweets[i % Sweets.Length].Lighter(.3f)
                        )
            );
}
