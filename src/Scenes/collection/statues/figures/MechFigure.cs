/*
 * Holds recipes built round Machine, with no body, head or arms; its size argument grows from 2.7
 * to 3.7 over the stages.
 */
using static Varnholt.Scenes.Sculptor;

namespace Varnholt.Scenes;

/// <summary>The one statue with nobody in it.</summary>
static class MechFigure
{
    public static readonly Action<Sculptor>[] Stages =
    [
        s => s.Machine(2.7).Crate(0.9, 0.6),
        s => s.Machine(3.2),
        s =>
        {
            using var top = s.Rock(0.3).Upon(0.3, 1);
            s.Machine(3.4).Place((-1.1, 1.5, -0.6), s.Banner);
        },
        s =>
        {
            using var top = s.Rock(0.4).Upon(0.4, 1);
            s.Machine(3.7).Halo(9, s.Ray);
        },
    ];
}
