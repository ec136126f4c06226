/*
 * Models the music room, where the floor is a keyboard and the board carries a stave with notes.
 * Its hat colour is null, so Teacher in the base class darkens the subject's own colour for it.
 * The six props are static methods handed to the base constructor and run only when invoked
 * through Props; the overrides supply floor, board, emblem and desk item. Repeated parts come from
 * Row and Around, whose callbacks use the copy's index to vary size, place or colour.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>A music room: a floor of piano keys, a recorder on every desk, and a great note over the corner.</summary>
sealed class MusicRoom()
    : Subject(
        Color.Hex(0x38C6F4),
        Color.Hex(0xE3F6FF),
        Heads.Headphones,
        null,
        [Drum, Harp, Xylophone, Tuba, Stand, Speaker]
    )
{
    public override void Floor(MeshBuilder m)
    {
        // Fourteen keys of Span / 14 fill the floor from wall to wall, and the .06 taken off each
        // leaves the dark gaps between them.
        m.Row(14, (Span / 14, 0, 0), i => m.Mat(0, 0, Span / 14 - .06, Span, White, 0));
        m.Row(
            14,
            (Span / 14, 0, 0),
            i =>
            {
                // A black key is shifted by half a white one, Span / 28, onto the gap to the next.
                // In each run of seven, keys 2 and 6 have none, so i = 0, 1, 3, 4 and 5 do. Key 13
                // gives 13 % 7 = 6, so nothing overhangs the last key.
                if (i % 7 is not (2 or 6))
                    m.Mat(Span / 28, 3.2, .55, 7.6, Ink, 1);
            }
        );
    }

    public override void Board(MeshBuilder m)
    {
        m.Row(5, (0, .28, 0), _ => m.Patch(0, 0, 6.8, .04, Chalk, 2));
        m.Row(
            6,
            (1, 0, 0),
            i =>
            {
                // Notes climb one line at a time and start again after four: -.56, -.28, 0, .28,
                // -.56, -.28. The step equals the stave's spacing, so heads sit on lines. The
                // highest stem ends at .28 + .6 = .88, inside the board's .9.
                double y = -.56 + i % 4 * .28;
                m.Spot(0, y, .13, i % 2 == 0 ? Chalk : YellowChalk, 3, 7).Patch(.11, y + .3, .04, .6, Chalk, 3);
            }
        );
    }

    public override void Emblem(MeshBuilder m) =>
        m.Ball((-.5, .55, 0), (.7, .5, .35), Ink, 8)
            .Block((.12, .5, 0), (.22, 2.6, .3), Ink)
            .Extrude((.2, 2.7, 0), [(0, .4), (1, -.2), (1.1, -.8), (.6, -.3), (0, -.1)], .3, Ink, Axis.Z)
            .Ball((-.6, .7, -.3), .12, White, 4);

    public override void DeskItem(MeshBuilder m) =>
        m.Rod((-.2, .04, 0), (.22, .04, 0), .045, White)
            .Row(3, (.1, 0, 0), _ => m.Disc((.0, .09, -.0), .02, Ink, sides: 4));

    static void Drum(MeshBuilder m) =>
        m.Cylinder(default, .55, .7, Red, sides: 10)
            .Cylinder((0, .7, 0), .57, .06, White, sides: 10)
            .Around(6, _ => m.Beam((.56, .05, 0), (.56, .65, 0), .04, Gold))
            .Rod((-.2, .8, 0), (.3, 1.1, -.2), .03, Wood);

    /// <summary>
    /// The strings shorten by .1 each, from a top of 1.3 down to .9, to stay below the frame's
    /// inner edge, which slopes from 1.5 to 1.
    /// </summary>
    static void Harp(MeshBuilder m)
    {
        m.Block(default, (.7, .2, .4), Gold);
        m.Extrude(
            (0, 0, 0),
            [(-.3, .2), (-.3, 1.8), (.1, 1.7), (.4, 1.1), (.35, .2), (.2, .2), (.2, 1), (-.1, 1.5), (-.15, .2)],
            .1,
            Gold,
            Axis.Z
        );
        m.Row(5, (.08, 0, 0), i => m.Beam((0, .25, 0), (0, 1.3 - i * .1, 0), .015, White));
    }

    static void Xylophone(MeshBuilder m)
    {
        m.Mirror(Axis.X, () => m.Block((.5, 0, 0), (.08, .7, .9), DarkWood));
        // Bars shorten from .9 to .9 - 6 * .07 = .48. The remainder keeps the colour index below
        // six, so the seventh bar takes the first colour again.
        m.Row(7, (.15, 0, 0), i => m.Box((0, .74, 0), (.12, .05, .9 - i * .07), Palette.Brights[i % 6]));
    }

    /// <summary>
    /// The bell's widest radius, .6, makes the tuba 1.2 across, the full width a prop may take.
    /// </summary>
    static void Tuba(MeshBuilder m) =>
        m.Block(default, (.8, .2, .8), DarkWood)
            .Lathe((0, .2, 0), [(.15, 0), (.2, .7), (.3, 1), (.55, 1.35), (.6, 1.4)], Gold, sides: 10)
            .Torus((0, .6, 0), .3, .07, Gold.Darker(.1f), Axis.Z, 10, 4);

    static void Stand(MeshBuilder m) =>
        m.Cylinder(default, .35, .05, Ink, sides: 6)
            .Rod((0, 0, 0), (0, 1.2, 0), .04, Ink)
            .Box((0, 1.35, 0), (.8, .5, .04), Ink)
            .Panel((0, 1.35, -.03), .7, .42, White, backwards: true);

    /// <summary>
    /// The blue glow repeats the subject's colour from the constructor as a separate value, so a
    /// change of colour has to be made in both places.
    /// </summary>
    static void Speaker(MeshBuilder m) =>
        m.Block(default, (.9, 1.5, .7), Ink)
            .Disc((0, .45, -.36), .3, Gunmetal, Axis.Z, 10, true)
            .Disc((0, 1.1, -.36), .18, Gunmetal, Axis.Z, 8, true)
            .Glowing(() => m.Disc((0, .45, -.37), .1, Color.Hex(0x38C6F4), Axis.Z, 6, true));
}
