/*
 * Sculpts a figure in four self-contained stages, each a delegate that draws a whole statue in one
 * chain of Sculptor calls.
 */
using static Varnholt.Scenes.Sculptor;

namespace Varnholt.Scenes;

/// <summary>From apprentice to archmage.</summary>
static class WizardFigure
{
    /// <summary>
    /// Ordered from lowest rank to highest: the right hand's weapon goes from 1.2 through 2.3 and
    /// 2.8 to 2.9.
    /// </summary>
    public static readonly Action<Sculptor>[] Stages =
    [
        s => s.Body(0.85).Skirt().Hair().PointedHat(0.6, 0.7).Right(Out, s.Weapon(65, 1.2)).Left(Front, s.Book),
        s => s.Robed().Hood().Sash().Right(Out, s.Weapon(88, 2.3)).Left(Out, s.Book),
        s => s.Robed(0.85).Hair(0.8, White).Beard(0.8).PointedHat(1.1).Cape().Right(Out, s.Weapon(85, 2.8)).Left(Hip),
        s =>
            s.Robed(1)
                .Hair(1, White)
                .Beard(1.3)
                .PointedHat(1.5, 1.1)
                .Pauldrons(0.4)
                .Cape(2.6)
                .Halo(7, s.Twinkle)
                .Right(Raised, s.Weapon(82, 2.9))
                .Left(Out, s.Orb),
    ];
}
