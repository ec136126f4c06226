/*
 * Holds the knight's recipes, one for each stage, adding armour, cape and crown on the way.
 */
using static Varnholt.Scenes.Sculptor;

namespace Varnholt.Scenes;

/// <summary>From squire to king of blades.</summary>
static class KnightFigure
{
    public static readonly Action<Sculptor>[] Stages =
    [
        s => s.Body(0.9).Hair().Right(Low, s.Weapon(70, 1.6)).Left(Hip),
        s => s.Body().Skirt(0.35).Helmet().Right(Out, s.Weapon(75, 2)).Left(Low, s.Shield(0.85)),
        s => s.Body(1.1).Helmet().Plume().Pauldrons().Cape().Right(Raised, s.Weapon(80, 2)).Left(Low, s.Shield(1.25)),
        s =>
        {
            // Rock and Upon take the same 0.4. Change them together, or the king floats above his
            // rock or sinks into it.
            using var top = s.Rock(0.4).Upon(0.4, 0.95);
            s.Body(1.15)
                .Hair(0.8)
                .Beard()
                .Crown(0.6)
                .Pauldrons(0.44)
                .Cape(2.5)
                .Right(Raised, s.Weapon(82, 2.3))
                .Left(Out, s.Shield(1.3));
        },
    ];
}
