/*
 * Sets out an autumn town as a CityLook, with leaf colours shared between its trees, buildings and
 * drifting flakes. Look wraps the drawing methods in meshes; Pumpkin also takes a foot and a size,
 * and so serves as shrub, crop and part of the centrepiece. Mill and Wheel form one landmark and
 * meet through the offset in Look, while Falls stands alone with no second mesh. Buildings stack
 * upwards, so a changed wall height has to be carried into the roof above it.
 */
using static Varnholt.Engine.Color;

namespace Varnholt.Scenes;

/// <summary>Autumn woods with log cabins, a water mill and pumpkins.</summary>
static class MapleFalls
{
    static readonly Color Scarlet = Hex(0xE8492F);
    static readonly Color Amber = Hex(0xFF9A2B);
    static readonly Color Straw = Hex(0xFFCB3A);
    static readonly Color Cliff = Hex(0x9C97A6);

    /// <summary>
    /// Wheel is drawn lying flat, so its landmark sets Upright. The paddles reach 3 from the axle,
    /// and with the axle at 2.9 their tips dip .1 below y = 0, into the mill's pool.
    /// </summary>
    public static CityLook Look() =>
        new()
        {
            Ground = Hex(0xE0BC58),
            Lawn = Hex(0xC9C65A),
            Paving = Hex(0xDDD3C6),
            Tile = Hex(0xEEE6D8),
            Pattern = TilePattern.Bricks,
            Walk = Hex(0xC9785F),
            Accent = Hex(0xFFC24A),
            Stone = Hex(0xB1A9A8),
            Hedge = Hex(0xD9702E),
            Shallows = Hex(0x6CC4D8),
            Deep = Hex(0x2C72B5),
            Beach = Hex(0xDDBE86),
            Paints = [Scarlet, Hex(0x3E9A72), Straw, Hex(0x5580BF)],
            Trees = [Flora.Broadleaf(Scarlet), Flora.Broadleaf(Amber), Flora.Poplar(Straw), Flora.Fir(Hex(0x3B8A5E))],
            Shrub = new(m => Pumpkin(m, default, .8)),
            Lamp = Lamps.Lantern(Hex(0x2F5D4A), Hex(0xFFC766), Hex(0x2F5D4A)),
            Houses = [new(Cabin), new(Lodge), new(Schoolhouse)],
            Centrepiece = new(Harvest),
            Landmarks = [new(new(Mill), new(Wheel), new(0, 2.9f, 2.4f)) { Upright = true }, new(new(Falls))],
            Hill = new(m =>
                m.Add(Flora.Downs(Hex(0xCF9F42), Flora.Broadleaf(Scarlet))).Add(Flora.Broadleaf(Amber), (-6, 3.5, -2))
            ),
            Crop = new(m => Pumpkin(m, default, 1.1)),
            Reef = new(m => m.Add(Flora.Rocks(Cliff, 2.4)).Add(Flora.Broadleaf(Scarlet), (0, 2.4, 0), scale: .7)),
            Flakes = [Scarlet, Amber, Straw],
            Flake = Particles.Blast,
        };

    static void Pumpkin(MeshBuilder m, Xyz foot, double size)
    {
        // The outline's widest radius is 1, so size is the pumpkin's radius. The stalk starts at
        // 1.2, a little beneath the top at 1.25, to leave no gap.
        using (m.At(foot, scale: size))
            m.Lathe(default, [(.6, 0), (1, .45), (.9, 1), (.3, 1.25)], Amber.Darker(.03f), sides: 7)
                .Cone((0, 1.2, 0), .2, .6, Palette.Pine, sides: 4);
    }

    static void Cabin(MeshBuilder m)
    {
        m.Walls(default, (6.2, 3, 6.2), Palette.DarkWood, Palette.Lamplight)
            .Gable((0, 3, 0), (6.2, 2.4, 6.2), null, Palette.Wood);
        // Row centres the two bands on 1.65, at heights .6 and 2.7. They stand .2 proud of the
        // walls, and the door is set at 3.3 rather than the wall's 3.1 to lie level with them.
        m.Row(2, (0, 2.1, 0), _ => m.Box((0, 1.65, 0), (6.6, .35, 6.6), Palette.Wood)).Door(3.3, Scarlet);
        // This chimney stands on the ground and straddles the side wall at x = 3.1. Its height of
        // 5.8 takes it past the ridge at 5.4.
        m.Block((3.3, 0, -.6), (1.1, 5.8, 1.4), Cliff, top: Palette.Ink);
    }

