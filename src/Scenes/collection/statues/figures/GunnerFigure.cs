/*
 * Holds the gunner's recipes, one for each stage. At the second stage both hands are at Front but
 * only the left is given the weapon, so that it is carved once.
 */
using static Varnholt.Scenes.Sculptor;

namespace Varnholt.Scenes;

/// <summary>From belt loader to storm bringer.</summary>
static class GunnerFigure
{
    public static readonly Action<Sculptor>[] Stages =
    [
        s => s.Body().Cap().Bandolier().Right(Hip).Left(Low).Crate(-0.95, 0.35),
        s => s.Body(1.1).Helmet().Bandolier().Right(Front).Left(Front, s.Weapon(12, 2)),
        s =>
            s.Body(1.3)
                .Helmet()
                .Goggles()
                .Beard(0.4)
                .Pauldrons(0.44)
                .Bandolier()
                .Right(Out, s.Weapon(70, 2.2))
                .Left(Hip)
                .Crate(-1, 0.3),
        s =>
        {
            // The cloud is carved before the scope opens and stays on the ground; the gunner is
            // lifted by 0.5 until the lambda ends.
            using var top = s.Cloud().Upon(0.5, 0.95);
            s.Body(1.3)
                .Helmet()
                .Horns()
                .Beard(0.8)
                .Pauldrons(0.46)
                .Cape(2.5)
                .Right(Out, s.Weapon(72, 2.2))
                .Left(Out, s.Weapon(108, 2.2));
        },
    ];
}
