/*
 * Gives a plot a sand slab when its index is below the current city's shop count, and an empty
 * object otherwise.
 */
namespace Varnholt.Scenes;

static class BuildSite
{
    public static bool IsInThisCity(int index) => index < RenovationData.Instance.GetCurrentCityShopNum();

    public static SceneObject Build(int index) =>
        IsInThisCity(index) ? new SceneObject("Site").Showing(Ground).Static() : new SceneObject("Site");

    static readonly Mesh Ground = new(m => m.Block(default, (ShopPlan.Side, .05, ShopPlan.Side), Palette.Sand));
}
