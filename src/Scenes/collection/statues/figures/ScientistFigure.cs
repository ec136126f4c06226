/*
 * Holds the scientist's recipes, one for each stage, along with the flask of the first.
 */
using static Varnholt.Scenes.Sculptor;

namespace Varnholt.Scenes;

/// <summary>From lab assistant to mistress of light.</summary>
static class ScientistFigure
{
    /// <summary>
    /// The 2.27 given to Goggles is the height at which Head puts the eyes.
    /// </summary>
    public static readonly Action<Sculptor>[] Stages =
    [
        s => s.Body(0.85).Coat().Pigtails().Goggles(2.27).Right(Raised, () => Flask(s.Mesh)).Left(Front, s.Book),
        s => s.Body(0.9).Apron().Bun().Goggles().Right(Out, s.Weapon(50, 1.5)).Left(Hip),
        s => s.Body().Coat(0.8).WildHair().Goggles(2.27).Right(Out, s.Weapon(70, 1.8)).Left(Raised, s.Prism),
        s =>
            s.Robed(0.95)
                .Hair(1.2, White)
                .Crown(0.35)
                .Pauldrons()
                .Cape(2.3)
                .Halo(14, s.Ray)
                .Right(Raised, s.Prism)
                .Left(Raised, s.Prism),
    ];

    /// <summary>
    /// The body ends at 0.15 + 0.45 = 0.6 with a radius of 0.12, just where the neck starts and as
    /// wide.
    /// </summary>
    static void Flask(MeshBuilder m) =>
        m.Cylinder((0, 0.15, 0), 0.36, 0.45, Trim, topRadius: 0.12).Cylinder((0, 0.6, 0), 0.12, 0.3, White);
}
