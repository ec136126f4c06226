/*
 * Builds the missile meshes as shared static fields, with the nose towards +Z so that TryOut can
 * turn them along their course. Bolt and Orb are white, which leaves their colour to the tint.
 */
namespace Varnholt.Scenes;

/// <summary>What flies from a weapon to its target, along +Z. The shops share them and tint them.</summary>
static class Missiles
{
    public static readonly Mesh Bolt = new(m =>
        m.Glowing(() => m.Lathe(default, [(0, -1.1), (.19, 0), (0, .28)], Color.White, Axis.Z, sides: 5))
    );

    public static readonly Mesh Orb = new(m => m.Glowing(() => m.Ball(default, .3, Color.White)));

    public static readonly Mesh Arrow = new(m =>
        m.Box((0, 0, -.5), (.07, .07, 1), Palette.DarkWood)
            .Cone(default, .12, .28, Palette.Steel, Axis.Z, sides: 4)
            .Cone((0, 0, -1.05), .17, .4, Palette.Red, Axis.Z, sides: 4)
    );

    public static readonly Mesh Rocket = new(m =>
    {
        // The rocket is modelled upright, so the pitch lays it along Z. Its nose ends at -.8 + 1.1
        // = .3.
        using (m.At((0, 0, -.8), pitch: 90))
            m.Rocket(default, 1.1, Palette.White, Palette.Red);
        m.Glowing(() => m.Cone((0, 0, -.7), .16, -.8, Decor.Flame, Axis.Z, sides: 5));
    });
}
