/*
 * Builds the shell of a VIP room as one mesh per stage, from 0 to Stages - 1. Of draws the ground,
 * a high back wall, a low wall on the +X side and a front with a door gap; the stage raises walls
 * and pillars and adds curtains, posts and gilding. Coordinates start at the middle of the floor,
 * with the door at -Z. Wall parts are drawn along their own x axis with the room at their -Z, and
 * m.At turns them into place.
 */
using static Varnholt.Scenes.VipPlan;

namespace Varnholt.Scenes;

/// <summary>A VIP room's floor and walls in four stages, about the middle of its floor.</summary>
static class VipHouse
{
    public const int Stages = 4;

    const double East = RoomWidth / 2;
    const double North = RoomDepth / 2;
    const double DoorWidth = 3.4;

    public static Mesh Of(VipTheme theme, int stage) =>
        Mesh.Of(
            (theme, stage),
            m =>
            {
                Ground(m, theme);
                BackWall(m, theme, stage);
                SideWall(m, theme, stage);
                Front(m, theme, stage);
            }
        );

    /// <summary>
    /// Stages 0 to 3 give 3.4, 3.7, 4 and 4.3. The back wall and the rear pillars both use it, so
    /// they grow together.
    /// </summary>
    public static double WallHeight(int stage) => 3.4 + .3 * stage;

    static void Ground(MeshBuilder m, VipTheme theme)
    {
        // The block ends .02 below y 0, where the checker lies, so the gold top shows only as a
        // border and the two surfaces don't flicker.
        m.Block(
            (0, -FloorHeight, 0),
            (RoomWidth + .5, FloorHeight - .02, RoomDepth + .5),
            Palette.White,
            top: Palette.Gold
        );
        m.Checker(default, RoomWidth - .8, RoomDepth, 1.6, theme.Floor.Light, theme.Floor.Dark);
        m.Block((0, -FloorHeight, -North - .5), (DoorWidth, FloorHeight / 2, .6), Palette.White);
        double length = RoomFront - LaneWidth / 2;
        // Three carpets climb from the drive to the floor: one on the ground, one on the
        // half-height step and one inside. The last is 3.7 deep around -North + 1.6, so it begins
        // at -North - .25, the very edge of the floor block.
        Carpet((0, .08 - FloorHeight, -North - length / 2), length);
        Carpet((0, .03 - FloorHeight / 2, -North - .5), .62);
        Carpet((0, .02, -North + 1.6), 3.7);
        // Heights go up in small steps, from the carpet's .02 and .035 to .05 and .07 here, so
        // that each layer covers the one beneath.
        m.Disc((0, .05, -.3), 2.1, Palette.Gold, sides: 16).Disc((0, .07, -.3), 1.9, theme.Main, sides: 16);
        m.Star((0, .07, -.3), 1.2, .04, Palette.Gold, Axis.Y);

        void Carpet(Xyz at, double depth) =>
            m.Floor(at, 2.5, depth, Palette.Gold).Floor(at.Vector + new Vector3(0, .015f, 0), 2.1, depth, theme.Main);
    }

    static void BackWall(MeshBuilder m, VipTheme theme, int stage)
    {
        double height = WallHeight(stage);
        using var placed = m.At((0, 0, North));
        Wall(m, theme, RoomWidth, height);
        m.Mirror(Axis.X, () => Window(m, theme, 3.5, height - .7, stage));
        // The wall's inner face is at -.225, half its depth of .45. The gold frame, the dark board
        // and the letters each come a little further into the room, to stay visible.
        m.Box((0, height - 1.15, -.3), (3.3, 1.5, .14), Palette.Gold)
            .Box((0, height - 1.15, -.34), (3, 1.2, .14), Palette.Ink);
        using (m.At((0, height - 1.55, -.45)))
            m.Glowing(() => Monogram(m));
        using (m.At((0, height + .2, 0)))
            theme.Crest(m, stage);
    }

    /// <summary>Kept low, since the next room lies behind it.</summary>
    static void SideWall(MeshBuilder m, VipTheme theme, int stage)
    {
        double height = 1.9 + .15 * stage;
        using var placed = m.At((East, 0, 0), yaw: 90);
        Wall(m, theme, RoomDepth, height);
        m.Row(
            4,
            (2.2, 0, 0),
            _ =>
                m.Box((0, height * .66, -.24), (1.3, .75, .1), Palette.Gold)
                    .Box((0, height * .66, -.27), (1.05, .52, .1), theme.Main)
        );
    }

