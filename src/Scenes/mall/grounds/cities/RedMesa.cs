/*
 * Describes a frontier town as one CityLook, built by Look from colours, plants and model
 * delegates. Butte is the one shared shape: the hill uses it twice and the reef once, at different
 * scales. The wind pump is divided into a fixed frame and a turning wheel, and the locomotive has
 * a chimney point, so Look holds positions that must be kept in step with the numbers inside those
 * models.
 */
using static Varnholt.Engine.Color;

namespace Varnholt.Scenes;

/// <summary>A frontier town among red buttes and cactuses.</summary>
static class RedMesa
{
    static readonly Color Rock = Hex(0xD9673F);
    static readonly Color Adobe = Hex(0xF2C08C);
    static readonly Color Succulent = Hex(0x4FB562);

    /// <summary>
    /// The vanes' offset (2.8, 9.4, 1) is the pump tower's x, its top, and the front end of its
    /// shaft. The chimney point (3, 6.4, 0) is the top of the locomotive's funnel, which starts at
    /// 4.4 and is 2 high. Moving either model part means changing these too.
    /// </summary>
    public static CityLook Look() =>
        new()
        {
            Ground = Hex(0xE68E60),
            Lawn = Hex(0xF0AD6E),
            Paving = Hex(0xF2CBA8),
            Tile = Hex(0xFADFC2),
            Pattern = TilePattern.Bricks,
            Walk = Hex(0xDE7A58),
            Accent = Hex(0x2FBDB2),
            Stone = Hex(0xCF8A5E),
            Hedge = Hex(0x8DAE55),
            Shallows = Hex(0x6FD8C8),
            Deep = Hex(0x1F93A8),
            Beach = Hex(0xF5C58A),
            Paints = [Hex(0x2FBDB2), Hex(0xE5503C), Hex(0xFFC845), Hex(0x5F8FD6)],
            Trees =
            [
                Flora.Cactus(Succulent, Palette.Pink),
                Flora.Cactus(Hex(0x7DC05A), Palette.Yellow),
                Flora.Umbrella(Hex(0x9DB552), Palette.Bark),
            ],
            Shrub = Flora.Rocks(Rock),
            Lamp = Lamps.Lantern(Palette.DarkWood, Palette.Lamplight, Palette.Ink),
            Houses = [new(Saloon), new(Pueblo), new(Bank)],
            Centrepiece = new(Wagon),
            Landmarks =
            [
                new(new(WindPump), new(Vanes), new(2.8f, 9.4f, 1)) { Upright = true, DegreesPerSecond = 90 },
                new(new(Locomotive)) { Chimney = new(3, 6.4f, 0) },
            ],
            Hill = new(m =>
            {
                Butte(m, (2, 0, 2), 1);
                Butte(m, (-7, 0, -5), .5);
            }),
            Crop = new(m =>
                m.Dome(default, 1, Succulent, height: 1.5, sides: 6)
                    .Painted(() => m.Ball((0, 1.55, 0), .35, White, sides: 4))
            ),
            Reef = new(m => Butte(m, default, .33)),
        };

    /// <summary>
    /// Stacks four seven-sided layers, each starting at the height where the one below ends: 0, 3,
    /// 6 and 7.2, up to 10.6. The radii differ slightly at some joints, which makes ledges. At full
    /// scale the foot is 9.5 in radius; at .33 the whole rock is about 3.5 high.
    /// </summary>
    static void Butte(MeshBuilder m, Xyz foot, double scale)
    {
        // The frame set by At lasts only for this statement, so a second butte in the same builder
        // starts from the caller's frame and not from this one.
        using (m.At(foot, scale: scale))
            m.Cylinder(default, 9.5, 3, Rock.Lighter(.12f), sides: 7, topRadius: 6.4)
                .Cylinder((0, 3, 0), 6.2, 3, Rock, sides: 7, topRadius: 5.8)
                .Cylinder((0, 6, 0), 5.8, 1.2, Adobe, sides: 7, topRadius: 5.7)
                .Cylinder((0, 7.2, 0), 5.9, 3.4, Rock.Lighter(.06f), sides: 7, topRadius: 5.3);
    }

