/*
 * Describes a harbour town of blossom and pagodas as one CityLook, including the petals that drift
 * through it. Two builders are reused: Storeys makes both the one- and two-storey houses and the
 * pagoda's body, and Gateway serves as the centrepiece over a pool and, without the pool, as the
 * reef. They add to whatever builder and frame they are given, so callers draw a base or set a
 * scale first. The koi are a separate part from their pond so that they can move while the bridge
 * stays still.
 */
using static Varnholt.Engine.Color;

namespace Varnholt.Scenes;

/// <summary>Cherry blossom, pagodas and paper lanterns by a calm bay.</summary>
static class SakuraHarbor
{
    static readonly Color Vermilion = Hex(0xE8483C);
    static readonly Color Slate = Hex(0x52648C);
    static readonly Color Petal = Hex(0xFFA9CB);

    /// <summary>
    /// The two house variants pass null as the roof colour, which makes Storeys use a painted
    /// finish. For the centrepiece, Pool returns the builder it drew into, so Gateway adds the gate
    /// to the same mesh.
    /// </summary>
    public static CityLook Look() =>
        new()
        {
            Ground = Hex(0xA6DC94),
            Lawn = Hex(0x92D38A),
            Paving = Hex(0xFCF0F0),
            Tile = Hex(0xF8DEE4),
            Pattern = TilePattern.Dots,
            Walk = Hex(0xF7B9CD),
            Accent = Vermilion,
            Stone = Hex(0xC5C6D4),
            Hedge = Hex(0x58B072),
            Shallows = Hex(0x9ADFE8),
            Deep = Hex(0x4C8FDB),
            Paints = [Vermilion, Slate, Hex(0x3BA596), Hex(0xF58FB4)],
            Trees =
            [
                Flora.Broadleaf(Petal),
                Flora.Umbrella(Hex(0xFF8FBA), Palette.Bark),
                Flora.Broadleaf(Hex(0xFFD0E2)),
                new(Bamboo),
            ],
            Shrub = Flora.Bush(Hex(0xF27DAE)),
            Lamp = Lamps.Lantern(Palette.Ink, Hex(0xFF7A62), Slate),
            Houses = [new(m => Storeys(m, 1, 6.4, null)), new(TeaHouse), new(m => Storeys(m, 2, 6.4, null))],
            Centrepiece = new(m => Gateway(m.Pool(default, 3.2, Hex(0x7FD4E8), Hex(0xC5C6D4)))),
            Landmarks = [new(new(Pagoda)), new(new(KoiPond), new(Koi), new(0, .22f, 0))],
            Hill = Flora.Mountain(Hex(0x8C9BD6), Palette.White, 12),
            Crop = new(m => m.Ball((0, .3, 0), (2.4, 1, 1.1), Hex(0x58B072), sides: 6)),
            Reef = new(Gateway),
            Flakes = [Petal, Hex(0xFF86B5)],
            Flake = Particles.Paper,
        };

    /// <summary>
    /// The index makes the four stems unequal: they end at 3.6, 4, 4.4 and 4.8, with the tufts
    /// rising and growing lighter alongside. Each leans outwards, from .35 at the foot to .75 at
    /// the tip.
    /// </summary>
    static void Bamboo(MeshBuilder m) =>
        m.Around(
            4,
            i =>
                m.Rod((0, 0, .35), (0, 3.6 + i * .4, .75), .14, Hex(0x8CCB4E), sides: 4)
                    .Ball((0, 3.5 + i * .4, .8), (.5, .8, .5), Hex(0x5DB85A).Lighter(i * .06f), sides: 4)
        );

    /// <summary>Each storey is narrower than the last, under its own flared roof.</summary>
    static void Storeys(MeshBuilder m, int count, double width, Color? roof)
    {
        // Walls of 2.5 and a roof of .5 come to 3, so at a spacing of 2.9 each upper storey sinks
        // .1 into the roof below.
        const double Height = 2.9;
        // The width shrinks by a fifth per storey: four storeys from 6.8 measure 6.8, 5.44, 4.35
        // and 3.48. A count of zero draws nothing.
        for (int i = 0; i < count; i++, width *= .8)
        {
            // Both using declarations end with each pass, so neither height nor finish carries
            // over to the next storey.
            using var storey = m.At((0, i * Height, 0));
            // The lambda below captures this copy, which is new in each pass; width itself is one
            // variable that the loop goes on changing.
            double side = width;
            m.Walls(default, (side, 2.5, side), Palette.Plaster, Hex(0xF3C98A));
            m.Around(4, _ => m.Block((side / 2, 0, side / 2), (.4, 2.5, .4), Vermilion));
            // Set after the walls and posts, so it affects only the roofs. A null roof means white
            // under the paint, while a given colour is kept and drawn matte.
            using var finish = m.With(roof is null ? Surface.Painted : Surface.Matte);
            // The roof overhangs the walls by 1.2 on each side and narrows to .8 of the storey,
            // exactly the width of the next one.
            m.Taper((0, 2.5, 0), (side + 2.4, .5, side + 2.4), (side * .8, side * .8), roof ?? White);
            // Only the top storey gets a cap, which would otherwise block the storey above. Its
            // zero depth at the top closes it to a ridge.
            if (i == count - 1)
                m.Taper((0, 3, 0), (side * .8, 1.6, side * .8), (side * .3, 0), (roof ?? White).Darker(.08f));
        }
    }

