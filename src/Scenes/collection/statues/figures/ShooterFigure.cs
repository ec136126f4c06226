/*
 * Sculpts a figure in four stages, each a delegate in one array that draws a whole statue through
 * the Sculptor it is handed, so that no stage builds on what another drew.
 */
using static Varnholt.Scenes.Sculptor;

namespace Varnholt.Scenes;

/// <summary>From the clay range to the thunder baron.</summary>
static class ShooterFigure
{
    public static readonly Action<Sculptor>[] Stages =
    [
        s =>
            s.Body(0.9)
                .Cap()
                .Right(Low, s.Weapon(70, 1.7))
                .Left(Raised, () => s.Mesh.Drum((0, 0.4, 0), 0.32, 0.1, Trim, Axis.Z)),
        s => s.Body(1.15).Hat(0.8, 0.3).Feather().Beard(0.4).Sash().Right(Front).Left(Front, s.Weapon(20, 2.1)),
        s => s.Body().Cap().Sash().Badge().Cape(1.5).Right(Out, s.Weapon(80, 2.1)).Left(Raised, s.Trophy),
        s =>
        {
            // The value from Upon stays undisposed until the lambda ends, so the body must be
            // sculpted inside this block.
            using var top = s.Cloud().Upon(0.5, 0.95);
            s.Body(1.25)
                .Hat(0.9, 0.85)
                .Moustache()
                .Pauldrons()
                .Cape(2.5)
                .Right(Out, s.Weapon(75, 2.3))
                .Left(Raised, s.Bolt);
        },
    ];
}
