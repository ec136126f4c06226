/*
 * Holds the marksman's recipes, one for each stage, with the target and the eagle that he carries
 * on his left hand.
 */
using static Varnholt.Scenes.Sculptor;

namespace Varnholt.Scenes;

/// <summary>From scout to eagle eye.</summary>
static class MarksmanFigure
{
    public static readonly Action<Sculptor>[] Stages =
    [
        s => s.Body(0.85).Hair().Hat(0.9, 0.3).Scarf().Right(Salute, s.Spyglass).Left(Hip),
        s => s.Body().Beret().Sash().Right(Front).Left(Front, s.Weapon(25, 2.3)),
        s => s.Body().Hood().Cape().Right(Out, s.Weapon(85, 2.6)).Left(Low, () => Target(s.Mesh)),
        s =>
        {
            using var top = s.Rock(0.5).Upon(0.5, 0.92);
            s.Body().Hood().Feather().Cape(2.3).Pauldrons().Right(Out, s.Weapon(85, 2.8)).Left(Raised, () => Eagle(s));
        },
    ];

    /// <summary>
    /// Each ring lies a little further forward than the larger one behind it, or it would be
    /// hidden.
    /// </summary>
    static void Target(MeshBuilder m) =>
        m.Drum((0, 0, 0.24), 0.6, 0.1, White, Axis.Z, sides: 10)
            .Disc((0, 0, 0.3), 0.42, Dark, Axis.Z)
            .Disc((0, 0, 0.31), 0.22, Trim, Axis.Z);

    static void Eagle(Sculptor s)
    {
        s.Mesh.Ball((0, 0.55, 0), (0.26, 0.42, 0.26), Dark, sides: 6)
            .Ball((0, 1.05, 0.06), 0.23, White, sides: 6)
            .Cone((0, 1.02, 0.22), 0.11, 0.28, Trim, Axis.Z, sides: 4);
        // Opened after the body, so only the wings are halved. Inside the last stage's 0.92 they
        // end up at 0.46 of their full size.
        using var scope = s.Mesh.At((0, -0.05, 0.2), scale: 0.5);
        s.Wings();
    }
}
