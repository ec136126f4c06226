/*
 * Holds the pilot's recipes, one for each stage. Each has a plane in one hand, its size set by the
 * stage.
 */
using static Varnholt.Scenes.Sculptor;

namespace Varnholt.Scenes;

/// <summary>From flight cadet to sky marshal.</summary>
static class PilotFigure
{
    public static readonly Action<Sculptor>[] Stages =
    [
        s => s.Body(0.85).Cap().Right(Raised, () => Plane(s, 1.2)).Left(Out),
        s => s.Body().EarFlaps().Badge().Right(Salute).Left(Out, () => Plane(s, 1.6)),
        s => s.Body().Coat(0.3).EarFlaps().Moustache().Scarf().Right(Raised, () => Plane(s, 2)).Left(Low, s.Trophy),
        s =>
        {
            using var top = s.Cloud().Upon(0.5, 0.92);
            s.Body(1.1)
                .PeakedCap()
                .Moustache()
                .Sash()
                .Pauldrons()
                .Wings(1.9)
                .Right(Raised, () => Plane(s, 1.8))
                .Left(Hip);
        },
    ];

    /// <summary>
    /// The offset from the hand grows with the length, so planes of different sizes are held alike:
    /// a length of 2 gives (0.4, 0.76, -0.1).
    /// </summary>
    static void Plane(Sculptor s, double length) =>
        s.Place((length * 0.2, length * 0.38, -0.1), () => s.Machine(length, pitch: -100, roll: 180), roll: -30);
}
