namespace Varnholt.Scenes;

/// <summary>Stands in the garden on the plot of a shop that a later city brings: something large under wraps.</summary>
public static class RebuildPlaceholder
{
    /// <summary>In its place, and inactive until the city asks for it.</summary>
    public static WaitForRebuildShopController Build(int index)
    {
        var tip = Kit.Label(TextStyles.OnGlass);
        var label = new WorldPanel(Kit.Pill(Kit.Icon(Icons.Lock, 44), tip)) { OnTop = true, UnitSize = 0.034f };
        return new SceneObject($"Placeholder{index + 1}")
            .At(GroundPlan.Shop(index).Centre)
            .Showing(Parcel, ShopStyle.Of(index).Color)
            .Static()
            .Holding(new SceneObject("Tip").At(-2.8f, 0, -2.8f).With(label, new ClearOfHud { panel = label }))
            .Tappable(ShopFittings.TapBox)
            .With(new ShopClickManager { index = index })
            .Inactive()
            .Attach(new WaitForRebuildShopController { shopIndex = index, text = tip });
    }

    static readonly Mesh Parcel = new(m =>
    {
        m.Cylinder(default, 3.8, .25, Palette.Stone, sides: 12);
        using (m.With(Surface.Painted))
            m.Block((0, .25, 0), (3.8, 2.4, 3.8), Color.White).Block((0, 2.5, 0), (4.2, .7, 4.2), Color.White);
        m.Mirror(
            Axis.X,
            () => m.Extrude((0, 3.2, 0), [(0, 0), (1.7, .4), (1.5, 1.4), (.7, 1.2)], .6, Palette.White, Axis.Z)
        );
        m.Block((0, .25, 0), (.7, 2.98, 4.26), Palette.White).Block((0, .25, 0), (4.26, 2.99, .7), Palette.White);
    });
}
