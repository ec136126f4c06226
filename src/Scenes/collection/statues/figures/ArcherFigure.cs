/*
 * Holds the archer's recipes, one for each stage, which Statues picks by index and runs on a fresh
 * Sculptor. The last one also extrudes a crescent behind the figure.
 */
using static Varnholt.Scenes.Sculptor;

namespace Varnholt.Scenes;

/// <summary>From a young archer to the huntress under the moon.</summary>
static class ArcherFigure
{
    public static readonly Action<Sculptor>[] Stages =
    [
        s => s.Body(0.85).Pigtails().Skirt(0.4).Right(Out, s.Weapon(0, 1.5)).Left(Hip),
        s => s.Body(0.9).Hood().Sash().Quiver().Right(Hip).Left(Out, s.Weapon(170, 1.9)),
        s =>
            s.Body(0.9).Hair(1).Hat(0.8, 0.3, 0.2).Feather().Cape().Quiver().Right(Raised, s.Weapon(35, 2.2)).Left(Hip),
        s =>
            s.Robed()
                .Hair(1.2, White)
                .Crown(0.3)
                .Sash()
                .Cape(2.2)
                .Place((0, 2.6, -0.7), () => Moon(s.Mesh), roll: 30)
                .Right(Raised, s.Weapon(20, 2.4))
                .Left(Out, s.Twinkle),
    ];

    static void Moon(MeshBuilder m)
    {
        const int Corners = 9;
        // The outer arc runs from 54 to 306 degrees and the inner one back the other way, so the
        // 18 corners form one outline that doesn't cross itself. The inner arc skips both of its
        // ends, which lets the horns close in the outer arc's end points.
        var outer = Enumerable.Range(0, Corners + 1).Select(i => Rim(0.3 + 1.4 * i / Corners, 1.55, 0));
        var inner = Enumerable.Range(1, Corners - 1).Select(i => Rim(1.62 - 1.24 * i / Corners, 1.2, 0.35));
        m.Extrude(default, [.. outer, .. inner], 0.16, Trim, Axis.Z);

        static (double, double) Rim(double halfTurns, double radius, double shift) =>
            (shift + radius * double.CosPi(halfTurns), radius * double.SinPi(halfTurns));
    }
}
