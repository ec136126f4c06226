namespace Varnholt.Scenes;

/// <summary>A shop in the mall. Everything in it is placed by <see cref="ShopPlan"/>, around the middle of its plot.</summary>
public static class ShopLayout
{
    public static SceneObject BuildAll() =>
        new SceneObject("Shops").Holding(Enumerable.Range(0, ShopBase.ShopList.Count).Select(Build));

    static SceneObject Build(int index)
    {
        // A station is on while it has a member of staff, and the built stage from the end of the build animation.
        SceneObject[] stations =
        [
            .. Enumerable.Range(1, ShopPlan.Stations).Select(n => new SceneObject($"Station{n}")),
        ];
        var staffing = Levels.Growing("Stations", stations);
        var built = new SceneObject("Built").Holding(staffing.Owner, MallStatues.InShop(index));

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
