/*
 * Puts together a desert town: Look returns a CityLook whose houses, landmarks and scenery are
 * drawn by the methods below. They stack solids on a MeshBuilder, and much of their arithmetic
 * carries one part's top over as the next part's foot. Onion and Pyramid take sizes, so Onion
 * serves both TowerHouse and Palace at different scales. Capstone is drawn around its own origin
 * and relies on Look's offset to place it above the pyramid.
 */
using static Varnholt.Engine.Color;

namespace Varnholt.Scenes;

/// <summary>A desert oasis of pyramids, domes and market tents.</summary>
static class GoldenDunes
{
    static readonly Color Sandstone = Hex(0xF3CE7E);
    static readonly Color Lapis = Hex(0x3569CF);
    static readonly Color Frond = Hex(0x6FB04A);

    /// <summary>
    /// Pyramid's five steps of 1.5 end at 7.5. Capstone reaches .7 below its origin, so the offset
    /// of 8.4 puts its lower point at 7.7 and leaves a gap of .2. In the reef, Row centres its
    /// copies, so the taller pillar stands at x = 1.1 with its top at 3.8, where the lapis block
    /// rests.
    /// </summary>
    public static CityLook Look() =>
        new()
        {
            Ground = Hex(0xF5C456),
            Lawn = Hex(0xFAD672),
            Paving = Hex(0xFEF0C6),
            Tile = Hex(0xF9DF9A),
            Pattern = TilePattern.Diamonds,
            Walk = Hex(0x6E9FE6),
            Accent = Hex(0xE8A020),
            Stone = Hex(0xE2B86C),
            Hedge = Frond,
            Shallows = Hex(0x62DDD6),
            Deep = Hex(0x2470CC),
            Beach = Hex(0xFDE9B0),
            Paints = [Lapis, Hex(0x22B8AE), Hex(0xE04C58), Hex(0x9A5CD0)],
            Trees =
            [
                Flora.Palm(Frond, Palette.DarkWood),
                Flora.Poplar(Hex(0x3F9655)),
                Flora.Palm(Hex(0x93B845), Palette.Bark),
            ],
            Shrub = new(m =>
                m.Lathe(default, [(.35, 0), (.7, .7), (.28, 1.25), (.42, 1.5)], Palette.Brick, sides: 6)
                    .Drum((0, .7, 0), .72, .18, Lapis, sides: 6)
            ),
            Lamp = Lamps.Torch(Lapis),
            Houses = [new(DomedHouse), new(Bazaar), new(TowerHouse)],
            Centrepiece = new(Obelisk),
            Landmarks = [new(new(m => Pyramid(m, 12.6)), new(Capstone), new(0, 8.4f, 0)), new(new(Palace))],
            Hill = new(m =>
                m.Taper((2, 0, 2), (17, 11, 17), (0, 0), Sandstone)
                    .Dome((-6, 0, -6), 6.5, Hex(0xF2BE52), height: 2.6, sides: 7)
            ),
            Crop = new(Camel),
            Reef = new(m =>
                m.Dome(default, 3, Sandstone, height: .7)
                    .Row(2, (2.2, 0, 0), i => m.Cylinder(default, .55, 2.2 + i * 1.6, Palette.Plaster, sides: 6))
                    .Block((1.1, 3.8, 0), (1.5, .4, 1.5), Lapis)
            ),
        };

    static void Onion(MeshBuilder m, Xyz foot, double radius, Color color)
    {
        // The outline is drawn with a widest radius of 1, so the scale is the radius itself. The
        // foot is .8 of it and the tip 1.9 times as high: a radius of 3.1 gives a dome 5.89 tall.
        using (m.At(foot, scale: radius))
            m.Lathe(default, [(.8, 0), (1, .45), (.8, .95), (.2, 1.4), (0, 1.9)], color, sides: 8);
    }

    static void DomedHouse(MeshBuilder m) =>
        m.Walls(default, (6.6, 3.2, 6.6), Palette.Plaster)
            .Block((0, 3.2, 0), (7, .35, 7), Sandstone)
            .Painted(() => m.Dome((0, 3.5, 0), 2.5, White, sides: 8).Door(3.3, White));

    static void Bazaar(MeshBuilder m)
    {
        // Setting the hall back by 1.6 puts its front at z = .6 and leaves room for the stalls.
        // The four battlements are centred at x = -3.45, -1.15, 1.15 and 3.45, flush with that
        // front.
        m.Walls((0, 0, -1.6), (8, 3.6, 4.4), Sandstone.Lighter(.25f))
            .Row(4, (2.3, 0, 0), _ => m.Block((0, 3.6, .3), (1, .6, .6), Sandstone));
        m.Row(2, (4, 0, 0), _ => m.Add(Ornaments.Stall, (0, 0, 2.2)));
    }

