/*
 * Extends MeshBuilder with flat patterns and small props from which the themes put their shops
 * together. The methods return the builder, so calls can be chained with its own. Flat shapes are
 * stacked by layer number, each layer a small step off the surface. Pieces with a foot are drawn
 * about the origin inside a using block with At, whose frame ends when the method returns.
 */
namespace Varnholt.Scenes;

/// <summary>Patterns and small things that several shops use. Upright ones face -Z.</summary>
static class Decor
{
    public static readonly Color Straw = Color.Hex(0xF2CE5E);
    public static readonly Color Sacking = Color.Hex(0xDDC28C);
    public static readonly Color Olive = Color.Hex(0x75883A);
    public static readonly Color Flame = Color.Hex(0xFF7A24);

    /// <summary>
    /// Faces in one plane would flicker, so layers are kept apart by this much: towards -Z on walls
    /// and upwards on floors. Layer 2 lies at .024.
    /// </summary>
    const double LayerGap = .012;

    extension(MeshBuilder m)
    {
        /// <summary>A rectangle on a wall. Higher layers cover lower ones.</summary>
        public MeshBuilder Patch(double x, double y, double width, double height, Color color, int layer = 1) =>
            m.Panel((x, y, -layer * LayerGap), width, height, color, backwards: true);

        /// <summary>A circle on a wall.</summary>
        public MeshBuilder Spot(double x, double y, double radius, Color color, int layer = 1, int sides = 12) =>
            m.Disc((x, y, -layer * LayerGap), radius, color, Axis.Z, sides, backwards: true);

        /// <summary>A rectangle on the floor.</summary>
        public MeshBuilder Mat(double x, double z, double width, double depth, Color color, int layer = 1) =>
            m.Floor((x, layer * LayerGap, z), width, depth, color);

        /// <summary>A circle on the floor.</summary>
        public MeshBuilder Pool(double x, double z, double radius, Color color, int layer = 1, int sides = 14) =>
            m.Disc((x, layer * LayerGap, z), radius, color, sides: sides);

        /// <summary>Boards that run from south to north.</summary>
        public MeshBuilder Planks(double side, int count, Color color) =>
            m.Row(
                count,
                (side / count, 0, 0),
                i =>
                    m.Mat(0, 0, side / count, side, color.Darker(i * 7 % 3 * .045f), layer: 0)
                        .Mat(0, (i * 5 % 7 - 3) * 1.9, side / count, .06, color.Darker(.25f))
            );

        /// <summary>Stones or bricks in bond, up to a height.</summary>
        public MeshBuilder Masonry(double length, double height, int courses, double stone, Color color)
        {
            // Whole stones only, widened to fill the length: 10 at a stone of 1.5 gives 6 stones
            // of 1.67. The length must be at least one stone, or the count is 0.
            int count = (int)(length / stone);
            double wide = length / count,
                high = height / courses;
            // Odd courses have one stone fewer. As a row is centred, this shifts them by half a
            // stone and staggers the joints. Stones are .09 smaller than their place, which leaves
            // the joints open.
            for (int course = 0; course < courses; course++)
                m.Row(
                    count - course % 2,
                    (wide, 0, 0),
                    i =>
                        m.Patch(
                            0,
                            (course + .5) * high,
                            wide - .09,
                            high - .09,
                            color.Lighter((i * 5 + course) % 3 * .08f)
                        )
                );
            return m;
        }

        /// <summary>A warning band on the floor, running along X.</summary>
        public MeshBuilder Hazard(double z, double length, Color color) =>
            m.Mat(0, z, length, .4, Palette.Rubber, 2).Row((int)length, (1, 0, 0), _ => m.Mat(0, z, .5, .4, color, 3));

