/*
 * Supplies the CityLook for a night city, where much of the drawing happens inside Glowing and
 * Painted calls that set apart the lit and the recoloured parts. Look passes the drawing methods
 * to meshes and lists them as houses, landmarks and scenery. Tower is the shared building: Look
 * uses it at two heights, and Skyline repeats it at three more for the hill. Orbit and MirrorBall
 * are drawn about their own centres, so Look's offsets must agree with Needle and Speakers.
 */
using static Varnholt.Engine.Color;

namespace Varnholt.Scenes;

/// <summary>A violet city of towers, lit in pink and cyan.</summary>
static class NeonHeights
{
    static readonly Color Night = Hex(0x4A429E);
    static readonly Color Cyan = Hex(0x4DF0FF);
    static readonly Color Magenta = Hex(0xFF5CD0);
    static readonly Color Lemon = Hex(0xFFF06A);

    /// <summary>
    /// The offset 7.4 hangs the mirror ball: with a radius of 1.6 its top comes to 9, the underside
    /// of the bar in Speakers. The offset 9 sets Orbit's hoop about level with the Needle's deck.
    /// </summary>
    public static CityLook Look() =>
        new()
        {
            Ground = Hex(0x5F54B8),
            Lawn = Hex(0x4C7CCB),
            Paving = Hex(0xB4A8FA),
            Tile = Hex(0x8A7DE2),
            Pattern = TilePattern.Grid,
            Walk = Hex(0x5E52BE),
            Accent = Cyan,
            Stone = Hex(0x7A70C8),
            Hedge = Hex(0x2FD0C0),
            Shallows = Hex(0xC078F0),
            Deep = Hex(0x3C38A8),
            Beach = Hex(0xB49CF0),
            Paints = [Magenta, Cyan, Lemon, Hex(0x8CFF8A)],
            Trees = [HoopTree(Magenta), Flora.Palm(Cyan, Night), HoopTree(Cyan), Flora.Palm(Magenta, Night)],
            Shrub = new(m =>
                m.Block(default, (1.3, .3, 1.3), Night).Glowing(() => m.Taper((0, .3, 0), (1, 1.1, 1), (0, 0), Magenta))
            ),
            Lamp = Lamps.Halo(Palette.White, Cyan),
            Houses = [new(Diner), new(Arcade), new(m => Tower(m, 13, Cyan)), new(m => Tower(m, 18, Lemon))],
            Centrepiece = new(Hologram),
            Landmarks =
            [
                new(new(Needle), new(Orbit), new(0, 9, 0)),
                new(new(Speakers), new(MirrorBall), new(0, 7.4f, 0)),
            ],
            Hill = new(Skyline),
            Crop = new(m =>
                m.Wedge((0, .3, 0), (3.6, 1, 2), Night.Darker(.2f))
                    .Painted(() => m.Block(default, (3.8, .3, 2.2), White))
            ),
            Reef = new(m =>
                m.Cylinder(default, 2.6, .6, Night, sides: 6)
                    .Glowing(() =>
                        m.Torus((0, 2.8, 0), 2, .25, Magenta, Axis.Z, tubeSides: 3).Star((0, 2.8, 0), 1.2, .2, Cyan)
                    )
            ),
            Flakes = [Cyan, Magenta],
            Flake = Particles.Twinkle,
        };

    static Mesh HoopTree(Color light) =>
        new(m =>
            m.Cylinder(default, .2, 4.2, Palette.White, sides: 4, topRadius: .1)
                .Glowing(() =>
                {
                    // Tiers start at 1.6, 2.6 and 3.6, each .42 narrower and a quarter lighter
                    // than the one below. Three is the limit for these numbers, since a fourth
                    // would have a top radius of 1.2 - 1.26, below zero.
                    for (int tier = 0; tier < 3; tier++)
                        m.Cylinder(
                            (0, 1.6 + tier, 0),
                            1.55 - tier * .42,
                            .4,
                            light.Lighter(tier * .25f),
                            sides: 7,
                            topRadius: 1.2 - tier * .42
                        );
                })
        );

    /// <summary>
    /// Every level is counted from height, so one number resizes the whole tower. The mast ends 5.1
    /// above the walls: 13 gives 18.1. Cap and corner posts are White within Painted, so their
    /// colour can come from outside, as the paint argument in Skyline does.
    /// </summary>
    static void Tower(MeshBuilder m, double height, Color windows) =>
        m.Walls(default, (6.6, height, 6.6), Night, windows, isLit: true)
            .Painted(() =>
                m.Block((0, height, 0), (7, .5, 7), White)
                    .Around(4, _ => m.Block((3.3, 0, 3.3), (.4, height, .4), White))
            )
            .Block((0, height + .5, 0), (5, 1.2, 5), Night.Lighter(.2f))
            .Cone((0, height + 1.7, 0), .3, 3.4, Palette.White, sides: 4);

    /// <summary>
    /// The heights are 8, 13.2 and 18.4. The middle tower swaps the window and paint colours of the
    /// other two, so the trim contrasts with the windows. At 6.4 from the centre, neighbours stand
    /// about 11.1 apart, which keeps their 7 wide caps from touching.
    /// </summary>
    static void Skyline(MeshBuilder m) =>
        m.Around(
            3,
            i =>
                m.Add(
                    new(tower => Tower(tower, 8 + i * 5.2, i == 1 ? Magenta : Cyan)),
                    (0, 0, 6.4),
                    paint: i == 1 ? Cyan : Magenta
                )
        );

