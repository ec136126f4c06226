/*
 * Models a whole shop room as one mesh and adds the parts that are objects of their own. Build is
 * the way in: it takes the mesh from MeshOf, then adds the sign's face, the weapon pictures and
 * the theme's living part. Model draws structure, furnishings and finery into the shared builder,
 * using scopes to place each piece. Sign and rack are each split between a mesh half and an object
 * half, which must get the same tier to fit together.
 */
namespace Varnholt.Scenes;

/// <summary>A shop's room at one tier: floor, walls, till, furnishings and sign.</summary>
sealed class ShopRoom(MeshBuilder m, ShopTheme theme, int tier)
{
    /// <summary>From the middle of the room to the face of a wall.</summary>
    public const double Inside = ShopPlan.Side / 2 - RoomWalls.Thickness;

    /// <summary>From the middle of the room to the middle of a wall.</summary>
    public const double WallLine = Inside + RoomWalls.Thickness / 2;

    const float LandmarkHeight = 8;

    static readonly Vector3 Corner = new(7, 0, 7);

    // csharpier-ignore
    static readonly (Vector3 Place, float Yaw, int FromTier)[] PropSpots =
        [(new(6.7f, 0, -2.4f), 90, 0), (new(6.8f, 0, 2.4f), 90, 0), (new(-3.9f, 0, -6.6f), 0, 1), (new(6.9f, 0, 0), 90, 3)];

    readonly RoomWalls walls = new(m, ShopPlan.Side, theme.Color, theme.WallColor, tier);

    Color Trim => RoomWalls.TrimOf(tier);

    /// <summary>
    /// The prop number is an index into PropSpots, so only 0 to 3 are valid.
    /// </summary>
    public static Vector3 PropPlace(int prop) => PropSpots[prop].Place;

    public static SceneObject Build(int index, int tier)
    {
        var theme = ShopTheme.Of(index);
        // The living part is set at the landmark's top, so it has to use the same scale as Model:
        // at tier 0 that is 8 * 0.8 = 6.4 above the corner.
        return new SceneObject("Room")
            .Showing(MeshOf(index, tier))
            .Static()
            .Holding(ShopSign.Face(index, tier), WeaponRack.Stock(index, tier))
            .Holding(theme.Life(Corner + Vector3.UnitY * LandmarkHeight * LandmarkScale(tier)));
    }

    /// <summary>Not cached: a room is left behind for good at the next tier.</summary>
    public static Mesh MeshOf(int index, int tier) => new(m => new ShopRoom(m, ShopTheme.Of(index), tier).Model());

    static float LandmarkScale(int tier) => 0.8f + 0.02f * tier;

    void Model()
    {
        using (m.At((0, ShopPlan.FloorHeight, 0)))
            theme.Floor(m);
        walls.Tall(yaw: 0, () => theme.Wall(m));
        walls.Tall(yaw: 90, () => theme.Wall(m));
        LowWalls();
        Till();
        Plinth();
        using (m.At(Corner, scale: LandmarkScale(tier)))
            theme.Landmark(m, Trim);
        // Zip pairs props with spots by position and stops at the shorter list. The third prop
        // appears from tier 1 and the fourth from tier 3.
        foreach (var (spot, prop) in PropSpots.Zip(theme.Props).Where(pair => tier >= pair.First.FromTier))
            using (m.At(spot.Place, spot.Yaw))
                prop(m);
        ShopSign.Model(m, theme, tier);
        WeaponRack.Model(m, theme, tier);
        new Finery(m, theme.Color, Trim).UpTo(tier);
    }

    void LowWalls()
    {
        const double Door = ShopPlan.DoorWidth / 2;
        walls.South(
            eastPost: false,
            (ShopPlan.EntranceX - Door, ShopPlan.EntranceX + Door),
            (ShopPlan.ExitX - Door, ShopPlan.ExitX + Door)
        );
        // The strip runs the full length of the south wall, so it serves as the threshold in both
        // door gaps.
        m.Floor((0, ShopPlan.FloorHeight, -WallLine), ShopPlan.Side, RoomWalls.Thickness, Palette.Stone);
        walls.West();
    }

    void Till()
    {
        var desk = ShopPlan.Till;
        using var scope = m.At(desk.Centre);
        m.Block(default, (desk.Width - .15, .8, desk.Depth - .15), theme.Color)
            .Block((0, .8, 0), (desk.Width, .12, desk.Depth), tier < 2 ? Palette.Wood : Trim);
        m.Taper((0, .92, .8), (.65, .35, .7), (.45, .7), Palette.Gunmetal)
            .Block((.1, 1.27, .8), (.14, .3, .55), Palette.Ink);
        m.Glowing(() => m.Panel((.02, 1.42, .8), .45, .2, Palette.Green, Axis.X, backwards: true));
        // Integer division gives one stack of coins at tiers 0 to 2, two at 3 to 5 and so on. They
        // alternate between x -.15 and .15, and their heights cycle through .12, .24 and .36.
        for (int stack = 0; stack <= tier / 3; stack++)
            m.Cylinder(
                (stack % 2 * .3 - .15, .92, -1.1 + stack * .22),
                .15,
                .12 + stack % 3 * .12,
                Palette.Gold,
                sides: 6
            );
    }

    void Plinth()
    {
        using var scope = m.At(ShopPlan.Statue.Centre);
        // The upper drum starts at .2 and is shortened by as much, so its top is at exactly
        // PlinthHeight, where the star lies.
        m.Cylinder(default, 1.35, .2, theme.Color.Darker(.1f), sides: 8)
            .Cylinder((0, .2, 0), 1.15, ShopPlan.PlinthHeight - .2, Palette.White, sides: 8)
            .Star((0, ShopPlan.PlinthHeight, 0), .7, .02, theme.Color, Axis.Y);
    }
}