    /// <summary>
    /// The roof starts at .9, on top of the base, and forms the sides of the house as well. The lit
    /// triangle sits at 3.3, half the roof's depth, and the dark post reaches a little further
    /// forward to divide it.
    /// </summary>
    static void Lodge(MeshBuilder m) =>
        m.Gable((0, .9, 0), (6.6, 5.6, 6.6), null, Palette.Wood)
            .Block(default, (6.8, .9, 7.8), Palette.DarkWood)
            .Extrude((0, 1.2, 3.3), [(-1.9, 0), (0, 3.4), (1.9, 0)], .1, Palette.Lamplight, Axis.Z)
            .Block((0, .9, 3.35), (.2, 4.4, .15), Palette.DarkWood);

    static void Schoolhouse(MeshBuilder m) =>
        m.Walls(default, (6.4, 5.4, 7), Hex(0xBF5B45), Palette.Plaster)
            .Gable((0, 5.4, 0), (6.4, 2.2, 7), Palette.Gunmetal, Palette.Plaster)
            .Turret((0, 7, 1.6), 1, 2.4, Palette.White, Hex(0x3E9A72))
            .Door(3.5, Palette.White);

    static void Harvest(MeshBuilder m)
    {
        m.Cylinder(default, 3.2, .4, Straw, sides: 10);
        // A foot of .4 rests each pumpkin on the straw. The eyes and mouth below are placed by
        // hand at z = 1.5 to suit this one's size and position, so moving or resizing it means
        // moving them too.
        Pumpkin(m, (0, .4, -.5), 2.2);
        Pumpkin(m, (2.2, .4, 1.3), .8);
        Pumpkin(m, (-1.9, .4, 1.8), .7);
        m.Mirror(Axis.X, () => m.Extrude((.65, 1.9, 1.5), [(-.35, 0), (0, .55), (.35, 0)], .3, Palette.Bark, Axis.Z));
        m.Extrude((0, 1.05, 1.5), [(-.8, .5), (0, .3), (.8, .5), (.45, 0), (-.45, 0)], .3, Palette.Bark, Axis.Z);
    }

    static void Mill(MeshBuilder m)
    {
        m.Pool((0, 0, 2.6), 4, Palette.Water, Cliff).Block((0, 0, -1.6), (7, 3, 6.4), Cliff);
        // Base, walls and roof share the centre z = -1.6, and their heights add up: 3 for the
        // base, 3 more for the walls, then the gable at 6.
        m.Walls((0, 3, -1.6), (7.2, 3, 6.6), Palette.Plaster)
            .Gable((0, 6, -1.6), (7.2, 3.2, 6.6), Scarlet, Palette.Wood);
        m.Block((2.2, 7, -3), (1, 2.8, 1), Cliff, top: Palette.Ink);
    }

    /// <summary>
    /// Eight spokes and paddles are laid out around Y. Each paddle is centred at 2.6 and .8 deep,
    /// which gives the outer reach of 3 that the axle height depends on.
    /// </summary>
    static void Wheel(MeshBuilder m) =>
        m.Ring((0, -.4, 0), 2.6, 2.1, 1.1, Palette.DarkWood)
            .Drum((0, .2, 0), .45, 1.4, Palette.Ink, sides: 6)
            .Around(
                8,
                _ => m.Box((0, .3, 1.2), (.22, .3, 2.2), Palette.Wood).Box((0, .15, 2.6), (.18, 1.3, .8), Palette.Wood)
            );

    static void Falls(MeshBuilder m)
    {
        // The cliff's top is at 7.4, the height at which both trees stand and the water begins.
        // Its front slopes from z = .4 at the foot to .1 at the top.
        m.Pool((0, 0, 2.4), 4.2, Palette.Water, Cliff)
            .Taper((0, 0, -2.6), (9, 7.4, 6), (7.4, 5.4), Cliff, top: Hex(0xC9C65A));
        m.Mirror(Axis.X, () => m.Add(Flora.Rocks(Cliff.Lighter(.1f), 2.4), (3.6, 0, .2)));
        m.Add(Flora.Broadleaf(Scarlet), (2.7, 7.4, -3.4), scale: .9)
            .Add(Flora.Poplar(Straw), (-2.7, 7.4, -3), scale: .8);
        // The water surface applies to this one extrusion. Its outline runs along the clifftop
        // from -5, passes the edge, and falls to .2 while moving out to 1.1, so the sheet stays
        // ahead of the sloping rock.
        using (m.With(Surface.Water))
            m.Extrude(
                default,
                [(-5, 7.4), (-5, 7.5), (.3, 7.5), (.8, 6.6), (1.1, .2), (0, .2), (0, 7.4)],
                2.6,
                Palette.Water.Lighter(.35f)
            );
        // The four foam balls are centred between x = -1.275 and 1.275, matching the fall's width
        // of 2.6. Alternating z between 1.3 and 1.6 breaks up the line.
        m.Row(4, (.85, 0, 0), i => m.Ball((0, .4, 1.3 + i % 2 * .3), .7, Palette.Foam, sides: 6));
    }
}
