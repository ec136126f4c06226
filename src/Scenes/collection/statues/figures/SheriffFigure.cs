/*
 * Holds the sheriff's recipes, one for each stage. With a weapon in each hand, the left angle is
 * 180 less the right one, as in 40 and 140, because Arm doesn't mirror what is held.
 */
using static Varnholt.Scenes.Sculptor;

namespace Varnholt.Scenes;

/// <summary>From deputy to legend.</summary>
static class SheriffFigure
{
    public static readonly Action<Sculptor>[] Stages =
    [
        s => s.Body(0.9).Hair().Hat(0.78, 0.2).Badge(0.16).Right(Low, s.Weapon(10, 0.9)).Left(Hip),
        s => s.Body().Hat(0.95, 0.35, 0.25).Moustache().Badge().Right(Raised, s.Weapon(65, 1.1)).Left(Hip),
        s =>
            s.Body()
                .Coat()
                .Hat(1.05, 0.45, 0.3)
                .Moustache()
                .Badge()
                .Right(Out, s.Weapon(40, 1.1))
                .Left(Out, s.Weapon(140, 1.1)),
        s =>
        {
            using var top = s.Rock(0.4).Upon(0.4, 0.95);
            s.Body(1.1)
                .Cape(2.3)
                .Bandolier()
                .Hat(1.1, 0.45, 0.35)
                .Moustache()
                .Right(Raised, s.Weapon(50, 1.2))
                .Left(Raised, s.Weapon(130, 1.2));
            // Still inside the scope, so the star is lifted and scaled too: its middle is at 0.4 +
            // 0.95 * 2.4 = 2.68 and its radius about 1.8.
            s.Mesh.Star((0, 2.4, -0.85), 1.9, 0.12, Trim);
        },
    ];
}
