/*
 * Gives the firework shop its colours, try-out settings and mesh recipes, which draw into the
 * MeshBuilder they are handed. The landmark is a rocket on a pad with a gantry beside it, placed
 * in separate frames so that either can be moved alone. Life adds the one thing that is not a
 * mesh, a smoke emitter as a scene object of its own.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>A firework factory in candy colours, with a rocket at its launch gantry.</summary>
sealed class RocketWorks : ShopTheme
{
    public override Color WallColor => White;

    public override TryOutStyle TryOut { get; } =
        new(Poses.Shoot, 1.6f, Pink)
        {
            Missile = Missiles.Rocket,
            MissileColor = Color.White,
            Flight = 0.3f,
            Arc = 0.8f,
            Flash = 1.1f,
            Impact = 2,
        };

    public override Action<MeshBuilder>[] Props =>
        [Fireworks, FuelTank, m => m.Rocket(default, 2.2, White, Purple), m => m.Terminal(Pink, Foam)];

    public override void Floor(MeshBuilder m)
    {
        m.Checker(default, Span, Span, 1.9, Color.Lighter(.76f), Color.Lighter(.56f))
            .Mat(0, RangeZ, Span, RangeDepth, Color.Hex(0x8E6FA8));
        // A dark disc of .95 on layer 3 covers the middle of a yellow one of 1.15 on layer 2,
        // leaving a ring .2 wide.
        for (int station = 0; station < ShopPlan.Stations; station++)
            m.Pool(ShopPlan.StationX(station), 6.2, 1.15, Yellow, 2)
                .Pool(ShopPlan.StationX(station), 6.2, .95, Color.Hex(0x5E4A78), 3);
    }

    public override void Wall(MeshBuilder m)
    {
        // Squares of .8 are centred at .4 and 1.2 by turns, so even ones fill 0 to .8 and odd ones
        // .8 to 1.6: a chequer two rows high.
        m.Row(19, (.8, 0, 0), i => m.Patch(0, .4 + i % 2 * .8, .8, .8, Color));
        m.Drum((0, 2.75, -.1), .16, Span, Steel, Axis.X, sides: 6)
            .Row(5, (3, 0, 0), _ => m.Box((0, 2.75, -.1), (.25, .42, .42), Purple));
    }

    public override void Landmark(MeshBuilder m, Color trim)
    {
        m.Cylinder(default, 1.6, 1.2, Gunmetal, sides: 8).Rocket((-.3, 1.2, -.3), 7.4, White, Red);
        // The frame stands on the rocket's axis, (-.3, -.3), so the yaw carries the portholes
        // round its hull. Move it whenever the rocket moves.
        using (m.At((-.3, 0, -.3), yaw: 45))
            m.Row(
                2,
                (0, 1.1, 0),
                _ => m.Drum((0, 5, -1.1), .38, .2, trim, Axis.Z, sides: 8).Rings((0, 5, -1.2), .27, Water)
            );
        using (m.At((1.1, 0, -1.9)))
            m.Lattice(.9, 6.4, Orange).Block((-.3, 6.3, .4), (1.5, .16, 1.9), trim);
    }

    public override void Counter(MeshBuilder m) => m.Taper(default, (2.2, .8, .8), (2, .6), Color, top: White);

    /// <summary>
    /// The smoke starts at a fixed point, 1.2 high like the top of the launch pad, and does not
    /// follow landmarkTop.
    /// </summary>
    public override IEnumerable<SceneObject> Life(Vector3 landmarkTop) =>
        [Emitting(Particles.Smoke(1.4f), new(6.2f, 1.2f, 6))];

    protected override void Target(MeshBuilder m) =>
        m.Block(default, (.14, 1, .14), Steel)
            .Cylinder(default, .45, .15, Steel, sides: 6)
            .Star((0, 1.5, 0), 1.2, .22, Yellow)
            .Rings((0, 1.5, -.11), .5, Red, White, Red);

    /// <summary>
    /// Takes Brights 1 to 3, so that palette needs at least four colours. The middle shell is 1.35
    /// high and its neighbours 1.
    /// </summary>
    static void Fireworks(MeshBuilder m) =>
        m.Block(default, (1.4, .6, .9), Wood)
            .Row(3, (.45, 0, 0), i => m.Shell((0, .6, 0), 1 + i % 2 * .35, Brights[i + 1], Red));

    /// <summary>
    /// The band runs from .88 to 1.12, evenly about the ball's middle at 1, and its .74 clears the
    /// ball's .72.
    /// </summary>
    static void FuelTank(MeshBuilder m) =>
        m.Cylinder(default, .5, .4, Gunmetal, sides: 6)
            .Ball((0, 1, 0), .72, White)
            .Cylinder((0, .88, 0), .74, .24, Red, sides: 8);
}
