/*
 * Models the art studio, with one shared list of paints colouring the floor's splashes, the board,
 * the emblem, the desk palettes and several props. The base constructor takes the props as static
 * method references, which callers later invoke from Props; the overrides build the parts fixed to
 * the room. Each call only adds to the given MeshBuilder, so the results are the same at every
 * build. Tilted pieces are wrapped in a using block, and parts that should stay upright are added
 * outside it.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>An art studio: splashed boards, a palette on every desk and easels along the wall.</summary>
sealed class Painting()
    : Subject(
        Pink,
        Color.Hex(0xFFEAF3),
        Heads.Beret,
        Color.Hex(0xD8404A),
        [Easel, PaintPots, Bust, BrushJar, Framed, Sculpture]
    )
{
    /// <summary>
    /// Order and length both matter: methods index this directly, and BrushJar needs the first five
    /// entries. Floor wraps by Length, so it accepts any longer list.
    /// </summary>
    static readonly Color[] Paints = [Red, Yellow, Blue, Green, Purple, Orange];

    public override void Floor(MeshBuilder m)
    {
        m.Planks(Span, 12, Color.Hex(0xF1DCC4));
        // Multiplying and taking the remainder by 13 scatters the splashes without random numbers,
        // between -6.2 and 5.8 each way. For i = 1, 37 % 13 = 11 and 23 % 13 = 10 give (4.8, 3.8),
        // with radius .4 in yellow. Radii cycle through .25, .4 and .55.
        for (int i = 0; i < 16; i++)
            m.Pool((i * 37 % 13) - 6.2, (i * 23 % 13) - 6.2, .25 + i % 3 * .15, Paints[i % Paints.Length], 2, 7);
    }

    public override void Board(MeshBuilder m)
    {
        m.Spot(-1.8, 0, .75, Chalk, 2, 10).Spot(-1.5, .25, .15, Slate, 3, 6);
        m.Row(4, (.32, 0, 0), i => m.Spot(-1.8, -.35, .1, Paints[i], 3, 6));
        // The smaller slate patch leaves a chalk frame .1 wide around the picture.
        m.Patch(1.6, 0, 2.4, 1.4, Chalk, 2).Patch(1.6, 0, 2.2, 1.2, Slate, 3).Spot(1.1, .25, .25, YellowChalk, 4, 8);
        m.Patch(1.9, -.35, 1.6, .12, Green.Lighter(.4f), 4);
    }

    public override void Emblem(MeshBuilder m)
    {
        // Only the palette is turned: it is drawn flat, then pitched up. The block closes before
        // the paints and brush, whose coordinates are therefore the emblem's own.
        using (m.At((0, 1.5, 0), pitch: -80))
            m.Extrude(
                default,
                [(-1.3, 0), (-1, .9), (0, 1.2), (1.1, .8), (1.3, -.2), (.6, -.9), (-.3, -1), (-1, -.6)],
                .18,
                Wood.Lighter(.2f),
                Axis.Y
            );
        m.Row(3, (.6, 0, 0), i => m.Ball((0, 1.62, -.3 + i % 2 * .45), .2, Paints[i], 6));
        m.Rod((-1.2, 1.2, .4), (1, 3, .2), .09, DarkWood).Cone((1, 3, .2), .14, .35, Red, sides: 5);
    }

    public override void DeskItem(MeshBuilder m) =>
        m.Floor((0, .01, 0), .46, .3, White)
            .Row(3, (.12, 0, 0), i => m.Disc((0, .02, -.05), .045, Paints[i], sides: 6));

    static void Easel(MeshBuilder m)
    {
        m.Beam((-.45, 0, .2), (0, 1.8, 0), .07, Wood)
            .Beam((.45, 0, .2), (0, 1.8, 0), .07, Wood)
            .Beam((0, 0, .5), (0, 1.6, 0), .06, Wood);
        // The picture is added in the same scope as the canvas, so both lean back together while
        // the legs stay as placed.
        using (m.At((0, 1.15, -.05), pitch: 8))
            m.Box(default, (1, .8, .06), White)
                .Patch(0, .1, .8, .3, Blue.Lighter(.3f), 1)
                .Spot(.2, .15, .12, Yellow, 2, 6)
                .Patch(0, -.2, .8, .3, Green, 1);
    }

    /// <summary>
    /// The second row adds 3 to its index, taking Paints[3] and [4], so no colour appears twice.
    /// Its pots are .06 taller, to be seen behind the first three.
    /// </summary>
    static void PaintPots(MeshBuilder m) =>
        m.Block(default, (1.1, .3, 1), DarkWood)
            .Row(3, (.36, 0, 0), i => m.Cylinder((0, .3, -.15), .15, .3, Paints[i], sides: 6))
            .Row(2, (.4, 0, 0), i => m.Cylinder((0, .3, .25), .15, .36, Paints[i + 3], sides: 6));

    static void Bust(MeshBuilder m) =>
        m.Block(default, (.7, 1, .7), White)
            .Taper((0, 1, 0), (.6, .3, .4), (.3, .2), Stone)
            .Ball((0, 1.5, 0), (.25, .3, .27), Stone, 6);

    static void BrushJar(MeshBuilder m)
    {
        m.Block(default, (.8, .6, .8), Wood).Cylinder((0, .6, 0), .25, .4, Glass, sides: 7);
        // Each brush is modelled once, leaning outwards, and Around spreads the five about the
        // jar. At the jar's rim, y = 1, a brush is only about .09 from the middle, well inside the
        // radius of .25.
        m.Around(
            5,
            i => m.Rod((0, .7, 0), (.2, 1.4, 0), .035, Paints[i]).Cone((.2, 1.4, 0), .05, .14, Paints[i], sides: 4)
        );
    }

    /// <summary>
    /// From the back forwards, the frame's face is at z = -.14, the sky at -.15 and the sun at
    /// -.16; these small steps keep each one visible over the last.
    /// </summary>
    static void Framed(MeshBuilder m) =>
        m.Beam((0, 0, .3), (0, 1.7, -.05), .07, DarkWood)
            .Box((0, 1.1, -.1), (1.1, .9, .08), Gold)
            .Panel((0, 1.1, -.15), .9, .7, Sky, backwards: true)
            .Disc((0, 1.1, -.16), .22, Yellow, Axis.Z, 8, backwards: true);

    static readonly Color Sky = Color.Hex(0x9ED8FF);

    static void Sculpture(MeshBuilder m) =>
        m.Cylinder(default, .45, .5, White, sides: 8)
            .Torus((0, 1, 0), .35, .12, Orange, Axis.Z, 8, 5)
            .Ball((0, 1.5, 0), .2, Teal, 6);
}