    static void Front(MeshBuilder m, VipTheme theme, int stage)
    {
        // What is left of the front on either side of the door. Centred at East - Span / 2 and
        // mirrored, the two pieces leave a gap of DoorWidth.
        const double Span = East - DoorWidth / 2;
        m.Mirror(
            Axis.X,
            () =>
            {
                using (m.At((East - Span / 2, 0, -North)))
                    Balustrade(m, theme, Span, stage);
                Pillar(East, -North, 1 + .4 * stage);
                // The corner pillars are there from stage 0, the door posts come with stage 1 and
                // the rear pillars with stage 2.
                if (stage > 0)
                    Pillar(DoorWidth / 2, -North, .7 + .3 * stage);
                if (stage > 1)
                    Pillar(East, North - .5, WallHeight(stage) - 1.2);
            }
        );
        // Only the -X side gets this railing, as the other has a wall, so it stays outside the
        // mirror.
        using (m.At((-East, 0, 0), yaw: 90))
            Balustrade(m, theme, RoomDepth, stage);

        void Pillar(double x, double z, double height)
        {
            using (m.At((x, 0, z)))
                theme.Pillar(m, height);
        }
    }

    static void Wall(MeshBuilder m, VipTheme theme, double length, double height) =>
        m.Block(default, (length, height, .45), theme.Wall)
            .Block(default, (length + .04, .7, .56), theme.Main)
            .Block((0, .7, 0), (length + .06, .1, .6), Palette.Gold)
            .Block((0, height, 0), (length + .3, .2, .75), Palette.Gold, top: theme.Main);

    static void Balustrade(MeshBuilder m, VipTheme theme, double length, int stage)
    {
        // Up to stage 1 a solid parapet fills the space under the rail at .6. From stage 2 it
        // shrinks to a base of .2, and posts of .4 carry the rail instead; for a length of 7 that
        // is about ten.
        m.Block(default, (length, stage < 2 ? .6 : .2, .34), theme.Main)
            .Block((0, .6, 0), (length, .12, .42), stage == 0 ? Palette.White : Palette.Gold);
        int posts = stage < 2 ? 0 : (int)(length / .7);
        m.Row(posts, (.7, 0, 0), _ => m.Block((0, .2, 0), (.2, .4, .2), Palette.White));
    }

    static void Window(MeshBuilder m, VipTheme theme, double x, double top, int stage)
    {
        using var placed = m.At((x, 0, -.26));
        Arch(.8, 1, top + .15, .1, Palette.Gold);
        // The glass is smaller than the frame but .16 thick against .1, so it comes .03 through
        // the frame and isn't hidden by it.
        m.Glowing(() => Arch(.62, 1.15, top - .05, .16, Palette.Glass));
        if (stage > 0)
            m.Mirror(
                Axis.X,
                () =>
                    m.Extrude(
                        (0, 0, -.12),
                        [(1, .8), (1, top + .3), (.1, top + .3), (.75, 1.7)],
                        .1,
                        theme.Main,
                        Axis.Z
                    )
            );

        // With Axis.Z the points are (x, y). Five points above the sides stand for the curve,
        // which needs crown to be well over sill + .5.
        void Arch(double half, double sill, double crown, double thickness, Color color) =>
            m.Extrude(
                default,
                [
                    (-half, sill),
                    (half, sill),
                    (half, crown - .5),
                    (half * .55, crown - .12),
                    (0, crown),
                    (-half * .55, crown - .12),
                    (-half, crown - .5),
                ],
                thickness,
                color,
                Axis.Z
            );
    }

    static void Monogram(MeshBuilder m)
    {
        Stroke((-1.1, .8), (-.75, 0), (-.4, .8));
        Stroke((0, 0), (0, .8));
        Stroke((.48, 0), (.48, .76), (.9, .76), (1.04, .56), (.9, .36), (.48, .36));

        void Stroke(params (double X, double Y)[] points)
        {
            // Pairs each point with the next, so n points give n - 1 bars. The six points of the
            // last letter give five, ending on its upright to close the bowl.
            foreach (var (from, to) in points.Zip(points.Skip(1)))
                m.Beam((from.X, from.Y, 0), (to.X, to.Y, 0), .17, Palette.Lamplight);
        }
    }
}
