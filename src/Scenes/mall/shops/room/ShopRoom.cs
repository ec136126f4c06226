namespace Varnholt.Scenes;

/// <summary>A shop's room at one tier: floor, walls, till, furnishings and sign.</summary>
sealed class ShopRoom(MeshBuilder m, ShopTheme theme, int tier)
{
    public const double WallHeight = 3.2;
    public const double LowWallHeight = .7;

    /// <summary>From the middle of the room to the face of a wall.</summary>
    public const double Inside = ShopPlan.Side / 2 - WallThickness;

    /// <summary>From the middle of the room to the middle of a wall.</summary>
    public const double WallLine = Inside + WallThickness / 2;

    const double WallThickness = .4;
    const float LandmarkHeight = 8;

    static readonly Vector3 Corner = new(7, 0, 7);

    // csharpier-ignore
    static readonly (Vector3 Place, float Yaw, int FromTier)[] PropSpots =
        [(new(6.7f, 0, -2.4f), 90, 0), (new(6.8f, 0, 2.4f), 90, 0), (new(-3.9f, 0, -6.6f), 0, 1), (new(6.9f, 0, 0), 90, 3)];

    Color Trim => TrimOf(tier);

    public static Vector3 PropPlace(int prop) => PropSpots[prop].Place;

    /// <summary>Wood, then white paint, silver and at last gold.</summary>
    public static Color TrimOf(int tier) =>
        tier switch
        {
            < 2 => Palette.DarkWood,
            < 5 => Palette.White,
            < 8 => Palette.Steel.Lighter(.35f),
            _ => Palette.Gold,
        };

    public static SceneObject Build(int index, int tier)
    {
        var theme = ShopTheme.Of(index);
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
        TallWall(yaw: 0);
        TallWall(yaw: 90);
        LowWalls();
        Till();
        Plinth();
        using (m.At(Corner, scale: LandmarkScale(tier)))
            theme.Landmark(m, Trim);
        foreach (var (spot, prop) in PropSpots.Zip(theme.Props).Where(pair => tier >= pair.First.FromTier))
            using (m.At(spot.Place, spot.Yaw))
                prop(m);
        ShopSign.Model(m, theme, tier);
        WeaponRack.Model(m, theme, tier);
        new Finery(m, theme.Color, Trim).UpTo(tier);
    }

    void TallWall(double yaw)
    {
        // The second wall is a hair lower, or the two would flicker where they cross.
        double height = WallHeight - yaw / 9000;
        using var turned = m.At(default, yaw);
        m.Block((0, 0, WallLine), (ShopPlan.Side - .02, height, WallThickness), theme.WallColor);
        m.Block((0, height, WallLine), (ShopPlan.Side + .2, .32, .8), theme.Color, bevel: .08);
        m.Mirror(Axis.X, () => m.Block((WallLine, 0, WallLine), (.62, height, .62), theme.Color));
        using (m.At((0, 0, Inside)))
            theme.Wall(m);
    }

    void LowWalls()
    {
        const double Door = ShopPlan.DoorWidth / 2;
        using (m.At((0, 0, -WallLine)))
        {
            LowWall(-WallLine, ShopPlan.EntranceX - Door);
            LowWall(ShopPlan.EntranceX + Door, ShopPlan.ExitX - Door);
            LowWall(ShopPlan.ExitX + Door, WallLine);
            m.Floor((0, ShopPlan.FloorHeight, 0), ShopPlan.Side, WallThickness, Palette.Stone);
            foreach (
                double x in (double[])
                    [
                        -WallLine,
                        ShopPlan.EntranceX - Door,
                        ShopPlan.EntranceX + Door,
                        ShopPlan.ExitX - Door,
                        ShopPlan.ExitX + Door,
                    ]
            )
                m.Block((x, 0, 0), (.56, 1, .56), theme.Color.Darker(.1f))
                    .Taper((x, 1, 0), (.68, .22, .68), (.36, .36), Trim);
        }
        using (m.At((-WallLine, 0, 0), yaw: 90))
            LowWall(-WallLine, WallLine);
    }

    void LowWall(double from, double to) =>
        m.Block(((from + to) / 2, 0, 0), (to - from, LowWallHeight - .14, WallThickness), theme.Color)
            .Block(
                ((from + to) / 2, LowWallHeight - .14, 0),
                (to - from, .14, .52),
                tier < 2 ? theme.Color.Lighter(.3f) : Trim
            );

    void Till()
    {
        var desk = ShopPlan.Till;
        using var scope = m.At(desk.Centre);
        m.Block(default, (desk.Width - .15, .8, desk.Depth - .15), theme.Color)
            .Block((0, .8, 0), (desk.Width, .12, desk.Depth), tier < 2 ? Palette.Wood : Trim);
        m.Taper((0, .92, .8), (.65, .35, .7), (.45, .7), Palette.Gunmetal)
            .Block((.1, 1.27, .8), (.14, .3, .55), Palette.Ink);
        m.Glowing(() => m.Panel((.02, 1.42, .8), .45, .2, Palette.Green, Axis.X, backwards: true));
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
        m.Cylinder(default, 1.35, .2, theme.Color.Darker(.1f), sides: 8)
            .Cylinder((0, .2, 0), 1.15, ShopPlan.PlinthHeight - .2, Palette.White, sides: 8)
            .Star((0, ShopPlan.PlinthHeight, 0), .7, .02, theme.Color, Axis.Y);
    }
}
