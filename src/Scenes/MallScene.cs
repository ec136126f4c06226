namespace Varnholt.Scenes;

/// <summary>Everything in the mall's scene, in the order in which it wakes.</summary>
public static class MallScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var paths = new MallPaths();
        var shops = ShopLayout.BuildAll(paths.Shops);
        var gate = GateLayout.Build(paths.Gate);
        var carPark = CarParkLayout.Build(paths.CarPark);
        return
        [
            MallCamera.Build(),
            Grounds.Build(paths),
            shops,
            StatueStudio.Build(),
            MallStatues.Founder(),
            gate,
            carPark,
            Customers.Build(paths),
            HarbourLayout.Build(),
            HelipadLayout.Build(),
            new SceneObject("TimedOffers").With(new ADPopupController()),
            DepotLayout.Build(),
            SegwayStandLayout.Build(paths.SegwayEntrance),
            new SceneObject("NewItemsAlert").With(new NewItemsAlertMananger()),
            new SceneObject("WeeklyLimit").With(new GameModePlayLimit()),
            new SceneObject("Discounts").With(new DiscountWatch()),
            .. GuideLayout.Build(shops, gate, carPark),
            // After the guide, which may clear the store of a new player as it wakes.
            VipRow.Build(),
            .. MallScreens.Build(),
        ];
    }
}
