/*
 * Builds what stands on an unsold plot. The yard is one static mesh that all sites share, while
 * the hoarding is modelled per shop because it takes the shop's colour, and its weapon picture is
 * a separate object. Build is the way in and gives a plot outside the current city an empty
 * object, so callers get a site either way.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>
/// The plot of a shop that is not built yet: footings, builders' stock and a hoarding with the first weapon that it
/// will sell.
/// </summary>
static class BuildSite
{
    const double Edge = 7.7;

    static readonly Color Earth = Color.Hex(0xE0B074);
    static readonly Vector3 HoardingCentre = new(-1.5f, 3, 7.2f);

    static readonly Mesh Yard = new(m =>
    {
        Ground(m);
        // Four barriers at a pitch of 3.85 fill a side of 15.4, which is twice Edge; the two
        // numbers have to change together.
        m.Around(4, _ => m.Row(4, (3.85, 0, 0), _ => Barrier(m)));
        Stock(m);
        using (m.At((5.2, 0, -3.6), yaw: -35))
            Digger(m);
    });

    /// <summary>
    /// Shop indices start at 0, so a count of 3 takes in shops 0, 1 and 2.
    /// </summary>
    public static bool IsInThisCity(int index) => index < RenovationData.Instance.GetCurrentCityShopNum();

    public static SceneObject Build(int index)
    {
        var site = new SceneObject("Site");
        if (!IsInThisCity(index))
            return site;
        // The picture hangs .06 in front of the hoarding's centre, clear of the lit field behind
        // it.
        var picture = WeaponRack
            .Picture(index, Weapons.TierOfShop(index), height: 2.3f)
            .At(HoardingCentre - Vector3.UnitZ * 0.06f);
        return site.Showing(Yard).Showing(new Mesh(m => Hoarding(m, index))).Static().Holding(picture);
    }

    static void Ground(MeshBuilder m)
    {
        m.Block(default, (ShopPlan.Side, ShopPlan.FloorHeight, ShopPlan.Side), Earth);
        // The pools look scattered but are the same each time: i * 7 % 11 - 5 gives -5, 2, -2, 5,
        // 1 and so on, always within -5 to 5, while the sizes cycle through .6, .85 and 1.1.
        using (m.At((0, ShopPlan.FloorHeight, 0)))
            m.Row(
                    9,
                    (1.5, 0, 0),
                    i => m.Pool(0, i * 7 % 11 - 5, .6 + i % 3 * .25, Earth.Darker(.07f), 1 + i % 2, sides: 6)
                )
                .Around(4, _ => m.Row(7, (1.3, 0, 0), _ => m.Mat(0, 4.6, .8, .16, White, 3)));
        m.Around(4, _ => m.Block((4.6, 0, 4.6), (.16, .8, .16), Wood).Block((4.6, .6, 4.6), (.2, .22, .2), Red));
    }

    static void Barrier(MeshBuilder m)
    {
        // Two feet carry five boards of .7, and as the count is odd, both ends are yellow.
        using (m.At((0, 0, Edge)))
            m.Row(2, (3, 0, 0), _ => m.Taper(default, (.22, 1, .5), (.18, .16), Gunmetal))
                .Row(5, (.7, 0, 0), i => m.Box((0, .75, 0), (.7, .36, .22), i % 2 == 0 ? Yellow : Rubber));
    }

    static void Stock(MeshBuilder m)
    {
        m.Cone((5.4, 0, 5.4), 1.8, 1.7, Sand, sides: 7).Cone((3.5, 0, 6), 1, .9, Sand.Darker(.06f), sides: 6);
        m.Block((-5.6, 0, 4), (2, .2, 1.6), Wood)
            .Block((-5.6, .2, 4), (1.8, .7, 1.4), Brick)
            .Block((-5.9, .9, 4.2), (1.1, .35, .9), Brick.Lighter(.12f));
        // Layers of three, two and one planks, each turned 5 degrees further. The step of .22 is a
        // little more than a plank's height of .2, so layers do not share a surface.
        for (int layer = 0; layer < 3; layer++)
            using (m.At((-5.9, layer * .22, -3), yaw: layer * 5))
                m.Row(3 - layer, (.5, 0, 0), i => m.Block(default, (.44, .2, 3.6), Wood.Lighter(i * .1f)));
        m.Row(2, (0, 0, .85), _ => m.Ring((-1.5, .42, -6), .42, .3, 2.6, Steel, Axis.X, sides: 8));
        m.Add(Street.TrafficCone, (-4, 0, -6.3))
            .Add(Street.TrafficCone, (6.3, 0, 1.6))
            .Barrel((6.2, 0, 2.8), Blue, White);
    }

    public static void Digger(MeshBuilder m)
    {
        m.Mirror(Axis.X, () => m.Block((.75, 0, 0), (.55, .6, 2.4), Rubber, bevel: .2));
        m.Block((0, .6, -.1), (1.8, .7, 2), Yellow)
            .Block((-.2, 1.3, -.1), (1.1, .85, 1.2), DarkGlass)
            .Block((-.2, 2.15, -.1), (1.3, .14, 1.4), Yellow);
        // The second beam starts .1 short of the first one's end, so the two overlap at the elbow.
        m.Beam((.6, 1, .6), (.6, 2.8, 2), .34, Yellow).Beam((.6, 2.8, 1.9), (.6, 1, 3.3), .26, Orange);
        m.Extrude((.6, .2, 3.2), [(-.7, .1), (.1, 0), (.45, .45), (.2, .95)], .9, Gunmetal);
    }

    static void Hoarding(MeshBuilder m, int index)
    {
        var color = ShopStyle.Of(index).Color;
        using var scope = m.At(HoardingCentre);
        // The posts are 3 long and centred 1.5 below the hoarding's centre, which is at height 3,
        // so they reach from the ground to the middle of the board.
        m.Row(2, (4.6, 0, 0), _ => m.Box((0, -1.5, .25), (.25, 3, .25), DarkWood));
        m.Box((0, 0, .1), (6, 3, .2), color).Glowing(() => m.Patch(0, 0, 5.4, 2.4, color.Lighter(.8f)));
    }
}
