namespace Varnholt.Scenes;

/// <summary>A shop in the mall. Everything in it is placed by <see cref="ShopPlan"/>, around the middle of its plot.</summary>
public static class ShopLayout
{
    public static SceneObject BuildAll(ShopWays[] ways) =>
        new SceneObject("Shops").Holding(ways.Take(ShopBase.ShopList.Count).Select(Build));

    static SceneObject Build(ShopWays ways, int index)
    {
        // A station is on while it has a member of staff, and the built stage from the end of the build animation.
        SceneObject[] stations = [.. ways.Lines.Select((line, i) => new SceneObject($"Station{i + 1}").Holding(line))];
        var staffing = Levels.Growing("Stations", stations);
        var built = new SceneObject("Built").Holding(staffing.Owner, ways.Lesson, MallStatues.InShop(index));

        var shop = Controller(index, built, staffing);
        ShopFittings.Fit(shop, built, stations);
        return shop.Owner.At(GroundPlan.Shop(index).Centre);
    }

    static ShopController Controller(int index, SceneObject built, BuildingConfig staffing)
    {
        var building = Levels.OnDemand($"Shop{index + 1}", Weapons.Tiers, level => Look(index, level), built);
        // The site stays until the build animation takes it away.
        building.levelConfig2[1] = building.levelConfig2[1] with
        {
            HideList = [],
        };
        // Saved customers return to their lines before the room has loaded.
        built.Active = ShopBase.ShopList[index].IsUnlocked();

        var opening = BuildAnimation.Build(index, sitePath: building.levelConfig2[0].ShowList[0].resourcePath);
        var shop = new ShopController
        {
            index = index,
            shopBuildingConfig = building,
            experienceBuildingConfig = staffing,
            buildAnimHelperObject = opening,
        };
        return building.Owner.Holding(opening).Attach(shop);
    }

    static SceneObject Look(int index, int level) =>
        level == 0 ? BuildSite.Build(index) : ShopRoom.Build(index, tier: level - 1);
}
