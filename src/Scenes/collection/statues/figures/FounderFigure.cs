/*
 * Holds the founder's recipes, one for each stage, and the belongings that only she carries. Those
 * held are built round the hand, while the barrow is placed on the ground beside her.
 */
using static Varnholt.Scenes.Sculptor;

namespace Varnholt.Scenes;

/// <summary>From a girl with a barrow to the winged spirit of the mall.</summary>
static class FounderFigure
{
    public static readonly Action<Sculptor>[] Stages =
    [
        s => s.Body(0.9).Skirt().Pigtails().Right(Raised).Left(Low).Place((-1.05, 0, 0.45), () => Barrow(s.Mesh)),
        s => s.Robed().Apron().Bun().Right(Raised, () => Scales(s.Mesh)).Left(Low, () => Purse(s.Mesh)),
        s => s.Robed(0.95).Cape().Sash().Hair(1).Hat(1.1, 0.25).Feather().Right(Out, () => Key(s.Mesh, 1)).Left(Hip),
        s =>
            s.Robed(0.95)
                .Sash()
                .Wings()
                .Hair(1.1)
                .Crown()
                .Halo(9, s.Ray)
                .Right(Raised, () => Key(s.Mesh, 1.15))
                .Left(Out, s.Orb),
    ];

    /// <summary>
    /// The wheels have their middle at 0.3 and a radius of 0.3, so they just touch the ground.
    /// </summary>
    static void Barrow(MeshBuilder m) =>
        m.Taper((0, 0.3, 0), (0.55, 0.45, 0.7), (0.75, 0.9), Light)
            .Mirror(Axis.X, () => m.Drum((0.38, 0.3, 0), 0.3, 0.08, Dark, Axis.X))
            .Row(2, (0.2, 0, 0.36), _ => m.Ball((0, 0.85, 0), 0.22, Trim, sides: 6));

    /// <summary>
    /// The cones rise from 0.5 to 0.9, so their tips meet the beam and the pans seem to hang from
    /// it.
    /// </summary>
    static void Scales(MeshBuilder m) =>
        m.Rod(default, (0, 1, 0), 0.05, Trim)
            .Beam((-0.5, 0.9, 0), (0.5, 0.9, 0), 0.08, Trim)
            .Mirror(
                Axis.X,
                () => m.Cone((0.48, 0.5, 0), 0.2, 0.4, White, sides: 4).Drum((0.48, 0.47, 0), 0.26, 0.07, Trim)
            );

    /// <summary>
    /// The ball's top is at -0.12, inside the hand's radius of 0.21, so the purse hangs without a
    /// gap.
    /// </summary>
    static void Purse(MeshBuilder m) =>
        m.Ball((0, -0.48, 0), 0.36, Light).Drum((0, -0.48, 0.34), 0.16, 0.06, Trim, Axis.Z);

    static void Key(MeshBuilder m, double scale)
    {
        // Lasts to the end of the method, so the whole key grows about the hand.
        using var scope = m.At(default, scale: scale);
        m.Rod((0, -0.3, 0), (0, 1.4, 0), 0.09, Trim)
            .Torus((0, -0.55, 0), 0.27, 0.09, Trim, Axis.Z, sides: 8, tubeSides: 4)
            .Box((0.22, 1.27, 0), (0.4, 0.16, 0.12), Trim)
            .Box((0.19, 0.98, 0), (0.34, 0.16, 0.12), Trim);
    }
}