    static void TowerHouse(MeshBuilder m)
    {
        // The house is shifted to x = -1 and ends at 2, where the tower, whose edge is at 1.9,
        // just bites into it. The door below needs the same shift.
        m.Walls((-1, 0, 0), (6, 5.6, 6.4), Sandstone.Lighter(.35f))
            .Cylinder((3, 0, 1.6), 1.1, 8.4, Palette.Plaster, sides: 8);
        m.Drum((3, 7, 1.6), 1.6, .4, Palette.Gold, sides: 8).Door(3.2, Lapis, x: -1);
        m.Painted(() =>
        {
            // The onion's foot is .8 * 1.4 = 1.12, enough to cover the tower's 1.1 radius at its
            // top of 8.4.
            Onion(m, (3, 8.4, 1.6), 1.4, White);
            m.Floor((-1, 5.62, 0), 3, 4, White);
        });
    }

    /// <summary>
    /// The signs on each side sit at heights 2, 3 and 4. Their z falls by .06 a step to follow the
    /// shaft's taper: at height 3 the face is about .63 out and the sign .64, so it stays just in
    /// front. The side count 3 + i makes a triangle, a square and a pentagon.
    /// </summary>
    static void Obelisk(MeshBuilder m) =>
        m.Pool(default, 3.2, Hex(0x62DDD6), Sandstone)
            .Block(default, (2.2, 1, 2.2), Lapis, top: Palette.Gold)
            .Taper((0, 1, 0), (1.5, 4.2, 1.5), (1, 1), Sandstone.Lighter(.3f))
            .Taper((0, 5.2, 0), (1, 1, 1), (0, 0), Palette.Gold)
            .Around(
                4,
                _ =>
                    m.Row(
                        3,
                        (0, 1, 0),
                        i => m.Disc((0, 3, .7 - i * .06), .24, i == 1 ? Palette.Red : Lapis, Axis.Z, sides: 3 + i)
                    )
            );

    static void Pyramid(MeshBuilder m, double side)
    {
        for (int step = 0; step < 5; step++)
        {
            // Each step loses .17 of the side at its foot but only .14 between foot and top, so a
            // narrow ledge remains. For a side of 12.6, the first step narrows from 12.6 to 10.84
            // and the second starts at 10.46. The fifth still has a top of 2.27; more steps would
            // soon run out of width.
            double width = side * (1 - step * .17);
            m.Taper(
                (0, step * 1.5, 0),
                (width, 1.5, width),
                (width - side * .14, width - side * .14),
                step == 3 ? Lapis : Sandstone.Lighter(step % 2 * .25f)
            );
        }
        // The porch reaches .2 beyond side / 2, and the dark doorway is set at .22 so that it
        // shows in front. Both follow the side, though the porch's own size is fixed.
        m.Block((0, 0, side / 2 - .8), (3, 2.6, 2), Palette.Plaster, top: Palette.Gold)
            .Panel((0, 1, side / 2 + .22), 1.4, 2, Palette.Ink);
    }

    static void Capstone(MeshBuilder m) => m.Lathe(default, [(0, -.7), (1.6, 0), (0, 2.2)], Palette.Gold, sides: 4);

    static void Palace(MeshBuilder m)
    {
        m.Block(default, (12, .5, 12), Sandstone).Walls((0, .5, 0), (7.4, 4.4, 7.4), Palette.White, Lapis);
        m.Cylinder((0, 4.9, 0), 2.5, 1, Lapis, sides: 8);
        Onion(m, (0, 5.9, 0), 3.1, Palette.Gold);
        // The corner towers start on the .5 high base and are 6.4 tall, so their onions begin at
        // 6.9. The main dome is stacked the same way: .5 + 4.4 + 1 gives 5.9.
        m.Around(
            4,
            _ =>
            {
                m.Cylinder((5, .5, 5), .7, 6.4, Palette.White, sides: 6);
                Onion(m, (5, 6.9, 5), 1.1, Hex(0x22B8AE));
            }
        );
        m.Extrude(
            (0, .5, 3.8),
            [(-1.2, 0), (-1.3, 2.3), (0, 3.6), (1.3, 2.3), (1.2, 0)],
            .3,
            Lapis,
            Axis.Z,
            rim: Palette.Gold
        );
    }

    /// <summary>
    /// One closed outline draws body, neck and legs, so its points must stay in order around the
    /// edge. The blanket is .85 wide against a body .7 thick and ends at 2.65, just over the hump
    /// at 2.6, so it shows on both sides and on top.
    /// </summary>
    static void Camel(MeshBuilder m) =>
        m.Extrude(
                default,
                [
                    (-1.2, 0),
                    (-1.3, 1.9),
                    (-.3, 2.6),
                    (.7, 1.8),
                    (1.1, 2),
                    (1.2, 2.9),
                    (2, 2.7),
                    (2, 2.4),
                    (1.55, 2.4),
                    (1.4, 1.5),
                    (.7, 1.1),
                    (.6, 0),
                    (.3, 0),
                    (.25, 1.1),
                    (-.8, 1.1),
                    (-.9, 0),
                ],
                .7,
                Palette.Wood,
                Axis.Z
            )
            .Painted(() => m.Block((-.3, 1.6, 0), (.9, 1.05, .85), White));
}
