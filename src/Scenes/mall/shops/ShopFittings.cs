/*
 * Equips a shop whose controller and built stage already exist. Fit hangs the sounds, tap area and
 * sale board on the shop's owner, but puts till, confetti and stations under the built stage.
 * FitStations then pairs the stations with their closed looks by position, so the array must be in
 * line order.
 */
namespace Varnholt.Scenes;

/// <summary>What a shop has at every tier: its tap area, sounds, price board, cashier and stations.</summary>
static class ShopFittings
{
    public static BoxCollider TapBox => BoxCollider.Standing(ShopPlan.Side, 1.5f, ShopPlan.Side);

    public static void Fit(ShopController shop, SceneObject built, SceneObject[] stations)
    {
        int index = shop.index;
        shop.Owner.Holding(
            SoundRig.Place($"Lesson{index + 1}", EnvironmentSFXType.lesson1 + index),
            SoundRig.Place($"addmoney{index + 1}", EnvironmentSFXType.addmoney).At(ShopPlan.Checkout)
        );
        // A shop beyond this city's count is tappable only once unlocked, while the sale board
        // below needs a shop that is in this city and still locked.
        if (BuildSite.IsInThisCity(index) || shop.Shop.IsUnlocked())
            shop.Owner.Add(new SceneObject("Tap").Tappable(TapBox).With(new ShopClickManager { index = index }));
        if (BuildSite.IsInThisCity(index) && !shop.Shop.IsUnlocked())
            shop.Owner.Add(SaleBoard.Build(shop));

        FitStations(shop, built, stations);
        built.Add(new SceneObject("Till").With(new Deferred(() => Cashier(index))));
        built.Add(new SceneObject("Cheers").With(new RoomConfetti(shop.shopBuildingConfig)));
        ShopTheme.Of(index).AddExtras(shop, built);
    }

    static void FitStations(ShopController shop, SceneObject built, SceneObject[] stations)
    {
        List<SceneObject> glitter = [];
        foreach (var (number, station) in stations.Index())
        {
            var closed = StationLayout.Closed(ShopTheme.Of(shop.index), number);
            shop.experienceBuildingConfig.SameActivityObjects.Add(
                new() { MainObject = station, OtherAgainstObjects = [closed] }
            );
            glitter.Add(
                new SceneObject("Glitter")
                    .At(ShopPlan.Place(number, 0) + new Vector3(0, 1.5f, 1))
                    .With(Particles.Sparkles(1.8f))
                    .Inactive()
            );
            // The last glitter is the one added just above, so effects[n] belongs to station n.
            station.Holding(StationLayout.Open(shop, number), glitter[^1]);
            built.Add(closed);
        }
        built.Attach(new ShopExperienceEffect { shopController = shop, effects = [.. glitter] });
    }

    static Person Cashier(int index) =>
        new Person(Looks.Staff(ShopStyle.Of(index).Color, index + 1)).Named("Cashier").At(ShopPlan.Cashier).Turned(260);
}
