/*
 * Sculpts a figure in four stages, each a delegate that draws a whole statue through its Sculptor.
 * The last two build a machine first and the figure upon it, and the second takes its hand tool
 * from Spanner.
 */
using static Varnholt.Scenes.Sculptor;

namespace Varnholt.Scenes;

/// <summary>From a cadet with a shell to a general on his tank.</summary>
static class TankerFigure
{
    public static readonly Action<Sculptor>[] Stages =
    [
        s => s.Body(0.9).Beret().Right(Salute).Left(Out, s.Shell),
        s =>
            s.Body()
                .EarFlaps()
                .Right(Raised, () => Spanner(s.Mesh))
                .Left(Hip)
                .Place((-0.85, 0, 0.65), () => s.Machine(1.4, yaw: -35)),
        s =>
        {
            using var top = s.Machine(3, yaw: 40).Upon(0.65, 0.85, -0.15);
            s.Trunk().Head().Beret().Moustache().Scarf().Right(Salute, s.Spyglass).Left(Hip);
        },
        s =>
        {
            using var top = s.Machine(3.3, yaw: 40).Upon(1.35, 0.8, -0.15);
            s.Body(1.2).PeakedCap().Moustache().Pauldrons().Sash().Cape(2.2).Right(Raised).Left(Out, s.Banner);
        },
    ];

    /// <summary>
    /// The beam's top at 0.7 reaches past the jaw's origin at 0.6, so the two overlap. The jaw is
    /// half an outline that starts and ends at x = 0, where it meets its mirror image.
    /// </summary>
    static void Spanner(MeshBuilder m) =>
        m.Beam((0, -0.3, 0), (0, 0.7, 0), 0.16, Trim)
            .Mirror(
                Axis.X,
                () =>
                    m.Extrude(
                        (0, 0.6, 0),
                        [(0, 0), (0.32, 0.18), (0.28, 0.55), (0.12, 0.6), (0.12, 0.28), (0, 0.24)],
                        0.16,
                        Trim,
                        Axis.Z
                    )
            );
}