    /// <summary>
    /// The lanterns hang at z = 3.2, in front of the wall at 2.1 but still under the eaves, which
    /// reach 3.4.
    /// </summary>
    static void TeaHouse(MeshBuilder m) =>
        m.Block(default, (8, .4, 7.4), Palette.Wood)
            .Walls((0, .4, -.4), (6.6, 2.7, 5), Palette.DarkWood, Palette.Plaster)
            .Painted(() => m.Taper((0, 3.1, -.2), (8.6, 2, 7.2), (4.4, 0), White))
            .Glowing(() => m.Row(3, (2.6, 0, 0), _ => m.Ball((0, 2.4, 3.2), .45, Hex(0xFF7A62), sides: 6)));

    /// <summary>
    /// One post is drawn and mirrored across x. It leans inwards, from 1.7 at the foot to 1.5 at
    /// the top, so the crossbeams jut out past both posts.
    /// </summary>
    static void Gateway(MeshBuilder m) =>
        m.Mirror(
                Axis.X,
                () =>
                    m.Rod((1.7, 0, 0), (1.5, 4.2, 0), .3, Vermilion)
                        .Cylinder((1.7, 0, 0), .42, .8, Palette.Ink, sides: 6)
            )
            .Box((0, 3.2, 0), (4.4, .36, .3), Vermilion)
            .Box((0, 4.15, 0), (4.9, .36, .5), Vermilion)
            .Box((0, 3.7, .1), (.5, .7, .25), Palette.Gold)
            .Extrude(
                (0, 4.3, 0),
                [(-2.6, 0), (-3, .65), (-1.5, .35), (1.5, .35), (3, .65), (2.6, 0)],
                .7,
                Palette.Ink,
                Axis.Z
            );

    static void Pagoda(MeshBuilder m)
    {
        m.Taper(default, (9.4, .7, 9.4), (8.6, 8.6), Palette.Stone);
        // Everything inside is scaled by .9 and stands on the base, .7 high. The spire and door
        // use the same unscaled measures as Storeys: the topmost cap ends at 3 * 2.9 + 3 + 1.6 =
        // 13.3, so a spire from 13 covers its ridge, and 3.4 is half of the first storey's width.
        using (m.At((0, .7, 0), scale: .9))
        {
            Storeys(m, 4, 6.8, Slate);
            m.Lathe((0, 13, 0), [(.2, 0), (.45, .6), (.12, .9), (.3, 1.3), (0, 2.4)], Palette.Gold, sides: 6)
                .Door(3.4, Vermilion);
        }
    }

    static void KoiPond(MeshBuilder m)
    {
        m.Pool(default, 6, Hex(0x7FD4E8), Palette.Stone);
        // Six straight planks approximate the arch, from step -3 to step 3.
        for (int i = -3; i < 3; i++)
        {
            Vector3 from = Arch(i),
                to = Arch(i + 1),
                up = Vector3.UnitY;
            m.Extrude(
                default,
                [(from.X, from.Y), (to.X, to.Y), (to.X, to.Y - .3), (from.X, from.Y - .3)],
                2.4,
                Palette.Wood,
                Axis.Z
            );
            // The two copies lie at z = -1.15 and 1.15, just inside the edges of the deck, which
            // is 2.4 wide.
            m.Row(
                2,
                (0, 0, 2.3),
                _ =>
                    m.Beam(from + up, to + up, .22, Vermilion)
                        .Beam(from, from + up * 1.3f, .26, Vermilion)
                        .Beam(to, to + up * 1.3f, .26, Vermilion)
            );
        }
        m.Add(Flora.Umbrella(Petal, Palette.Bark), (-3, 0, -5.4), scale: 1.5);

        // A parabola with its crest at 2.6. At steps -3 and 3 it is down to .35 and x is 6.3
        // either way, so the bridge lands outside the pool's radius of 6.
        static Vector3 Arch(int step) => new(step * 2.1f, 2.6f - step * step * .25f, 0);
    }

    /// <summary>
    /// The remainder staggers the fish at radii 3, 3.7, 4.4, 3 and 3.7, so they don't follow a
    /// single ring. Their bodies lie along z, at a right angle to the radius, and so point along
    /// the circle in which they are arranged.
    /// </summary>
    static void Koi(MeshBuilder m) =>
        m.Around(
            5,
            i =>
                m.Floor(
                    (3 + i % 3 * .7, .02, 0),
                    [(0, -.9), (.35, -.3), (.08, .5), (.35, .95), (-.35, .95), (-.08, .5), (-.35, -.3)],
                    i % 2 == 0 ? Palette.Orange : Palette.White
                )
        );
}
