/*
 * Furnishes a VIP room level by level. ByLevel holds one drawing step per level, and Of runs the
 * first steps up to the wanted level into a single mesh, so a mesh holds its level's pieces and
 * those of the levels before. Positions are in the room's coordinates, with the door towards -Z;
 * pieces outside on the ground are lowered by VipPlan.FloorHeight. The steps place small helpers
 * such as Sofa and Display, which draw about their own origin.
 */
namespace Varnholt.Scenes;

/// <summary>What stands in a VIP room, about the middle of its floor. Every level adds something.</summary>
static class VipFurniture
{
    public static readonly Vector3 Receptionist = new(-3.5f, 0, -1.7f);
    public static readonly Vector3 Cashier = new(-3.9f, 0, .3f);

    static readonly Color Gold = Palette.Gold;

    /// <summary>
    /// Entry 0 belongs to level 1, and the number of entries sets TopLevel. An entry put in the
    /// middle moves the later pieces up one level, while one added at the end makes a new top
    /// level.
    /// </summary>
    static readonly Action<MeshBuilder, VipTheme>[] ByLevel =
    [
        (m, theme) =>
        {
            Desk(m, theme);
            Sofa(m, theme, (0, 0, 3.7), yaw: 0, width: 3.2);
            Display(m, theme, (3.9, 0, -2.9), theme.Wares.First);
        },
        (m, theme) => Planter(m, theme, (-4.1, 0, 3.5)),
        (m, _) => Drinks(m),
        (m, theme) => m.Mirror(Axis.X, () => Ropes(m, theme)),
        (m, theme) =>
        {
            using (m.At((3.4, 0, 2.9)))
                theme.Showpiece(m);
        },
        (m, theme) => Display(m, theme, (3.9, 0, -.2), theme.Wares.Second),
        (m, theme) => m.Mirror(Axis.X, () => Planter(m, theme, (4.3, -VipPlan.FloorHeight, -6.6))),
        (m, theme) => Sofa(m, theme, (-2.5, 0, 2.2), yaw: -70, width: 1.5),
        (m, _) => Hoard(m),
        (m, theme) => m.Mirror(Axis.X, () => Trophy(m, theme)),
        (m, theme) =>
        {
            // On the fountain's rim.
            using (m.At(new Vector3(0, .55f, -VipPlan.LoopRadius) - VipPlan.Room, scale: 1.5))
                Crown(m, theme.Main);
        },
    ];

    public static int TopLevel => ByLevel.Length;

    public static Mesh Of(VipTheme theme, int level) =>
        Mesh.Of(
            (theme, level),
            m =>
            {
                // Take gives nothing for level 0 and stops at the last entry for a level above
                // TopLevel, so neither fails.
                foreach (var piece in ByLevel.Take(level))
                    piece(m, theme);
            }
        );

    /// <summary>
    /// Drawn about the origin with an outer radius of 1; callers move and scale it through m.At, as
    /// the state coach does with .55. The spikes end at .3 + .75 = 1.05, inside the jewels centred
    /// at 1.1.
    /// </summary>
    public static void Crown(MeshBuilder m, Color jewels) =>
        m.Ring(default, 1, .85, .35, Gold)
            .Around(6, _ => m.Cone((0, .3, .9), .32, .75, Gold, sides: 4).Ball((0, 1.1, .9), .17, jewels, sides: 4));

    static void Desk(MeshBuilder m, VipTheme theme)
    {
        using var placed = m.At((-3.4, 0, -2.9));
        m.Block(default, (2.4, .8, .9), theme.Main).Block((0, .8, 0), (2.6, .12, 1.1), Gold, top: Palette.White);
        m.Star((0, .42, -.47), .3, .06, Gold)
            .Dome((.8, .92, 0), .18, Gold, sides: 6)
            .Block((-.7, .92, 0), (.6, .06, .45), Palette.Ink);
    }

