/*
 * Gives the saloon shop its colours, try-out settings and mesh recipes, which draw into the
 * MeshBuilder they are handed. Models are stacked by hand: a part's height is the sum of those
 * beneath it, so a change low down has to be carried upwards. Thin details are set a few
 * hundredths or less proud of the surface they decorate, to keep them visible.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>A saloon: boards, striped paper, a row of bottles to shoot at and a water tower.</summary>
sealed class PistolShop : ShopTheme
{
    public override Color WallColor => Color.Hex(0xFFE3D2);
    public override TryOutStyle TryOut { get; } = new(Poses.Shoot, 0.7f, Teal) { Impact = 0.8f, MissileColor = Gold };
    public override Action<MeshBuilder>[] Props =>
        [Piano, Cactus, Table, m => m.Barrel(default, Wood, Gunmetal).Bottle((0, 1.1, 0), Green)];

    /// <summary>
    /// The carpet is raised by .03 to lie above the planks, which leaves it under the .06 allowed
    /// for flat layers.
    /// </summary>
    public override void Floor(MeshBuilder m) =>
        m.Planks(Span, 14, Color.Hex(0xF5C9A4))
            .Checker((0, .03, RangeZ), Span, RangeDepth, 1.2, Color.Hex(0xF58A7E), Color.Hex(0xFFE3D2));

    public override void Wall(MeshBuilder m) =>
        m.Row(15, (1, 0, 0), _ => m.Patch(0, 2.1, .45, 2.2, Color.Lighter(.42f)))
            .Patch(0, .5, Span, 1, DarkWood, 2)
            .Box((0, 1.05, -.04), (Span, .14, .12), Wood);

    public override void Landmark(MeshBuilder m, Color trim)
    {
        m.Lattice(2, 4.6, DarkWood).Block((0, 4.6, 0), (3, .2, 3), Wood);
        // The platform ends at 4.6 + .2 = 4.8, where the tank starts, and the tank at 4.8 + 2.1 =
        // 6.9, where the roof starts.
        m.Cylinder((0, 4.8, 0), 1.35, 2.1, Wood.Lighter(.1f)).Cone((0, 6.9, 0), 1.65, 1.1, Color);
        // At 1.39 the hoops stand .04 proud of the tank's 1.35.
        m.Row(2, (0, 1.4, 0), _ => m.Cylinder((0, 5.78, 0), 1.39, .14, trim));
        // The turn is about the tank's own axis, so the star moves round the side and still faces
        // outwards.
        using (m.At((0, 5.85, 0), yaw: 36))
            m.Star((0, 0, -1.32), .58, .16, Gold);
    }

    public override void Counter(MeshBuilder m) =>
        m.Block(default, (2, .68, .6), DarkWood)
            .Block((0, .68, 0), (2.2, .12, .8), Wood.Lighter(.2f))
            .Box((0, .22, -.38), (2, .07, .07), Gold);

    protected override void Target(MeshBuilder m)
    {
        m.Row(2, (1.3, 0, 0), _ => m.Block(default, (.14, 1, .14), DarkWood)).Block((0, 1, 0), (1.9, .12, .5), Wood);
        // Row passes i from 0 to 2, so the colours must be at least as many as the bottles. The
        // frame starts at 1.12, the top of the shelf.
        Color[] glass = [Green, Yellow, Teal];
        using (m.At((0, 1.12, 0), scale: 1.45))
            m.Row(3, (.43, 0, 0), i => m.Bottle(default, glass[i]));
    }

    /// <summary>
    /// The keyboard's top is at .6 + .18 = .78, and the black keys lie .01 above it.
    /// </summary>
    static void Piano(MeshBuilder m) =>
        m.Block((0, 0, .25), (1.5, 1.4, .5), Bark, top: DarkWood)
            .Block((0, .6, -.2), (1.5, .18, .45), Bark, top: White)
            .Row(6, (.22, 0, 0), _ => m.Floor((0, .79, -.12), .1, .22, Ink))
            .Panel((0, 1.1, -.01), .5, .4, White, backwards: true);

    /// <summary>
    /// Only one arm is written out; Mirror supplies its twin on the other side of X.
    /// </summary>
    static void Cactus(MeshBuilder m) =>
        m.Cylinder(default, .38, .45, Brick, sides: 6, topRadius: .5)
            .Lathe((0, .45, 0), [(.24, 0), (.26, 1.3), (.1, 1.5)], Hedge, sides: 6)
            .Mirror(
                Axis.X,
                () => m.Beam((0, 1, 0), (.55, 1.1, 0), .22, Hedge).Cylinder((.52, 1, 0), .15, .62, Hedge, sides: 5)
            );

    /// <summary>
    /// The table top ends at .84, the cloth lies at .85 and the card at .86, so no two flat faces
    /// coincide.
    /// </summary>
    static void Table(MeshBuilder m) =>
        m.Lathe(default, [(.4, 0), (.1, .15), (.1, .72), (.72, .74), (.72, .84)], DarkWood, sides: 8)
            .Disc((0, .85, 0), .6, Pine, sides: 8)
            .Bottle((.15, .85, .15), Orange)
            .Floor((-.25, .86, -.15), .2, .28, White);
}
