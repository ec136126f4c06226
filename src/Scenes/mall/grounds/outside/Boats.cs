/*
 * Builds the meshes for small boats once, when the class is initialised, and picks one by level
 * and number. Most boats begin with Hull, which draws the shared body at a given scale and returns
 * the builder for the superstructure to be added; the skimmer has a body of its own. The fleets
 * refer to those finished meshes, so all callers share the same instances.
 */
namespace Varnholt.Scenes;

/// <summary>Small craft, afloat at y = 0 and heading +Z. Their hulls take the paint.</summary>
static class Boats
{
    public static readonly Mesh Buoy = new(m =>
        m.Cylinder(default, .7, .35, Palette.White, sides: 6)
            .Cone((0, .35, 0), .5, 1.3, Palette.Red, sides: 6)
            .Glowing(() => m.Ball((0, 1.7, 0), .22, Palette.Lamplight, sides: 4))
    );

    static readonly Mesh Dinghy = new(m =>
    {
        Hull(m, 1).Cylinder((0, .7, .5), .09, 5, Palette.DarkWood, sides: 4);
        // Both sails are turned by 25 degrees about the mast, because the frame's origin is moved
        // to the mast's foot at z = .5.
        using (m.At((0, 0, .5), yaw: 25))
            m.Extrude(default, [(-.1, 1.4), (-2.9, 1.4), (-.1, 5.6)], .08, Palette.White)
                .Painted(() => m.Extrude(default, [(.15, 1.3), (2.1, 1.2), (.15, 4.8)], .08, Color.White));
    });

    static readonly Mesh Launch = new(m =>
        Hull(m, 1.15)
            .Taper((0, .8, -.3), (1.8, .9, 3), (1.5, 1.9), Palette.DarkGlass, shift: -.3, top: Palette.White)
            .Block((0, 1.7, -.8), (1.8, .15, 2.2), Palette.White)
    );

    /// <summary>
    /// The drum lies across the boat as a pair of paddle wheels: it is 4 long while the hull is at
    /// most 3.45 wide, and it dips .3 below the water.
    /// </summary>
    static readonly Mesh Steamer = new(m =>
        Hull(m, 1.5)
            .Walls((0, .2, -.5), (2.3, 2.6, 4.3), Palette.White)
            .Block((0, 2.8, -.5), (2.8, .2, 4.8), Palette.Red)
            .Cylinder((0, 3, .4), .45, 1.7, Palette.Ink, sides: 6)
            .Drum((0, 1, -1), 1.3, 4, Palette.Red, Axis.X, sides: 8)
    );

    static readonly Mesh Trawler = new(m =>
        Hull(m, 1.3)
            .Walls((0, .2, .8), (1.8, 2.5, 2.1), Palette.White)
            .Block((0, 2.7, .8), (2.2, .2, 2.5), Palette.Navy)
            .Beam((0, 1, -1), (0, 4, -3), .18, Palette.Yellow)
            .Block((0, .9, -2), (1.2, .7, 1), Palette.Teal)
    );

    /// <summary>
    /// The negative height makes the glowing cones point backwards from the engines' rear ends at z
    /// = -2.2.
    /// </summary>
    static readonly Mesh Skimmer = new(m =>
        m.Painted(() => m.Ball((0, 1, 0), (1.6, .6, 2.8), Color.White))
            .Dome((0, 1.3, .4), 1, Palette.Glass, sides: 8)
            .Mirror(Axis.X, () => m.Drum((1.6, 1.1, -1.2), .45, 2, Palette.White, Axis.Z, sides: 6))
            .Glowing(() =>
                m.Mirror(Axis.X, () => m.Cone((1.6, 1.1, -2.2), .36, -1.6, Palette.Teal.Lighter(.4f), Axis.Z, sides: 5))
            )
    );

    /// <summary>
    /// Must stay below the meshes: static fields are initialised in the order in which they are
    /// written, and the rows would otherwise hold nulls.
    /// </summary>
    static readonly Mesh[][] Fleets =
    [
        [Dinghy],
        [Dinghy],
        [Dinghy, Launch],
        [Steamer],
        [Trawler, Dinghy],
        [Trawler, Launch],
        [Skimmer],
    ];

    /// <summary>
    /// The level must be from 0 to 6 and the number not negative, or the index can fall outside the
    /// array. The number cycles through the row: at level 2, even numbers give a dinghy and odd
    /// ones a launch.
    /// </summary>
    public static Mesh OfLevel(int level, int number) => Fleets[level][number % Fleets[level].Length];

    /// <summary>
    /// The scale applies only in here. It ends on return, so what callers chain on is in unscaled
    /// units and must allow for the hull's size: the top is at .7 times the scale.
    /// </summary>
    static MeshBuilder Hull(MeshBuilder m, double scale)
    {
        using var sized = m.At(default, scale: scale);
        (double, double)[] deck = [(-.9, -2.3), (-1.15, .6), (0, 2.9), (1.15, .6), (.9, -2.3)];
        m.Painted(() => m.Extrude((0, .3, 0), deck, .8, Color.White, Axis.Y));
        m.Floor((0, .12, 0), [(0, 3.4), (1.5, .6), (1.9, -4.6), (0, -3), (-1.9, -4.6), (-1.5, .6)], Palette.Foam);
        // Shrinking the deck in x and z leaves a rim of painted hull round it, while its height
        // stays .02 above the hull's top. The floor is drawn before the frames are undone, as the
        // return value is worked out first.
        using (m.Scaled((.8, 1, .86)))
            return m.Floor((0, .72, 0), deck, Palette.Wood);
    }
}
