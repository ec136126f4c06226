/*
 * Adds building parts to a mesh builder as extension methods that return the builder, so that
 * calls can be chained. Most parts are drawn about their own origin, inside a scope that moves
 * them to the foot. Coat chooses the surface: a null colour gives the painted surface, with white
 * as the mesh colour, and a given colour gives a matte one. Scopes last until they are disposed,
 * so each covers just the shapes drawn within it.
 */
namespace Varnholt.Scenes;

/// <summary>Walls, roofs and windows for the buildings of the towns. A null colour is the building's paint.</summary>
static class Masonry
{
    const double StoreyHeight = 2.6;
    const double WindowPitch = 2.1;
    /// <summary>
    /// Lifts the windows off the wall, since two surfaces in one plane would flicker.
    /// </summary>
    const double Proud = .03;

    extension(MeshBuilder m)
    {
        /// <summary>A standing block with rows of windows on every side.</summary>
        public MeshBuilder Walls(Xyz foot, Xyz size, Color? color, Color? glass = null, bool isLit = false)
        {
            using var placed = m.At(foot);
            var (width, height, depth) = (size.Vector.X, size.Vector.Y, size.Vector.Z);
            using (m.Coat(color))
                m.Block(default, size, color ?? Color.White);
            // Opened after the block's coat has closed, so that the glow reaches the windows and
            // not the walls.
            using var finish = m.With(isLit ? Surface.Glow : Surface.Matte);
            return m.Around(
                4,
                side =>
                {
                    // Sides 0 and 2 are as long as the block is wide and lie half its depth out;
                    // sides 1 and 3 swap the two.
                    var (length, reach) = side % 2 == 0 ? (width, depth / 2) : (depth, width / 2);
                    // Here y is a window's middle, and a row needs .7 of wall above it. A height
                    // of 6 gives rows at 1.7 and 4.3, as 6.9 is too high; a wall of 2.3 gets none.
                    for (double y = 1.7; y + .7 < height; y += StoreyHeight)
                        m.Row(
                            Math.Max(1, (int)(length / WindowPitch)),
                            (WindowPitch, 0, 0),
                            _ => m.Panel((0, y, reach + Proud), 1.05, 1.15, glass ?? Palette.DarkGlass.Lighter(.25f))
                        );
                }
            );
        }

        public MeshBuilder Door(double z, Color color, double x = 0) => m.Block((x, 0, z), (1.4, 2.35, .2), color);

        /// <summary>A pitched roof with eaves, its ridge along Z, so that the gable is over the door.</summary>
        public MeshBuilder Gable(Xyz foot, Xyz size, Color? roof, Color? wall)
        {
            const double Eaves = .55,
                Thickness = .45;
            // The eaves carry on the roof's own slope below the wall's top. With a width of 8 and
            // a rise of 3, half is 4, edge is 4.55 and drop is -.41. The width must not be zero,
            // as drop divides by half of it.
            double half = size.Vector.X / 2,
                rise = size.Vector.Y,
                edge = half + Eaves,
                drop = -rise * Eaves / half;
            using (m.Coat(wall))
                m.Taper(foot, size, (0, size.Vector.Z), wall ?? Color.White);
            using (m.Coat(roof))
                return m.Extrude(
                    foot,
                    [
                        (-edge, drop),
                        (0, rise),
                        (edge, drop),
                        (edge, drop + Thickness),
                        (0, rise + Thickness),
                        (-edge, drop + Thickness),
                    ],
                    size.Vector.Z + 2 * Eaves,
                    roof ?? Color.White,
                    Axis.Z
                );
        }

        /// <summary>A roof of painted and white stripes, its ridge along X.</summary>
        public MeshBuilder Awning(double width, double depth, double rise) =>
            m.Row(
                5,
                (width / 5, 0, 0),
                i =>
                {
                    // The mesh colour is white in both cases; the surface alone tells the stripes
                    // apart. With five of them, both outer ones take the paint.
                    using (m.Coat(i % 2 == 0 ? null : Color.White))
                        m.Taper(default, (width / 5, rise, depth), (width / 5, 0), Color.White);
                }
            );

        /// <summary>A cone, or with a top radius a wall, of white stripes and coloured ones.</summary>
        public MeshBuilder StripedCone(
            Xyz foot,
            double radius,
            double height,
            int stripes,
            Color? color = null,
            double topRadius = 0
        )
        {
            // Half a stripe's angle, which puts the corners on the circle. Eight stripes give 22.5
            // degrees, so at radius 1.7 a face is 1.3 wide and its middle lies 1.57 out. An odd
            // count would bring two stripes of the same kind together where the ring closes.
            var (sin, cos) = double.SinCosPi(1.0 / stripes);
            using var placed = m.At(foot);
            return m.Around(
                stripes,
                i =>
                {
                    var stripe = i % 2 == 0 ? color : Palette.White;
                    using (m.Coat(stripe))
                        m.Face(
                            stripe ?? Color.White,
                            (-sin * radius, 0, cos * radius),
                            (sin * radius, 0, cos * radius),
                            (sin * topRadius, height, cos * topRadius),
                            (-sin * topRadius, height, cos * topRadius)
                        );
                }
            );
        }

        public MeshBuilder Pennant(Xyz foot, Color color)
        {
            using var placed = m.At(foot);
            return m.Cylinder(default, .06, 1.7, Palette.White, sides: 4)
                .Extrude(default, [(0, .9), (1.4, 1.3), (0, 1.7)], .06, color, Axis.Z);
        }

        /// <summary>A round tower under a pointed roof.</summary>
        public MeshBuilder Turret(Xyz foot, double radius, double height, Color wall, Color roof)
        {
            using var placed = m.At(foot);
            // An octagon with its corners at the radius has its flats .924 of the radius out, so
            // windows at .94 stand just in front of them.
            return m.Cylinder(default, radius, height, wall, sides: 8)
                .Cone((0, height, 0), radius * 1.35, radius * 2.4, roof, sides: 8)
                .Around(4, _ => m.Panel((0, height - 1.2, radius * .94), radius * .45, 1, Palette.DarkGlass));
        }

        public MeshBuilder Pool(Xyz centre, double radius, Color water, Color rim)
        {
            // The water reaches .1 under the rim's inner edge, which hides the seam, and lies .15
            // below its top.
            m.Ring(centre, radius, radius - .4, .35, rim);
            using (m.With(Surface.Water))
                return m.Disc(centre.Vector + new Vector3(0, .2f, 0), radius - .3, water);
        }

        MeshBuilder.Scope Coat(Color? color) => m.With(color is null ? Surface.Painted : Surface.Matte);
    }
}
