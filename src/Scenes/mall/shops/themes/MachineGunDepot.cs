/*
 * Gives the depot shop its colours, try-out settings and mesh recipes, which draw into the
 * MeshBuilder they are handed. Much of the look comes from rows of one repeated shape, whose gaps
 * or overlaps suggest ribbed steel. Where a part is turned or raised, At moves the origin for the
 * length of a using, and the shapes inside are placed from there.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>A warehouse of corrugated steel, with sandbags, ammunition and a stack of containers.</summary>
sealed class MachineGunDepot : ShopTheme
{
    public override Color WallColor => Color.Darker(.14f);
    public override TryOutStyle TryOut { get; } =
        new(Poses.Shoot, 0.22f, Yellow)
        {
            Flight = 0.6f,
            Impact = 0.55f,
            MissileSize = 0.8f,
        };
    public override Action<MeshBuilder>[] Props =>
        [m => m.AmmoBoxes(Decor.Olive), m => m.Crates(Wood), Belt, m => m.Barrel(default, Yellow, Rubber)];

    public override void Floor(MeshBuilder m) =>
        m.Checker(default, Span, Span, 2.5, Color.Hex(0xFFF0B8), Color.Hex(0xFBE395))
            .Mat(0, RangeZ, Span, RangeDepth, Asphalt)
            .Hazard(2.4, Span, Yellow)
            .Hazard(5.7, Span, Yellow);

    /// <summary>
    /// Strips .34 wide at a pitch of .6 leave .26 of bare wall between them, which reads as
    /// corrugation.
    /// </summary>
    public override void Wall(MeshBuilder m) =>
        m.Row(25, (.6, 0, 0), _ => m.Patch(0, 1.6, .34, 3.2, Color.Lighter(.1f))).Patch(0, .4, Span, .8, Gunmetal, 2);

    public override void Landmark(MeshBuilder m, Color trim)
    {
        Color[] colors = [Blue, Red, Teal];
        // Container i stands at 1.8 * i with a yaw of -12, 0 or 12. The ribs are 2.5 long against
        // a body of 2.4, so they stand out .05 at either end. Three containers reach 5.4, the
        // height the slab below relies on.
        for (int i = 0; i < colors.Length; i++)
            using (m.At((0, i * 1.8, 0), yaw: i * 12 - 12))
                m.Block(default, (2.4, 1.8, 2.4), colors[i])
                    .Row(4, (.55, 0, 0), _ => m.Block((0, .15, 0), (.2, 1.5, 2.5), colors[i].Darker(.18f)))
                    .Row(4, (0, 0, .55), _ => m.Block((0, .15, 0), (2.5, 1.5, .2), colors[i].Darker(.18f)));
        m.Block((0, 5.4, 0), (2, .2, 2), trim);
        using (m.At((0, 5.6, 0), yaw: 45))
            m.Row(3, (.8, 0, 0), i => m.Shell(default, 2.1 + i % 2 * .6, Gold, Bronze));
    }

    public override void Counter(MeshBuilder m) => m.Sandbags(3);

    protected override void Target(MeshBuilder m)
    {
        m.Block(default, (.9, .15, .5), Gunmetal).Block((0, 0, .1), (.16, 1.2, .12), Gunmetal);
        m.Drum((0, 1.4, 0), .9, .12, White, Axis.Z, sides: 8).Rings((0, 1.4, -.06), .74, Orange, White, Orange);
        // Hole i lies .25 + .1 * i from the centre, so the five holes form a spiral from .25 out
        // to .65, still inside the drum's radius of .9.
        using (m.At((0, 1.4, -.1)))
            m.Around(5, i => m.Spot(0, .25 + i * .1, .06, Ink, sides: 5), Axis.Z);
    }

    static void Belt(MeshBuilder m) =>
        m.Block(default, (1.4, .55, .8), Gunmetal)
            .Row(4, (.32, 0, 0), _ => m.Shell((0, .55, 0), .85, Gold, Bronze))
            .Box((0, .8, 0), (1.35, .14, .33), Rubber);
}