    /// <summary>
    /// The floor is laid at 3.52, just over the roof slab's top at 3.5, so the two do not share a
    /// plane. The door is inside Glowing, so it lights up with the hoop, and its 2.8 is half the
    /// depth of 5.6.
    /// </summary>
    static void Diner(MeshBuilder m) =>
        m.Walls(default, (8, 3, 5.6), Hex(0xD9D4FA), Cyan, isLit: true)
            .Painted(() => m.Block((0, 3, 0), (8.6, .5, 6.4), White))
            .Floor((0, 3.52, 0), 7.8, 5.6, Night)
            .Glowing(() => m.Torus((0, 5.2, 0), 1.25, .5, Magenta, Axis.Z, sides: 8, tubeSides: 4).Door(2.8, Lemon));

    /// <summary>
    /// Row centres the two bands on 4.1, at 2.85 and 5.35. The sign's front is at z = .2, where the
    /// stars are centred, so half their thickness stands out; the middle one is cyan and the outer
    /// two lemon.
    /// </summary>
    static void Arcade(MeshBuilder m) =>
        m.Walls(default, (7, 5.4, 6.4), Night, Magenta, isLit: true)
            .Painted(() => m.Row(2, (0, 2.5, 0), _ => m.Box((0, 4.1, 0), (7.3, .3, 6.7), White)))
            .Block((0, 5.5, 0), (5, 2.4, .4), Palette.Ink)
            .Glowing(() => m.Row(3, (1.5, 0, 0), i => m.Star((0, 6.7, .2), .7, .1, i == 1 ? Cyan : Lemon)));

    /// <summary>
    /// Hoop and bolt share the centre at 3.5. The bolt's farthest corner is about 1.8 out and the
    /// hoop's inner edge 2.02, so the bolt fits inside; enlarge them together.
    /// </summary>
    static void Hologram(MeshBuilder m) =>
        m.Cylinder(default, 3.1, .5, Night, sides: 8)
            .Cylinder((0, .5, 0), 1.4, .7, Palette.White, sides: 8, topRadius: .9)
            .Glowing(() =>
                m.Ring((0, .5, 0), 2.8, 2.5, .08, Magenta, sides: 8)
                    .Torus((0, 3.5, 0), 2.2, .18, Cyan, Axis.Z, sides: 14, tubeSides: 4)
                    .Extrude(
                        (0, 3.5, 0),
                        [(.6, 1.7), (-1, -.2), (-.1, -.2), (-.6, -1.7), (1, .3), (.1, .3)],
                        .4,
                        Lemon,
                        Axis.Z,
                        rim: Palette.Orange
                    )
            );

    /// <summary>
    /// The three legs lean in to the axis between 6 and 8.4, and the deck's outline starts at 7.8,
    /// so they meet. The deck's rim runs from 8.8 to 9.4 at radius 3, and the cyan band is .06
    /// wider and falls within that height.
    /// </summary>
    static void Needle(MeshBuilder m) =>
        m.Cylinder(default, 5, .6, Night, sides: 6)
            .Around(
                3,
                _ => m.Extrude(default, [(4, .6), (2.8, .6), (0, 6), (0, 8.4), (1, 8.4), (1.2, 5)], .6, Palette.White)
            )
            .Lathe((0, 7.8, 0), [(.9, 0), (3, 1), (3, 1.6), (1, 2.6), (.25, 2.9), (0, 6)], Night.Lighter(.25f))
            .Glowing(() =>
                m.Drum((0, 9.1, 0), 3.06, .4, Cyan)
                    .Ring((0, .6, 0), 4.8, 4.4, .1, Magenta, sides: 6)
                    .Ball((0, 13.6, 0), .4, Magenta, sides: 6)
            );

    static void Orbit(MeshBuilder m)
    {
        // The tilt is part of the mesh, so when the landmark turns about the upright axis the
        // hoop's high side travels round with it. The radius of 4.4 keeps it clear of the deck,
        // which is about 3 wide.
        using (m.At(default, roll: 14))
            m.Glowing(() =>
                m.Torus(default, 4.4, .16, Magenta, sides: 16, tubeSides: 3)
                    .Around(3, _ => m.Ball((0, 0, 4.35), .55, Lemon, sides: 6))
            );
    }

    static void Speakers(MeshBuilder m)
    {
        // The bar spans 9 to 9.4, level with the top of the posts at 5.8 + 3.6, and its ends at x
        // = 5 and -5 meet their outer faces. MirrorBall's offset depends on its underside.
        m.Block(default, (12, .6, 11), Night).Box((0, 9.2, 0), (10, .4, .4), Palette.White);
        m.Glowing(() => m.Checker((0, .62, 0), 11, 10, 1.8, Magenta, Cyan));
        // Both stacks come from one description, mirrored in X. Row puts the cones at heights 2.05
        // and 4.35. The box front is at 1.2, so the discs at 1.22 and 1.24 are layered with the
        // dark centre foremost.
        m.Mirror(
            Axis.X,
            () =>
                m.Block((4.6, .6, 0), (2.6, 5.2, 2.4), Palette.Ink)
                    .Block((4.8, 5.8, 0), (.4, 3.6, .4), Palette.White)
                    .Row(
                        2,
                        (0, 2.3, 0),
                        _ => m.Disc((4.6, 3.2, 1.22), 1, Lemon, Axis.Z).Disc((4.6, 3.2, 1.24), .65, Night, Axis.Z)
                    )
        );
    }

    /// <summary>
    /// The lit tiles alternate between .5 below the middle in cyan and .5 above it in magenta. Five
    /// is odd, so the last and first are neighbours at the same height and in the same colour.
    /// </summary>
    static void MirrorBall(MeshBuilder m) =>
        m.Ball(default, 1.6, Hex(0xD9D4FA), sides: 10)
            .Glowing(() => m.Around(5, i => m.Box((0, i % 2 - .5, 1.35), (.55, .55, .3), i % 2 == 0 ? Cyan : Magenta)));
}