    static void Sofa(MeshBuilder m, VipTheme theme, Xyz at, double yaw, double width)
    {
        using var placed = m.At(at, yaw);
        m.Block(default, (width, .2, 1.1), Gold)
            .Block((0, .2, 0), (width, .4, 1.2), theme.Main.Lighter(.2f), bevel: .12);
        // The back stands at +Z, so a sofa with yaw 0 faces the door.
        m.Block((0, .4, .45), (width, .95, .35), theme.Main, bevel: .12);
        m.Mirror(Axis.X, () => m.Block((width / 2, .2, 0), (.3, .7, 1.25), theme.Main, top: Gold));
        // The cast rounds down: a width of 3.2 gives 2 cushions, at -.85 and .85, and 1.5 gives
        // one in the middle. Below 1.4 there are none.
        m.Row((int)(width / 1.4), (1.7, 0, 0), _ => m.Box((0, .85, .18), (.55, .5, .2), Palette.White));
    }

    static void Display(MeshBuilder m, VipTheme theme, Xyz at, int shop)
    {
        using var placed = m.At(at);
        m.Block(default, (1.3, .2, 1.9), Gold)
            .Block((0, .2, 0), (1.1, .7, 1.7), Palette.White)
            .Block((0, .9, 0), (1.3, .14, 1.9), Gold, top: theme.Main);
        m.Add(Weapons.OnDisplay(shop, Weapons.Tiers - 1), (0, 1.75, 0), yaw: 135, scale: .6);
    }

    static void Planter(MeshBuilder m, VipTheme theme, Xyz at)
    {
        using var placed = m.At(at);
        // The plant starts .1 below the pot's rim at .65, which hides its foot.
        m.Cylinder(default, .4, .65, Gold, sides: 6, topRadius: .6).Add(theme.Plant, (0, .55, 0), scale: .48);
    }

    static void Drinks(MeshBuilder m)
    {
        using var placed = m.At((0, 0, 2.3));
        m.Cylinder(default, .25, .5, Gold, sides: 6).Cylinder((0, .5, 0), .75, .1, Palette.White);
        m.Lathe((-.2, .6, .1), [(.14, 0), (.14, .35), (.05, .5), (.05, .7), (0, .7)], Palette.Pine, sides: 5);
        m.Mirror(Axis.Z, () => m.Cylinder((.3, .6, .22), .03, .3, Palette.Lamplight, sides: 5, topRadius: .13));
    }

    static void Ropes(MeshBuilder m, VipTheme theme)
    {
        using var placed = m.At((1.55, -VipPlan.FloorHeight, -7));
        m.Row(
            3,
            (0, 0, 1.1),
            _ => m.Cylinder(default, .14, .9, Gold, sides: 5, topRadius: .05).Ball((0, .95, 0), .14, Gold, sides: 4)
        );
        // Posts stand at -1.1, 0 and 1.1, so the two ropes centre on -.55 and .55 and reach .55
        // either way to meet them.
        m.Row(2, (0, 0, 1.1), _ => m.Mirror(Axis.Z, () => m.Beam((0, .55, 0), (0, .82, .55), .09, theme.Main)));
    }

    static void Hoard(MeshBuilder m)
    {
        using var placed = m.At((2.4, 0, -3.6));
        for (int layer = 0; layer < 3; layer++)
            m.Row(
                3 - layer,
                (.42, 0, 0),
                _ => m.Taper((0, layer * .24, 0), (.4, .24, .85), (.28, .7), Gold, top: Palette.Lamplight)
            );
    }

    static void Trophy(MeshBuilder m, VipTheme theme)
    {
        using var placed = m.At((2.7, -VipPlan.FloorHeight, -7.4));
        m.Block(default, (.8, .8, .8), Palette.White, top: theme.Main)
            .Cone((0, .8, 0), .28, .7, Gold, sides: 5)
            .Star((0, 1.75, 0), .6, .22, Gold);
    }
}