        /// <summary>Rings of colour about a point of a wall, from the outside in.</summary>
        public MeshBuilder Rings(Xyz center, double radius, params ReadOnlySpan<Color> colors)
        {
            // Every colour is a full disc, and later ones are smaller and one layer further out.
            // Three colours at a radius of .9 give .9, .6 and .3. Without colours nothing is
            // drawn.
            using (m.At(center))
                for (int i = 0; i < colors.Length; i++)
                    m.Spot(0, 0, radius * (colors.Length - i) / colors.Length, colors[i], i + 1);
            return m;
        }

        public MeshBuilder Barrel(Xyz foot, Color color, Color hoops)
        {
            // The hoop is centred at .55, where the barrel is widest, and is .02 wider. The lid
            // lies .01 above the rim.
            using (m.At(foot))
                return m.Lathe(default, [(.42, 0), (.52, .55), (.42, 1.1)], color, sides: 8)
                    .Cylinder((0, .48, 0), .54, .14, hoops, sides: 8)
                    .Disc((0, 1.11, 0), .33, color.Darker(.2f), sides: 8);
        }

        public MeshBuilder Crate(Xyz foot, double side, Color color, double yaw = 0)
        {
            // Drawn as a cube of side 1 and scaled. The bands stand out a little from the faces,
            // and their heights differ by .01 so that their tops do not coincide where they cross.
            using (m.At(foot, yaw, scale: side))
                return m.Block(default, (1, 1, 1), color, top: color.Lighter(.12f))
                    .Block(default, (.2, 1.02, 1.04), color.Darker(.25f))
                    .Block(default, (1.04, 1.03, .2), color.Darker(.25f));
        }

        // The second crate stands at 1, which is the top of the first.
        public MeshBuilder Crates(Color color) =>
            m.Crate((-.2, 0, .15), 1, color)
                .Crate((-.15, 1, .15), .62, color.Lighter(.15f), 25)
                .Crate((.5, 0, -.5), .5, color, -15);

        public MeshBuilder AmmoBoxes(Color color)
        {
            // Boxes are .45 high and stacked without gaps. Going up, they narrow from 1.3 to 1.15
            // and 1, and turn by -15, 7 and 29 degrees.
            for (int i = 0; i < 3; i++)
                using (m.At((0, i * .45, 0), yaw: i * 22 - 15))
                    m.Block(default, (1.3 - i * .15, .45, .75), color.Lighter(i * .08f))
                        .Block((0, .16, 0), (.5, .14, .78), Palette.Yellow);
            return m;
        }

        public MeshBuilder Bale(Xyz foot, double yaw = 0)
        {
            // The straps are slightly larger than the bale so that they show on all its faces.
            // Bales are .62 high, the step to use when stacking them.
            using (m.At(foot, yaw))
                return m.Block(default, (1.4, .62, .75), Straw.Darker(.06f), top: Straw.Lighter(.15f))
                    .Row(2, (.7, 0, 0), _ => m.Block(default, (.08, .64, .78), Palette.DarkWood));
        }

        /// <summary>Two courses of bags, running along X.</summary>
        public MeshBuilder Sandbags(int count)
        {
            // The upper course has one bag fewer, so its bags rest over the joints of the lower
            // one. Bags are .76 wide at steps of .74 and overlap slightly.
            for (int course = 0; course < 2; course++)
                m.Row(
                    count - course,
                    (.74, 0, 0),
                    i =>
                        m.Taper(
                            (0, course * .38, 0),
                            (.76, .38, .62),
                            (.58, .42),
                            Sacking.Darker((i + course) % 2 * .09f)
                        )
                );
            return m;
        }

        public MeshBuilder Tyres(int count)
        {
            // Tyres are .33 high at steps of .36, and odd ones are shifted by .1.
            for (int i = 0; i < count; i++)
                m.Cylinder((i % 2 * .1, i * .36, 0), .6, .33, Palette.Rubber.Lighter(i % 2 * .1f), sides: 8);
            // The lid takes the shift of the top tyre and lies .01 above it: for three tyres at
            // 1.06, over a top of 1.05. The count must be at least 1.
            return m.Disc(((count - 1) % 2 * .1, count * .36 - .02, 0), .3, Palette.Steel, sides: 8);
        }

