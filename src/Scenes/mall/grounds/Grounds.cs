/*
 * Puts together the scene around the shops: land, paving, road, furniture, fence, plot
 * decorations, city, passers-by, sea, sky and weather. Build takes the current look once and hands
 * it to most of the parts. Parts that stand still go through Scenery, which wraps a drawing method
 * and leaves the work until the first draw. Land and City also attach the managers that change
 * their parts while the game runs.
 */
namespace Varnholt.Scenes;

/// <summary>All of the world that is neither a shop nor a facility, in the look of the present city.</summary>
public static class Grounds
{
    public static SceneObject Build(MallPaths paths)
    {
        var look = CityLooks.Current;
        return new SceneObject("Grounds").Holding(
            Land(look),
            Scenery("Paving", m => Paving.Draw(m, look)),
            Scenery("Road", m => Highway.Draw(m, look)),
            Scenery("Furniture", m => Avenues.Draw(m, look)),
            Scenery("Railings", m => Railings.Draw(m, look)).With(new RailingController()),
            PlotDressing.Balloons(look),
            PlotDressing.Trees(look),
            City(),
            PassersBy.Build(look, paths),
            Sea.Build(look),
            Sky.Build(),
            Weather.Build(look)
        );
    }

    /// <summary>Something that stands still, and whose triangles are not worked out until it is first drawn.</summary>
    internal static SceneObject Scenery(string name, Action<MeshBuilder> draw) =>
        new SceneObject(name).Showing(new(draw)).Static();

    /// <summary>
    /// The land is drawn in white on the painted surface and gets its colour from the manager,
    /// which holds one for ordinary cities and one for the weekly mall. The view is made by hand,
    /// not by Scenery, because the manager needs the MeshView itself.
    /// </summary>
    static SceneObject Land(CityLook look)
    {
        var land = new MeshView(new(Terrain.Draw)) { IsStatic = true };
        var festoons = Scenery("FestivalTrees", Fairground.PlantBalloonTrees);
        return new SceneObject("Land")
            .Holding(festoons)
            .With(
                land,
                new GroundModelManager
                {
                    groundMat = land,
                    trees = festoons,
                    normalColor = look.Ground,
                    weeklyColor = CityLooks.Festival.Ground,
                }
            );
    }

    static SceneObject City()
    {
        var cities = RenovationData.Instance;
        int shops = cities.GetCurrentCityShopNum();
        // Capped at MaxCityNum - 1, so that the lookup in CitysConfig stays within that index when
        // there is no further city.
        int nextCity = Math.Min(WaitForRebuildShopController.CityToLeave, cities.MaxCityNum - 1);
        int shopsNext = cities.CitysConfig[nextCity].total_shop_num;
        // One placeholder for each shop that the next city adds: with 12 shops now and 15 then,
        // numbers 12, 13 and 14. Max keeps the count from going below zero, on which Range would
        // throw.
        WaitForRebuildShopController[] pending =
        [
            .. Enumerable.Range(shops, Math.Max(0, shopsNext - shops)).Select(RebuildPlaceholder.Build),
        ];
        foreach (var placeholder in pending)
            placeholder.Owner.Active = true;

        var nextShops = new SceneObject("NextCityShops").Holding(pending.Select(placeholder => placeholder.Owner));
        var town = Levels.OnDemand("Town", CityController.LastLevel, level => Town.Build(CityLooks.OfLevel(level)));
        // The lambda runs at the first draw, not here. The look and the reserved shops are read
        // then, while the shop count is the one taken above.
        var gardens = Scenery("Gardens", m => Gardens.Draw(m, CityLooks.Current, shops, IsReserved));
        return new SceneObject("City")
            .Holding(town.Owner, nextShops, gardens)
            .With(
                new CityController
                {
                    cityBuildingConfig = town,
                    shopsNextCityObj = nextShops,
                    pendingBuildShops = pending,
                }
            );

        // Needs CityController.Instance, which is why it may be called only once the controller
        // attached above is in place. The late drawing of the gardens allows for that.
        static bool IsReserved(int shop) => CityController.Instance.IsShopPendingRebuild(shop);
    }
}
