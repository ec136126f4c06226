/*
 * Adds decorative parts to the bench: stones, stars, rings, wings, crowns and heads. Some call the
 * mesh directly for shapes the plain parts lack, and the rest combine existing parts through At,
 * Pair and Repeat. Parts drawn in Light take that colour from the finish, but only Strip switches
 * the surface to glow by itself; the others keep whatever surface the caller has set.
 */
namespace Varnholt.Scenes;

sealed partial class Workbench
{
    /// <summary>A cut stone that shows on both sides of a part up to <paramref name="width"/> wide.</summary>
    public Workbench Gem(double z, double y, double radius, double width = 0)
    {
        // The pitch turns the four-sided stone about its own axis, and the using ends the turn
        // before the next part. The points stand radius * .7 beyond each side of the width: radius
        // .07 on a part .12 wide reaches .109 from the centre. A width of 0 leaves a stone 1.4
        // radii thick.
        using (mesh.At((0, y, z), pitch: 45))
            mesh.Lathe(
                default,
                [
                    (0, -width / 2 - radius * .7),
                    (radius, -width / 2),
                    (radius, width / 2),
                    (0, width / 2 + radius * .7),
                ],
                Light,
                Axis.X,
                sides: 4
            );
        return this;
    }

    public Workbench Crystal(double back, double front, double y, double radius, Color color)
    {
        // The profile's z values are weapon positions, so the origin moves only in y. The widest
        // ring lies 35% of the way from back: .42 to .62 is widest at .49.
        mesh.Lathe(
            (0, y, 0),
            [(0, back), (radius, double.Lerp(back, front, .35)), (0, front)],
            color,
            Axis.Z,
            sides: 5
        );
        return this;
    }

    public Workbench Star(double z, double y, double radius, double width, Color color)
    {
        mesh.Star((0, y, z), radius, width, color, Axis.X);
        return this;
    }

    public Workbench Strip(double back, double front, double y, double height, double width) =>
        Glowing(() => Slab(back, front, y, height, width, Light));

    public Workbench Orb(double z, double y, double radius) => Ball(z, y, radius, Light);

    public Workbench Halo(double z, double y, double radius) => Hoop(z, y, radius, Light);

    /// <summary>A feathered wing sweeping up and back from its root.</summary>
    public Workbench Wing(Color color) =>
        Plate(.08, color, (.2, 0), (.05, .5), (-.9, 1), (-.62, .6), (-.9, .55), (-.52, .28), (-.7, .18), (-.2, 0));

    /// <summary>
    /// The mirror is outermost, so the two wings lean away from each other. Scaling happens inside
    /// the shift, so size leaves apart alone, which is the distance of each root from the centre
    /// line.
    /// </summary>
    public Workbench Wings(double z, double y, double size, double apart, Color color) =>
        Pair(apart, () => At((0, y, z), () => Wing(color), roll: -28, scale: size));

    /// <summary>A row of swept teeth along a back.</summary>
    public Workbench Crest(int count, double back, double y, double size, Color color) =>
        Repeat(count, back, size, z => Plate(size * .3, color, (z, y), (z + size, y), (z - size * .1, y + size)));

    /// <summary>
    /// Five points stand on the band's top at radius * .5 and are one radius tall, so the crown is
    /// 1.5 radii high.
    /// </summary>
    public Workbench Crown(double z, double y, double radius) =>
        At(
            (0, y, z),
            () =>
                mesh.Cylinder(default, radius, radius * .5, Palette.Gold, sides: 5)
                    .Around(
                        5,
                        _ => mesh.Cone((0, radius * .5, radius * .65), radius * .4, radius, Palette.Gold, sides: 3)
                    )
        );

    /// <summary>An open-jawed head, one unit long before scaling, whose throat is at the point given.</summary>
    public Workbench DragonHead(double z, double y, double size) =>
        At(
            (0, y, z),
            () =>
                Plate(
                        .62,
                        Trim,
                        (0, -.36),
                        (.8, -.42),
                        (.85, -.26),
                        (.3, -.04),
                        (1, .14),
                        (.96, .34),
                        (.5, .36),
                        (.3, .52),
                        (0, .42)
                    )
                    .Gem(.32, .3, .1, .62)
                    .Pair(.2, () => Plate(.1, Palette.White, (.25, .45), (-.35, .85), (0, .38)))
                    .Plate(.5, Palette.White, (.75, .1), (.92, .14), (.86, -.08)),
            scale: size
        );
}
