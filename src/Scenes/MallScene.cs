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
        yield return MallCamera.Build();
        yield return Grounds.Build(paths);
        yield return shops;
        yield return StatueStudio.Build();
        yield return MallStatues.Founder();
        yield return gate;
        yield return carPark;
        yield return Customers.Build(paths);
        yield return HarbourLayout.Build();
        yield return HelipadLayout.Build();
        yield return new SceneObject("TimedOffers").With(new ADPopupController());
        yield return DepotLayout.Build();
        yield return SegwayStandLayout.Build(paths.SegwayEntrance);
        yield return new SceneObject("NewItemsAlert").With(new NewItemsAlertMananger());
        yield return new SceneObject("WeeklyLimit").With(new GameModePlayLimit());
        yield return new SceneObject("Discounts").With(new DiscountWatch());
        foreach (var part in GuideLayout.Build(shops, gate, carPark))
            yield return part;
        // After the guide, which may clear the store of a new player as it wakes.
        yield return VipRow.Build();
        foreach (var screen in MallScreens.Build())
            yield return screen;
    }
}
