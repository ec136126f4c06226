/*
 * Gives the garage shop its colours, try-out settings and mesh recipes, which draw into the
 * MeshBuilder they are handed. The larger models are assembled in nested frames: At moves or turns
 * the origin, and later shapes are placed from the new one until its scope ends. Moving a frame
 * therefore carries along all that is drawn within it, such as the robot's face on its turned
 * head.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>Riveted plate and service bays, beneath the head of a giant robot.</summary>
sealed class MechGarage : ShopTheme
{
    public override Color WallColor => Gunmetal;

    public override TryOutStyle TryOut { get; } =
        new(Poses.Sit, 1, Orange)
        {
            IsRidden = true,
            Sway = 7,
            MissileColor = Orange,
            MissileSize = 1.4f,
            Flash = 1.1f,
            Impact = 1.4f,
        };

    public override Action<MeshBuilder>[] Props => [ToolChest, Cog, RobotArm, m => m.Barrel(default, Orange, Gunmetal)];

    public override void Floor(MeshBuilder m)
    {
        m.Checker(default, Span, Span, 1.9, Color.Hex(0xC3CCDD), Color.Hex(0xAFBAD0))
            .Mat(0, RangeZ, Span, RangeDepth, Color.Darker(.2f));
        // The lane lines are .4 shorter than the range and centred .2 further back. They start .4
        // beyond the counter line and still end exactly at the far edge.
        m.Hazard(1.5, Span, Orange)
            .Row(6, (ShopPlan.StationPitch, 0, 0), _ => m.Mat(-.8, RangeZ + .2, .12, RangeDepth - .4, Orange, 2));
    }

    /// <summary>
    /// Plates 2.35 wide at a pitch of 2.53 leave seams of .18, and alternate plates are .12 and .22
    /// lighter than the wall.
    /// </summary>
    public override void Wall(MeshBuilder m) =>
        m.Row(
            6,
            (2.53, 0, 0),
            i =>
                m.Patch(0, 1.6, 2.35, 2.9, Color.Lighter(.12f + i % 2 * .1f))
                    .Patch(0, .8, 2.35, .35, Orange, 2)
                    .Row(3, (.9, 0, 0), _ => m.Spot(0, 2.8, .09, Stone, 2, sides: 4))
        );

    public override void Landmark(MeshBuilder m, Color trim)
    {
        m.Lattice(2, 4, Orange).Block((0, 4, 0), (2.8, .3, 2.8), Gunmetal);
        // Having no block of its own, this turn lasts until the method returns: all of the head
        // shares it, while the gantry drawn above stays square.
        using var turned = m.At((0, 4.3, 0), yaw: 30);
        m.Cylinder(default, .7, .5, Rubber, sides: 8).Block((0, .4, 0), (2.8, 2.3, 2.3), Steel, bevel: .3);
        m.Drum((0, 1.5, 0), .55, 3.3, Orange, Axis.X, sides: 8).Block((0, 2.7, 0), (.14, .8, .14), trim);
        m.Glowing(() => m.Ball((0, 3.6, 0), .26, Red, sides: 6));
        // The head is 2.3 deep, so z = -1.15 is its front face. Eyes and mouth are flat shapes
        // laid on it.
        using (m.At((0, 0, -1.15)))
            m.Patch(0, 1.85, 2.1, .8, Ink)
                .Row(4, (.36, 0, 0), _ => m.Patch(0, 1, .2, .4, Ink))
                .Glowing(() => m.Row(2, (1, 0, 0), _ => m.Spot(0, 1.85, .3, Color.Hex(0x6BF5FF), 2, 8)));
    }

    /// <summary>
    /// The body and head are .5 deep, with fronts at z = -.25; the visor sits .01 further out so
    /// that it shows.
    /// </summary>
    protected override void Target(MeshBuilder m) =>
        m.Row(2, (.6, 0, 0), _ => m.Block(default, (.3, .7, .3), Gunmetal))
            .Block((0, .7, 0), (1.3, 1.1, .5), Orange)
            .Block((0, 1.85, 0), (.7, .55, .5), Stone)
            .Panel((0, 2.15, -.26), .5, .16, Ink, backwards: true)
            .Box((0, 1.55, 0), (2, .22, .22), Gunmetal)
            .Rings((0, 1.25, -.25), .45, White, Red, White);

    static void ToolChest(MeshBuilder m) =>
        m.Block(default, (1.4, 1.2, .8), Red, top: Rubber)
            .Row(3, (0, .34, 0), _ => m.Box((0, .62, -.41), (1, .07, .06), White))
            .Block((.2, 1.2, 0), (.6, .25, .35), Blue);

    static void Cog(MeshBuilder m)
    {
        m.Block(default, (1.2, .2, .7), Gunmetal);
        // The origin moves to the hub so that Around turns the teeth about it and not about the
        // floor. They are centred at .64, just past the rim at .6, and so overlap it.
        using (m.At((0, .9, 0)))
            m.Ring((0, 0, -.15), .6, .25, .3, Gold, Axis.Z, sides: 8)
                .Around(8, _ => m.Box((0, .64, 0), (.26, .26, .28), Gold), Axis.Z);
    }

    /// <summary>
    /// Neighbouring parts share their joints, (.4, 1.4, 0) at the elbow and (-.55, 1.7, 0) at the
    /// claw. Change a joint in all the shapes that use it, or the arm comes apart.
    /// </summary>
    static void RobotArm(MeshBuilder m) =>
        m.Cylinder(default, .55, .35, Gunmetal, sides: 8)
            .Beam((0, .3, 0), (.4, 1.4, 0), .3, Yellow)
            .Drum((.4, 1.4, 0), .26, .42, Gunmetal, Axis.Z, sides: 6)
            .Beam((.4, 1.4, 0), (-.55, 1.7, 0), .22, Yellow)
            .Cone((-.55, 1.7, 0), .18, -.5, Steel, sides: 5);
}
