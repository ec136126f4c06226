/*
 * Sculpts a figure in four stages, each a self-contained delegate that chains calls on the
 * Sculptor it receives; the last also draws straight into the sculptor's mesh.
 */
using static Varnholt.Scenes.Sculptor;

namespace Varnholt.Scenes;

/// <summary>From space cadet to keeper of the stars.</summary>
static class SpacefarerFigure
{
    public static readonly Action<Sculptor>[] Stages =
    [
        s => s.Body().SpaceHelmet().Right(Raised).Left(Hip),
        s => s.Body().SpaceHelmet().Jetpack().Badge().Right(Hip).Left(Out, s.Banner),
        s => s.Body(1.1).Coat().PeakedCap().Beard(0.4).Pauldrons().Cape(2).Right(Salute).Left(Out, s.Orb),
        s =>
        {
            s.Mesh.Dome(default, 1, Light, 0.7).Torus((0, 0.25, 0), 1.25, 0.09, Trim, tubeSides: 3);
            // Comes after the dome and its ring and before the figure, so that only the figure is
            // sculpted while this value is undisposed.
            using var top = s.Upon(0.6, 0.92);
            s.Body(1.1)
                .SpaceHelmet()
                .Pauldrons()
                .Cape(2.4)
                .Halo(8, s.Twinkle)
                .Left(Out, s.Orb)
                .Right(Raised, () => s.Mesh.Star((0.1, 0.75, 0.1), 0.7, 0.2, Trim));
        },
    ];
}
