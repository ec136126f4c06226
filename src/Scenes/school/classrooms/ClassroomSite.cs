/*
 * Builds the static mesh of a plot whose classroom is still closed. Build wraps the mesh from
 * Model in one SceneObject; Model looks up the classroom's subject, then draws ground, fence,
 * gate, building materials and signboard in one pass. A using block round m.At sets a local frame,
 * so the coordinates inside it count from that frame. The subject gives the colours and the
 * emblem, while the gap for the gate comes from the same ClassroomPlan numbers as the finished
 * room's door.
 */
namespace Varnholt.Scenes;

/// <summary>A classroom not yet opened: a fenced plot with its gate shut, and a board that shows what will be taught.</summary>
static class ClassroomSite
{
    /// <summary>
    /// The length of a fenced side, .6 short of the plot, so that a run set Fence / 2 from the
    /// middle stands .3 inside the plot's edge.
    /// </summary>
    const float Fence = ClassroomPlan.Side - 0.6f;

    public static SceneObject Build(int classroom) => new SceneObject("Site").Showing(Model(classroom)).Static();

    /// <summary>
    /// The key pairs a name with the classroom, the one input that alters the mesh; a further input
    /// would have to join the key.
    /// </summary>
    static Mesh Model(int classroom) =>
        Mesh.Of(
            ("site", classroom),
            m =>
            {
                var subject = Subject.Of(classroom);
                m.Checker(
                    (0, ClassroomPlan.FloorHeight, 0),
                    ClassroomPlan.Side,
                    ClassroomPlan.Side,
                    2.5,
                    Palette.Sand,
                    Palette.Sand.Darker(.06f)
                );
                foreach (double yaw in (double[])[90, 180, 270])
                    using (m.At(default, yaw))
                        m.Add(Street.Fence(Fence, Palette.White), (0, 0, Fence / 2));
                using (m.At((0, 0, -Fence / 2)))
                {
                    double gateWest = ClassroomPlan.DoorX - ClassroomPlan.DoorWidth / 2;
                    double gateEast = ClassroomPlan.DoorX + ClassroomPlan.DoorWidth / 2;
                    // A run is placed by its middle: from the corner at -Fence / 2 to gateWest.
                    // With a Fence of 10 and gateWest at -1 it would be 4 long about x = -3.
                    m.Add(
                        Street.Fence((float)(gateWest + Fence / 2), Palette.White),
                        ((gateWest - Fence / 2) / 2, 0, 0)
                    );
                    m.Add(
                        Street.Fence((float)(Fence / 2 - gateEast), Palette.White),
                        ((gateEast + Fence / 2) / 2, 0, 0)
                    );
                    // The shut gate, in the subject's colour.
                    m.Mirror(
                        Axis.X,
                        () =>
                            m.Block(
                                (ClassroomPlan.DoorX - gateWest, 0, 0),
                                (.3, 1.5, .3),
                                subject.Color,
                                top: Palette.White
                            )
                    );
                    using (m.At((ClassroomPlan.DoorX, 0, 0)))
                        m.Row(5, (.6, 0, 0), _ => m.Block(default, (.12, 1.1, .1), subject.Color.Lighter(.2f)))
                            .Box((0, .8, 0), (ClassroomPlan.DoorWidth, .12, .12), subject.Color);
                }
                // The third crate starts at y = 1.2, the size of the first, and so rests on top of
                // it.
                m.Crate((3.5, 0, -2), 1.2, Palette.Wood, 20)
                    .Crate((4.6, 0, -1.2), 1, Palette.Wood, -10)
                    .Crate((4, 1.2, -1.6), .9, Palette.Wood, 40);
                m.Block((-3, 0, 1), (3, .4, 1.4), Palette.Stone)
                    .Block((-3, .4, 1), (2.4, .4, 1.2), Palette.Stone.Lighter(.1f));
                // The board: the subject's emblem over the plot, big enough to read from afar.
                using (m.At((1, 0, 2.5), yaw: 45))
                {
                    m.Mirror(Axis.X, () => m.Block((1.9, 0, .1), (.3, 4.4, .3), Palette.DarkWood));
                    // The white panel is .4 smaller than the coloured board both ways, which
                    // leaves a .2 frame, and its face lies .075 in front.
                    m.Box((0, 3.6, .1), (4.4, 2.6, .25), subject.Color, bevel: .08)
                        .Box((0, 3.6, -.05), (4, 2.2, .1), Palette.White);
                    // The panel's lower edge is at 3.6 - 1.1 = 2.5, so the emblem's foot starts
                    // just above it.
                    using (m.At((0, 2.55, -.4), scale: .62))
                        subject.Emblem(m);
                }
            }
        );
}