    /// <summary>
    /// The tall painted front hides the roof behind it: the gable peaks at 4.8, below the front's
    /// shoulders at 5. Its face is at z = 2.65, so the sign at 2.67 and the star at 2.7 stand out
    /// from it in that order. The porch posts stand at x = -3.3, 0 and 3.3, and the door is moved
    /// to 1.4 to keep it from behind the middle one.
    /// </summary>
    static void Saloon(MeshBuilder m) =>
        m.Walls((0, 0, -.6), (6.6, 3.6, 6), Palette.Wood)
            .Gable((0, 3.6, -1), (6.6, 1.2, 4.8), Palette.DarkWood, Palette.Wood)
            .Painted(() =>
                m.Extrude(
                    (0, 0, 2.5),
                    [(-3.5, 0), (-3.5, 5), (-2, 5), (-2, 6.1), (2, 6.1), (2, 5), (3.5, 5), (3.5, 0)],
                    .3,
                    White,
                    Axis.Z
                )
            )
            .Panel((0, 4.5, 2.67), 3.6, 1.1, Palette.Plaster)
            .Star((0, 4.5, 2.7), .45, .08, Palette.Red)
            .Block((0, 2.7, 3.5), (7.2, .22, 1.8), Palette.DarkWood)
            .Row(3, (3.3, 0, 0), _ => m.Block((0, 0, 4.2), (.22, 2.7, .22), Palette.Plaster))
            .Door(2.65, Palette.Ink, x: 1.4);

    /// <summary>
    /// The five roof beams are 7.6 long in a house 6.6 deep, so their ends show .5 beyond the front
    /// and back walls. The painted mat lies .02 above the lower roof, on the part that the upper
    /// storey, starting at x = -1, leaves open.
    /// </summary>
    static void Pueblo(MeshBuilder m) =>
        m.Walls(default, (7.4, 3, 6.6), Adobe)
            .Walls((1.2, 3, -1), (4.4, 2.7, 4.2), Adobe.Lighter(.2f))
            .Row(5, (1.4, 0, 0), _ => m.Box((0, 2.6, 0), (.28, .28, 7.6), Palette.DarkWood))
            .Painted(() => m.Door(3.3, White).Floor((-2.3, 3.02, .8), 1.8, 2.8, White));

    /// <summary>
    /// An even number of columns leaves the middle free for the door: they stand at x = -3.3, -1.1,
    /// 1.1 and 3.3. The turret starts at 6.3, the top of the roof slab.
    /// </summary>
    static void Bank(MeshBuilder m) =>
        m.Walls(default, (7, 5.8, 6), null, Palette.Plaster)
            .Block((0, 5.8, 0), (7.6, .5, 6.6), Palette.Plaster, top: Palette.DarkWood)
            .Block((0, 2.8, 3.6), (7, .25, 1.4), Palette.Plaster)
            .Row(4, (2.2, 0, 0), _ => m.Block((0, 0, 4.1), (.25, 3.8, .25), Palette.Plaster))
            .Turret((0, 6.3, 0), 1, 1.8, Palette.Plaster, Rock)
            .Door(3, Palette.DarkWood);

    static void Wagon(MeshBuilder m)
    {
        m.Block((0, .9, 0), (4.4, .9, 2.3), Hex(0x2FBDB2)).Drum((-.2, 2.3, 0), 1.35, 3.6, Palette.Plaster, Axis.X);
        // The hoops have a radius of 1.4 against the cover's 1.35, so they show as ribs. Centred
        // on -.2, they fall at x = -1.8, -.2 and 1.4.
        m.Row(3, (1.6, 0, 0), _ => m.Drum((-.2, 2.3, 0), 1.4, .14, Palette.Wood, Axis.X));
        // The cover ends at x = 1.6, and the dark disc sits .02 beyond it to read as the opening.
        m.Disc((1.62, 2.3, 0), .85, Palette.Bark, Axis.X).Beam((2.2, 1, 0), (3.3, .2, 0), .16, Palette.DarkWood);
        // Only one wheel is described, and Corners repeats it on the other three. Its centre
        // height equals its radius, .85, so it just touches the ground.
        m.Corners(() =>
            m.Drum((1.4, .85, 1.3), .85, .18, Palette.DarkWood, Axis.Z)
                .Disc((1.4, .85, 1.4), .6, Palette.Yellow, Axis.Z, sides: 8)
        );
        // Lathe takes pairs of radius and height, so this barrel bulges from .4 to .52 halfway up
        // and narrows again.
        m.Lathe((0, 0, 2.5), [(.4, 0), (.52, .5), (.4, 1)], Palette.Wood, sides: 7);
    }

