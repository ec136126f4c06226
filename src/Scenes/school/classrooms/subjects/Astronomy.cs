/*
 * Draws the astronomy classroom from simple shapes. ClassroomRoom calls Floor, Board, DeskItem and
 * Emblem while it builds the room's mesh, having first moved the builder to the right spot, so the
 * coordinates in them are local. The six static methods at the end each draw one piece of
 * equipment and go to the base constructor as a list. The planet is apart from all this: Life
 * returns it as an object of its own, because it turns while the room is static.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>An observatory: a night-sky floor, a star chart on every desk, telescopes, and a ringed planet that turns.</summary>
sealed class Astronomy()
    : Subject(
        Navy,
        Color.Hex(0xDDE4F7),
        Heads.Mortarboard,
        Ink,
        [Telescope, Orrery, RocketModel, MoonRock, StarChart, Satellite]
    )
{
    static readonly Color Night = Color.Hex(0x243A73);
    static readonly Color Planet = Color.Hex(0xFF9F43);

    public override void Floor(MeshBuilder m)
    {
        m.Checker(default, Span, Span, 2.4, Night, Night.Lighter(.06f));
        // The remainders run from 0 to 13, so the pools stay between -6.8 and 6.2 both ways and
        // fall alike on every build. The radius cycles through .09, .14 and .19.
        for (int i = 0; i < 22; i++)
            m.Pool((i * 41 % 14) - 6.8, (i * 29 % 14) - 6.8, .09 + i % 3 * .05, i % 4 == 0 ? Lamplight : White, 2, 5);
    }

    public override void Board(MeshBuilder m)
    {
        (double X, double Y)[] stars = [(-3, .5), (-2.3, .1), (-1.6, .55), (-.9, .2), (-.4, -.4)];
        foreach (var (x, y) in stars)
            m.Spot(x, y, .08, Chalk, 3, 5);
        // Starts at 1 because a stroke joins a star to the one before it: five stars, four
        // strokes. The third point lies a mere .05 below the end, which keeps the shape as thin as
        // a line.
        for (int i = 1; i < stars.Length; i++)
            Chalked(m, Chalk, stars[i - 1], stars[i], (stars[i].X, stars[i].Y - .05));
        // The slate spot one layer up covers the yellow one but for a .1 outline; the bar on layer
        // 4 crosses both.
        m.Spot(1.8, 0, .55, YellowChalk, 2, 10)
            .Spot(1.8, 0, .45, Slate, 3, 10)
            .Patch(1.8, 0, 1.8, .06, YellowChalk, 4)
            .Spot(3, .5, .15, PinkChalk, 2, 6);
    }

    /// <summary>
    /// Draws the stand alone. The planet comes from Life, so what uses just the emblem, such as the
    /// icon and the closed plot's board, shows no planet.
    /// </summary>
    public override void Emblem(MeshBuilder m) =>
        m.Cylinder(default, .6, .3, Gold, sides: 8).Rod((0, .3, 0), (0, .9, 0), .1, Gold);

    /// <summary>The planet over the corner turns on its own.</summary>
    public override IEnumerable<SceneObject> Life(int lesson) =>
        [Spinning("Planet", PlanetMesh, new(7, 4.4f + .2f + 1.9f, 7), 25)];

    /// <summary>
    /// Planet must stay declared above this field: static fields are set from top to bottom, and a
    /// lambda run during construction would otherwise read an unset colour.
    /// </summary>
    static readonly Mesh PlanetMesh = new(m =>
    {
        // Tilts ball, band and ring together. The ring's inner radius of 1.15 clears the ball's
        // .95 by .2.
        using var tilt = m.At(default, roll: 18);
        m.Ball(default, .95, Planet, 10)
            .Ball((0, .3, 0), (.97, .15, .97), Planet.Lighter(.2f), 10)
            .Ring((0, -.04, 0), 1.7, 1.15, .08, Lamplight, sides: 14)
            .Ball((.4, .5, -.7), .12, White, 4);
    });

    public override void DeskItem(MeshBuilder m) =>
        m.Floor((0, .01, 0), .45, .32, Night)
            .Row(3, (.12, 0, 0), i => m.Disc((0, .02, i % 2 * .1 - .05), .03, Lamplight, sides: 5));

    /// <summary>
    /// The legs meet at y = 1; the sloping tube passes z = 0 at about 1.17, roughly its own radius
    /// higher, and so rests on them.
    /// </summary>
    static void Telescope(MeshBuilder m) =>
        m.Beam((0, 0, -.4), (0, 1, 0), .06, Ink)
            .Beam((-.35, 0, .3), (0, 1, 0), .06, Ink)
            .Beam((.35, 0, .3), (0, 1, 0), .06, Ink)
            .Rod((0, 1, .3), (0, 1.5, -.6), .14, White, 8, .18)
            .Cylinder((0, 1.55, -.7), .2, .06, Gold, Axis.Z, 8);

    static void Orrery(MeshBuilder m)
    {
        m.Cylinder(default, .4, .6, DarkWood, sides: 8).Glowing(() => m.Ball((0, 1, 0), .22, Lamplight, 6));
        m.Rod((0, .6, 0), (0, .8, 0), .05, Gold)
            .Rod((-.5, .95, 0), (.5, .95, 0), .02, Gold)
            .Ball((-.5, .95, 0), .1, Blue, 5)
            .Ball((.5, .95, 0), .14, Red, 5);
    }

    static void RocketModel(MeshBuilder m) =>
        m.Block(default, (.8, .2, .8), Gunmetal).Rocket((0, .2, 0), 1.4, White, Red);

    static void MoonRock(MeshBuilder m) =>
        m.Block(default, (.8, .9, .8), White)
            .Cylinder((0, .9, 0), .35, .5, Glass, sides: 7)
            .Ball((0, 1.1, 0), .2, Stone, 5);

    static void StarChart(MeshBuilder m) =>
        m.Beam((0, 0, .3), (0, 1.6, 0), .06, Ink)
            .Box((0, 1.15, -.03), (1, 1, .05), Night)
            .Row(4, (.2, 0, 0), i => m.Star((0, 1 + i % 2 * .3, -.07), .08, .02, Lamplight));

    static void Satellite(MeshBuilder m) =>
        m.Block(default, (.7, .3, .7), Gunmetal)
            .Rod((0, .3, 0), (0, .9, 0), .04, Steel)
            .Box((0, 1.05, 0), (.3, .3, .3), Gold)
            .Mirror(Axis.X, () => m.Box((.45, 1.05, 0), (.5, .04, .3), Blue))
            .Cone((0, 1.2, 0), .15, .2, White, sides: 6);
}
