/*
 * Models the shop as a single mesh in the colour it is given. Room lays the floor, then the walls,
 * lanes, rack, till and sign, and calls Wall and Lane inside placements that a using block undoes
 * again. Many heights and depths differ by a hundredth or two so that surfaces don't share a plane
 * and flicker.
 */
namespace Varnholt.Scenes;

/// <summary>A roofless shop 15 across, with a firing range, a gun rack and a till.</summary>
static class SampleShop
{
    static readonly Mesh Pistol = new(m =>
        m.Extrude(default, [(-.5, .05), (.62, .05), (.62, .3), (-.42, .3)], .16, Palette.Steel)
            .Extrude(default, [(-.42, .05), (-.1, .05), (-.22, -.45), (-.55, -.45)], .14, Palette.Wood)
    );

    public static Mesh Room(Color color) =>
        Mesh.Of(
            color,
            m =>
            {
                // The base is .1 high and the tiles lie at .12, just clear of it. Tiles of 1.5
                // make ten to a side.
                m.Block(default, (15.4, .1, 15.4), Palette.White)
                    .Checker((0, .12, 0), 15, 15, 1.5, color.Lighter(.88f), color.Lighter(.78f));
                Wall(m, (0, 0, -7.5), 15.5, 3.4, color);
                // The turn carries this wall to the side at x 7.5. Its height of 3.39 keeps its
                // top .01 below the back wall's where they cross in the corner.
                using (m.At(default, yaw: 90))
                    Wall(m, (0, 0, 7.5), 15.5, 3.39, color);
                // The low front wall runs from x -1.5 to 7.5, which leaves the rest of the front
                // open as the way in.
                Wall(m, (3, 0, 7.5), 9, .8, color);
                using (m.At((0, 0, 2)))
                    m.Row(4, (0, 0, 2.4), _ => Lane(m, color));
                m.Box((-1, 2, -7.15), (8, 2, .2), Palette.Ink);
                m.Row(
                    5,
                    (1.5, 0, 0),
                    _ => m.Add(Pistol, (-1, 2.5, -6.95), yaw: 90).Add(Pistol, (-1, 1.65, -6.95), yaw: 90)
                );
                m.Block((-4.5, .1, -4.5), (3.4, 1, 1.2), color, bevel: .08)
                    .Block((-4.5, 1.1, -4.5), (3.6, .12, 1.4), Palette.Wood);
                m.Wedge((-4, 1.22, -4.5), (.7, .5, .6), Palette.Gunmetal).Add(Plants.PottedPlant, (-6.3, .1, 6.3));
                // The sign's box ends at x 7.3, so its panel at 7.29 lies just in front, facing
                // into the shop.
                m.Box((7.5, 4.8, 2), (.4, 2.3, 6), color, bevel: .15)
                    .Panel((7.29, 4.8, 2), 5.4, 1.8, Palette.White, Axis.X, backwards: true);
                m.Add(Pistol, (7.15, 4.9, 1.4), scale: 1.9).Star((7.2, 4.8, 3.8), .6, .2, Palette.Gold, Axis.X);
            }
        );

    /// <summary>
    /// The coping sits on top of the given height, so a wall of 3.4 stands 3.65 high in all. The
    /// skirting is .1 deeper than the wall and shows on both faces.
    /// </summary>
    static void Wall(MeshBuilder m, Xyz foot, double length, double height, Color color)
    {
        using (m.At(foot))
            m.Block(default, (length, height, .45), Palette.Plaster)
                .Block(default, (length + .04, .5, .55), color)
                .Block((0, height, 0), (length + .2, .25, .75), color, bevel: .07);
    }

    /// <summary>
    /// A lane runs along x from the counter to the target. The grass is 2.2 wide against a pitch of
    /// 2.4, which leaves a strip of .2 between lanes.
    /// </summary>
    static void Lane(MeshBuilder m, Color color)
    {
        m.Floor((3.9, .15, 0), 6, 2.2, Palette.Grass).Block((.5, .1, 0), (.8, .85, 1.9), color, top: Palette.Wood);
        m.Beam((6.3, 0, 0), (6.3, 1.4, 0), .16, Palette.DarkWood)
            .Drum((6.2, 1.7, 0), .8, .14, Palette.White, Axis.X, sides: 12);
        // Radii of .64, .43 and .22 give red, white and red. Each disc lies .01 nearer to the
        // shooter than the last, or the large one would hide the others.
        for (int ring = 0; ring < 3; ring++)
            m.Disc(
                (6.12 - ring * .01, 1.7, 0),
                .64 - ring * .21,
                ring == 1 ? Palette.White : Palette.Red,
                Axis.X,
                backwards: true
            );
    }
}