        /// <summary>Upright ammunition, 1 high at a scale of 1.</summary>
        public MeshBuilder Shell(Xyz foot, double scale, Color casing, Color tip)
        {
            // The casing of .62 and the tip of .38 add up to 1, so scale is the finished height.
            using (m.At(foot, scale: scale))
                return m.Cylinder(default, .17, .62, casing, sides: 6)
                    .Lathe((0, .62, 0), [(.16, 0), (.12, .2), (0, .38)], tip, sides: 6);
        }

        public MeshBuilder Rocket(Xyz foot, double scale, Color body, Color fins)
        {
            // Also 1 high before scaling. The nose starts .002 wider than the body, so it covers
            // the edge where they meet.
            using (m.At(foot, scale: scale))
                return m.Lathe(default, [(.1, .08), (.16, .35), (.15, .7)], body, sides: 8)
                    .Lathe(default, [(.152, .7), (.1, .87), (0, 1)], fins, sides: 8)
                    .Around(4, _ => m.Extrude(default, [(.1, .1), (.29, 0), (.27, .2), (.14, .38)], .03, fins));
        }

        public MeshBuilder Crystal(Xyz foot, double height, Color color, double roll = 0)
        {
            // Scaling by the height widens the crystal as well: at a height of 2 its greatest
            // radius is .4.
            using (m.At(foot, roll: roll, scale: height))
                return m.Lathe(default, [(.1, 0), (.2, .68), (0, 1)], color, sides: 5);
        }

        public MeshBuilder Bottle(Xyz foot, Color color) =>
            m.Lathe(foot, [(.15, 0), (.15, .36), (.055, .48), (.055, .68)], color, sides: 5);

        /// <summary>A desk with a lit screen.</summary>
        public MeshBuilder Terminal(Color body, Color screen)
        {
            m.Taper(default, (1.2, .9, .8), (1.3, .9), body, top: Palette.Gunmetal);
            // The three buttons lie .01 above the desk and use the first three Brights.
            m.Row(3, (.35, 0, 0), i => m.Floor((0, .91, -.2), .22, .22, Palette.Brights[i]));
            // The casing is set back by half its depth, so its front is at Z = 0 and the screen's
            // layer lies just before it.
            using (m.At((0, 1.35, .2), pitch: 12))
                return m.Box((0, 0, .08), (1.25, .85, .16), body).Glowing(() => m.Patch(0, 0, 1.05, .65, screen));
        }

        /// <summary>Four legs with a zigzag of braces on the two sides that the camera sees.</summary>
        public MeshBuilder Lattice(double side, double height, Color color)
        {
            double half = side / 2;
            // Bays are about as high as wide, with at least one: a side of 2 and a height of 5
            // give two bays of 2.5.
            int bays = Math.Max(1, (int)(height / side));
            m.Around(4, _ => m.Block((half, 0, half), (.18, height, .18), color));
            for (int i = 0; i < bays; i++)
            {
                // The sign of sway changes from bay to bay, so a brace starts at the post where
                // the one below it ended.
                double low = height * i / bays,
                    high = height * (i + 1) / bays,
                    sway = i % 2 == 0 ? half : -half;
                m.Beam((sway, low, -half), (-sway, high, -half), .11, color)
                    .Beam((-half, low, sway), (-half, high, -sway), .11, color);
            }
            return m;
        }

        public MeshBuilder Flag(Xyz foot, double height, Color cloth, Color pole)
        {
            // The cloth hangs from .1 below the top of the pole and tapers to a point 1.3 away.
            using (m.At(foot))
                return m.Block(default, (.1, height, .1), pole)
                    .Extrude((0, height - .1, 0), [(0, 0), (1.3, -.38), (0, -.8)], .05, cloth, Axis.Z);
        }
    }
}
