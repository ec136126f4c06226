/*
 * Builds the meshes of the plot around a VIP room: the drive with its looped lane, the fountain
 * and flowers, and the roped-off site shown in place of the furniture. Paving, Ornament and
 * Railing use the plot's coordinates, where the loop's centre is at z -LoopRadius and the road
 * lies further towards -Z. Site uses the room's coordinates, whose y 0 is the finished floor. Rope
 * serves both Site and Railing.
 */
using static Varnholt.Scenes.VipPlan;

namespace Varnholt.Scenes;

/// <summary>The ground of a VIP plot: its drive, and the site that waits for the room.</summary>
static class VipDrive
{
    const double Outer = LoopRadius + LaneWidth / 2;
    const double Inner = LoopRadius - LaneWidth / 2;

    /// <summary>
    /// The distance from the loop's centre at z -LoopRadius to the road's edge. It is positive only
    /// while RoadEdge lies below -LoopRadius.
    /// </summary>
    static double Length => -LoopRadius - RoadEdge;

    public static Mesh Paving(CityLook look) =>
        Mesh.Of(
            look,
            m =>
            {
                m.Checker((0, -.03, 6), 12, 20, 2, look.Paving, look.Tile);
                // Tree and hedge stand at .18, the height of the lawn laid by the second Island
                // call below.
                m.Add(look.Tree(0), (0, .18, -12.4), scale: .6)
                    .Block((0, .18, -8.2), (1.7, .4, 4.6), look.Hedge, bevel: .15);
                using var loop = m.At((0, 0, -LoopRadius));
                Layer(-.015, Outer + .45, Palette.White);
                Layer(0, Outer + .15, Palette.Gold);
                Layer(.015, Outer, Color.Hex(0x59617C));
                // The island's round end reaches a further Inner beyond this length, which leaves
                // 3.4 - Inner between its kerb and the road.
                double island = Length - 3.4;
                Island(Inner, .14, Palette.White);
                Island(Inner - .22, .18, look.Lawn);

                // A disc for the loop and a strip from its centre to the road make one keyhole
                // shape. The three calls rise by .015 and narrow from Outer + .45 to Outer, so .3
                // of white and .15 of gold show along the edge.
                void Layer(double y, double half, Color color) =>
                    m.Disc((0, y, 0), half, color, sides: 24).Floor((0, y, -Length / 2), 2 * half, Length, color);

                void Island(double half, double height, Color color) =>
                    m.Block((0, 0, -island / 2), (2 * half, height, island), color)
                        .Cylinder(default, half, height, color, sides: 12)
                        .Cylinder((0, 0, -island), half, height, color, sides: 12);
            }
        );

    /// <summary>The fountain, flowers and lamps that come with the room.</summary>
    public static Mesh Ornament(VipTheme theme, CityLook look) =>
        Mesh.Of(
            (theme, look),
            m =>
            {
                using (m.At((0, .18, -LoopRadius)))
                    Fountain(m, theme);
                // These flowers sit on the hedge that Paving puts at z -8.2: its top is at .18 +
                // .4 = .58, and the balls' middles are just above it.
                using (m.At((0, .62, -8.2)))
                    m.Row(
                        6,
                        (0, 0, .72),
                        i =>
                            m.Mirror(
                                Axis.X,
                                () =>
                                    m.Ball(
                                        (.38, 0, 0),
                                        .34,
                                        i % 2 == 0 ? theme.Main.Lighter(.15f) : Palette.White,
                                        sides: 4
                                    )
                            )
                    );
                m.Mirror(
                    Axis.X,
                    () =>
                    {
                        using (m.At((Outer + .55, 0, RoadEdge + 3.2)))
                            theme.Pillar(m, 1.8);
                        m.Block((Outer + .75, 0, -7.2), (.55, .6, 9), look.Hedge);
                    }
                );
            }
        );

    /// <summary>Marble and rolled-up carpet behind a rope.</summary>
    public static Mesh Site(VipTheme theme) =>
        Mesh.Of(
            theme,
            m =>
            {
                using var ground = m.At((0, -FloorHeight, 0));
                m.Block(default, (RoomWidth, .1, RoomDepth), Palette.White);
                m.Checker(
                    (0, .12, 0),
                    RoomWidth - .8,
                    RoomDepth - .8,
                    2.4,
                    theme.Main.Lighter(.72f),
                    theme.Main.Lighter(.6f)
                );
                // Four spans of 2.25 make 9, twice the 4.5 from the middle, so the four turned
                // ropes meet at the corners and close a square. Spans and distance have to change
                // together.
                m.Around(4, _ => Rope(m, theme, (0, .1, 4.5), spans: 4));
                using (m.At((-2.4, .12, 2), yaw: 20))
                    m.Row(
                        3,
                        (.75, 0, 0),
                        _ =>
                            m.Drum((0, .36, 0), .36, 2.8, theme.Main, Axis.Z)
                                .Drum((0, .36, 0), .38, .3, Palette.Gold, Axis.Z)
                    );
                m.Block((2.6, .12, -2), (1.8, .8, 1.3), Palette.White, bevel: .08)
                    .Block((2.5, .92, -1.9), (1.1, .7, 1), Palette.Stone, bevel: .08);
                m.Add(theme.Plant, (-2.8, .12, -2.4), scale: .45);
                using (m.At((3, .12, 3)))
                    theme.Pillar(m, 2);
            }
        );

    public static Mesh Railing(VipTheme theme) =>
        Mesh.Of(
            theme,
            m => Rope(m, theme, (0, 0, RoadEdge + 1), spans: 4).Add(Street.TrafficCone, (-3, 0, RoadEdge + 2))
        );

    /// <summary>
    /// Row spreads its copies evenly about the middle. With 4 spans the five posts stand at -4.5,
    /// -2.25, 0, 2.25 and 4.5, and the four ropes are centred halfway between them, each sagging
    /// from 1 at the posts to .6.
    /// </summary>
    static MeshBuilder Rope(MeshBuilder m, VipTheme theme, Xyz middle, int spans)
    {
        const double Span = 2.25;
        using var placed = m.At(middle);
        m.Row(
            spans + 1,
            (Span, 0, 0),
            _ =>
                m.Cylinder(default, .2, 1.1, Palette.Gold, sides: 5, topRadius: .07)
                    .Ball((0, 1.15, 0), .18, Palette.Gold, sides: 4)
        );
        return m.Row(
            spans,
            (Span, 0, 0),
            _ => m.Mirror(Axis.X, () => m.Beam((0, .6, 0), (Span / 2, 1, 0), .13, theme.Main))
        );
    }

    static void Fountain(MeshBuilder m, VipTheme theme)
    {
        m.Ring(default, 1.45, 1.2, .45, Palette.White)
            .Ring((0, .45, 0), 1.5, 1.18, .07, Palette.Gold)
            .Disc((0, .36, 0), 1.25, Palette.Water);
        m.Lathe(default, [(.35, 0), (.18, .9), (.7, 1.15), (0, 1.15)], Palette.Gold, sides: 8)
            .Disc((0, 1.17, 0), .58, Palette.Foam, sides: 8);
        m.Lathe((0, 1.17, 0), [(0, 0), (.42, .45), (.25, .68), (0, .68)], theme.Main.Lighter(.2f), sides: 6);
    }
}
