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
        if (BuildSite.IsInThisCity(index) || shop.Shop.IsUnlocked())
            shop.Owner.Add(new SceneObject("Tap").Tappable(TapBox).With(new ShopClickManager { index = index }));
    }
}
