/*
 * Draws the depot as a building site in one mesh, which DepotLayout shows on the plot before the
 * depot is built. Model places the hangar frame, crane, digger, pad and heaps of soil, and leaves
 * the larger two to HangarFrame and Crane, each drawn about its own origin.
 */
namespace Varnholt.Scenes;

/// <summary>The depot half built, on its site: the hangar's ribs, a crane where the tower will be, a pad marked out.</summary>
static class DepotWorks
{
    public static readonly Mesh Model = new(m =>
    {
        using (m.At((-2, 0, 5.6)))
            HangarFrame(m);
        using (m.At((5, 0, 6)))
            Crane(m);
        using (m.At((4.2, 0, -6.4), yaw: -80))
            BuildSite.Digger(m);
        // Using the real pad's position keeps the marked-out pad where the finished one will
        // appear.
        using (m.At(DepotModels.Pads[0]))
            m.Disc(default, 2.2, Palette.White)
                .Disc((0, .02, 0), 1.95, Palette.Steel)
                .Floor((0, .04, 0), 1.8, .4, Palette.White)
                .Floor((0, .04, 0), .4, 1.8, Palette.White)
                .Around(3, _ => m.Add(Street.TrafficCone, (0, 0, 2.3)));
        m.Cone((4.8, 0, 1.4), 1.7, 1.6, Palette.Soil.Lighter(.25f), sides: 7)
            .Cone((.4, 0, -5.6), 1.1, .9, Palette.Soil.Lighter(.35f), sides: 6);
    });

    static void HangarFrame(MeshBuilder m)
    {
        m.Block(default, (8, .25, 5), Palette.Stone)
            .Block((0, .25, 2.3), (7.6, 1.9, .4), Palette.Brick)
            .Block((3.6, .25, .6), (.4, 1.2, 3), Palette.Brick)
            .Box((0, 4.7, 0), (.25, .25, 4.6), Palette.Navy)
            .Row(3, (0, 0, 2.1), _ => m.Mirror(Axis.X, HalfRib));

        // Only the half on the +X side is drawn, and Mirror supplies the other. It must end at x =
        // 0 for the halves to meet under the ridge at 4.7. The beams overlap a little at each bend
        // to close the joints.
        void HalfRib() =>
            m.Beam((3.7, 0, 0), (3.7, 2.9, 0), .3, Palette.Navy)
                .Beam((3.7, 2.8, 0), (2.2, 4.2, 0), .32, Palette.Orange)
                .Beam((2.3, 4.15, 0), (0, 4.7, 0), .32, Palette.Orange);
    }

    /// <summary>
    /// The boom is 8 long about x = -2.2 and so reaches from -6.2 to 1.8, with the counterweight
    /// near the short end and cable and load near the long one, at -5.6.
    /// </summary>
    static void Crane(MeshBuilder m) =>
        m.Block(default, (1.8, .5, 1.8), Palette.Gunmetal)
            .Block(default, (.6, 8.6, .6), Palette.Yellow)
            .Block((0, 6.2, -.5), (1.1, 1.1, 1.2), Palette.Red)
            .Panel((0, 6.85, -1.12), .85, .6, Palette.Glass, backwards: true)
            .Box((-2.2, 7.6, 0), (8, .45, .45), Palette.Yellow)
            .Box((1.4, 7.2, 0), (.9, .9, .9), Palette.Gunmetal)
            .Beam((0, 8.6, 0), (-5.6, 7.8, 0), .08, Palette.Ink)
            .Beam((-5.6, 7.5, 0), (-5.6, 6, 0), .08, Palette.Ink)
            .Box((-5.6, 5.9, 0), (.32, .32, 3), Palette.Orange);
}