    static void WindPump(MeshBuilder m)
    {
        // The tower gets a frame of its own because Around turns about the current origin. Each
        // brace starts on one leg at height 3 and ends at 6 on the neighbouring leg, where the
        // lean has brought the legs in to about .7; changing the legs' slope would leave the
        // braces hanging in the air.
        using (m.At((2.8, 0, 0)))
            m.Around(
                    4,
                    _ =>
                        m.Beam((1.5, 0, 1.5), (.2, 9.4, .2), .24, Palette.Plaster)
                            .Beam((1.1, 3, 1.1), (-.7, 6, .7), .15, Palette.Plaster)
                )
                .Extrude(
                    (0, 9.4, 0),
                    [(1, .1), (-1.6, .1), (-3, .9), (-3, -.9), (-1.6, -.1), (1, -.1)],
                    .14,
                    Palette.Red
                );
        // The water tank stands in a second frame for the same reason. Its two bands lie at 4.7
        // and 6.5, within the barrel's span from 4 to 7.2.
        using (m.At((-2.6, 0, 0)))
            m.Around(
                    4,
                    _ =>
                        m.Beam((1.9, 0, 1.9), (1.4, 4, 1.4), .35, Palette.DarkWood)
                            .Beam((1.8, .6, 1.8), (-1.45, 3.6, 1.45), .18, Palette.DarkWood)
                )
                .Cylinder((0, 4, 0), 2.4, 3.2, Palette.Wood)
                .Row(2, (0, 1.8, 0), _ => m.Drum((0, 5.6, 0), 2.46, .22, Palette.Ink))
                .Cone((0, 7.2, 0), 2.8, 1.5, Hex(0x2FBDB2));
    }

    /// <summary>
    /// The wheel is modelled lying flat round the y axis, and Look sets Upright to stand it on the
    /// tower. Ten blades is an even number, so white and red still alternate where the circle
    /// closes.
    /// </summary>
    static void Vanes(MeshBuilder m) =>
        m.Drum(default, .4, .4, Palette.Ink, sides: 6)
            .Around(
                10,
                i =>
                    m.Extrude(
                        default,
                        [(-.1, .3), (-.5, 2.5), (.5, 2.5), (.1, .3)],
                        .08,
                        i % 2 == 0 ? Palette.White : Palette.Red,
                        Axis.Y
                    )
            );

    static void Locomotive(MeshBuilder m)
    {
        m.Row(8, (1.6, 0, 0), _ => m.Block(default, (.7, .2, 4.4), Palette.DarkWood));
        // One rail and its three wheels are drawn, then mirrored across z. The wheels' lowest
        // point is .35, slightly inside the rail, whose top is at .4, so no light shows between
        // them.
        m.Mirror(
            Axis.Z,
            () =>
                m.Block((0, .2, 1.4), (12.6, .2, .25), Palette.Steel)
                    .Row(
                        3,
                        (2.5, 0, 0),
                        _ =>
                            m.Drum((-.6, 1.5, 1.5), 1.15, .35, Palette.Red, Axis.Z)
                                .Disc((-.6, 1.5, 1.69), .4, Palette.Gold, Axis.Z, sides: 6)
                    )
        );
        // The boiler runs from x = -1.5, the cab's front wall, to 4.1, and its underside at 1.75
        // sinks into the frame, which reaches 1.9.
        m.Block((-.2, 1.2, 0), (8.8, .7, 2.8), Palette.Ink).Drum((1.3, 3.2, 0), 1.45, 5.6, Palette.Pine, Axis.X);
        m.Row(3, (2, 0, 0), _ => m.Drum((1.3, 3.2, 0), 1.5, .25, Palette.Gold, Axis.X));
        m.Walls((-3, 1.9, 0), (3, 3.4, 3.2), Palette.Red, Palette.Lamplight)
            .Block((-3, 5.3, 0), (3.8, .35, 3.8), Palette.Ink);
        // The last pair puts the funnel's rim at 4.4 + 2 = 6.4, the height that Look gives as the
        // chimney point.
        m.Lathe((3, 4.4, 0), [(.45, 0), (.5, .8), (1.05, 1.6), (.8, 2)], Palette.Ink, sides: 8)
            .Dome((.6, 4.5, 0), .7, Palette.Gold);
        using (m.At((5, .4, 0), yaw: -90))
            m.Wedge(default, (3, 1.5, 1.7), Palette.Red);
    }
}
