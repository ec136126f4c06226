namespace Varnholt.Scenes;

/// <summary>The plot of a shop that a later city brings.</summary>
public static class RebuildPlaceholder
{
    /// <summary>In its place, and inactive until the city asks for it.</summary>
    public static WaitForRebuildShopController Build(int index)
    {
        var tip = Kit.Label(TextStyles.Light);
        return new SceneObject($"Placeholder{index + 1}")
            .At(GroundPlan.Shop(index).Centre)
            .Tappable(ShopFittings.TapBox)
            .With(new ShopClickManager { index = index }, new WorldPanel(tip))
            .Inactive()
            .Attach(new WaitForRebuildShopController { shopIndex = index, text = tip });
    }
}
