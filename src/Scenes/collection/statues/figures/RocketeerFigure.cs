/*
 * Holds the rocketeer's recipes, one for each stage; most use the shared Rocket at different
 * sizes.
 */
using static Varnholt.Scenes.Sculptor;

namespace Varnholt.Scenes;

/// <summary>From fireworks to a ride on a comet.</summary>
static class RocketeerFigure
{
    public static readonly Action<Sculptor>[] Stages =
    [
        s =>
            s.Body(0.9)
                .Apron()
                .Bun()
                .Right(Raised, () => s.Place((0.1, 0.6, 0), () => s.Rocket(1.1), roll: -12))
                .Left(Hip),
        s => s.Body().EarFlaps().Jetpack().Right(Raised).Left(Hip),
        s =>
            s.Body()
                .Coat()
                .PeakedCap()
                .Right(Out, s.Weapon(75, 2))
                .Left(Hip)
                .Place((-1.15, 1.7, -0.5), () => s.Rocket(3.4)),
        s =>
        {
            // Cloud and rocket are carved before Upon and keep their size. Only the rider is
            // raised by 1.55 and shrunk to 0.74, to sit on top of the rocket.
            s.Cloud().Place((0, 1.2, 0), () => s.Rocket(3), roll: -76);
            using var top = s.Upon(1.55, 0.74);
            s.Body().EarFlaps().Scarf().Cape().Halo(5, s.Twinkle).Right(Raised).Left(Out);
        },
    ];
}
