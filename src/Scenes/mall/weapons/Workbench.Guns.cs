/*
 * Adds ready-made gun and rocket parts to the bench, each a short recipe over plain shapes such as
 * Tube, Plate and Wheel. A part draws into the one mesh the bench holds and returns the bench, so
 * calls chain. Parts join by overlapping, so many measurements only work with the body height or
 * radius they were set against. Coordinates are the weapon's own unless At or Round has moved the
 * origin first.
 */
namespace Varnholt.Scenes;

sealed partial class Workbench
{
    /// <summary>The height of a hand gun's barrel above the grip.</summary>
    public const double Bore = .18;

    /// <summary>
    /// The top edge at .12 must lie inside the body. Action's default height of .2 around Bore puts
    /// the underside at .08, and a height of .12 or less would no longer cover the grip.
    /// </summary>
    public Workbench Grip(Color? color = null) =>
        Plate(.11, color ?? Dark, (-.06, .12), (.1, .12), (.03, -.2), (-.15, -.18))
            .Plate(.04, Palette.Gunmetal, (.07, -.04), (.21, -.03), (.24, .12), (.2, .12), (.18, .01), (.07, 0));

    /// <summary>The body of a hand gun with its grip.</summary>
    public Workbench Action(double back, double front, double height = .2, double width = .16) =>
        Hull(back, front, Bore, height, width, Body).Grip();

    /// <summary>A tube with a dark mouth.</summary>
    public Workbench Barrel(double back, double front, double y, double radius, Color color, double? mouth = null)
    {
        var end = mouth ?? radius;
        // The disc sits .004 ahead of the tube's front face so that it is not lost in it, and
        // takes its side count from the same radius as the tube so that the corners match.
        mesh.Disc((0, y, front + .004), end * .68, Palette.Ink, Axis.Z, SidesFor(radius));
        return Tube(back, front, y, radius, color, end);
    }

    /// <summary>A barrel that ends in a thicker collar.</summary>
    public Workbench Cannon(double back, double front, double y, double radius, Color? color = null) =>
        Tube(back, front - radius, y, radius, color ?? Dark)
            .Barrel(front - radius * 2.4, front, y, radius * 1.45, Trim);

    /// <summary>
    /// Inside Round the origin is already at y, so the barrels are offset only by radius * .62; the
    /// band is added outside and needs y itself.
    /// </summary>
    public Workbench Gatling(int barrels, double back, double front, double y, double radius) =>
        Round(
                barrels,
                y,
                () => mesh.Beam((0, radius * .62, back), (0, radius * .62, front), radius * .48, Palette.Steel)
            )
            .Band(front - radius * .8, y, radius * 1.1, Trim);

    public Workbench Stock(double front, Color color) =>
        At(
            (0, 0, front),
            () =>
                Plate(.12, color, (.02, .24), (-.14, .19), (-.42, .21), (-.42, -.08), (-.12, .07), (.02, .1))
                    .Slab(-.47, -.42, .065, .32, .14, Trim)
        );

    public Workbench WireStock(double front) =>
        Wire(.05, Dark, (front, .22), (front - .36, .22), (front - .36, 0), (front, .12));

    /// <summary>
    /// The mount runs from back + .06 to front - .1, so the scope must be longer than .16. At the
    /// default y its foot is at .24, sunk into a default body whose top is .28.
    /// </summary>
    public Workbench Scope(double back, double front, double radius = .055, double y = .38) =>
        Tube(back, front, y, radius, Dark, radius * 1.45)
            .Glowing(() => Band(front, y, radius * 1.2, Light))
            .Slab(back + .06, front - .1, y - .08, .12, .04, Trim);

    public Workbench Sight(double z, double y) => Plate(.03, Trim, (z - .07, y), (z, y), (z, y + .07));

    public Workbench Magazine(double z, double length, Color color) =>
        Plate(
            .09,
            color,
            (z, .1),
            (z + .14, .1),
            (z + .16, .1 - length / 2),
            (z + .23, .14 - length),
            (z + .1, .08 - length),
            (z + .02, .08 - length / 2)
        );

    public Workbench AmmoDrum(double z, double y, double radius) =>
        Wheel(z, y, radius, .16, Dark).Wheel(z, y, radius * .55, .2, Trim);

    /// <summary>
    /// Repeat steps through heights here, not z. Each round is .07 lower and .014 further back than
    /// the last.
    /// </summary>
    public Workbench Belt(double z, double y) =>
        Repeat(4, y, -.07, at => Slab(z + (at - y) * .2, z + .18 + (at - y) * .2, at, .05, .06, Palette.Gold));

    public Workbench Bipod(double z, double y) =>
        Do(() => mesh.Mirror(Axis.X, () => mesh.Beam((0, y, z), (.15, y - .36, z + .1), .04, Dark)));

    public Workbench Handle(double back, double front, double y) =>
        Wire(.045, Dark, (back, y), (back + .04, y + .13), (front - .04, y + .13), (front, y));

    public Workbench Fins(int count, double z, double y, double size, Color color) =>
        Round(
            count,
            y,
            () => Plate(size * .12, color, (z, 0), (z - size * .25, size), (z + size * .3, size), (z + size, 0))
        );

    public Workbench Rocket(double back, double front, double y, double radius, Color color)
    {
        // The nose cone takes two radii of the length, so front - back must be more than that.
        var shoulder = front - radius * 2;
        return Tube(back, shoulder, y, radius, color).Spike(shoulder, front, y, radius, Palette.Red);
    }
}
