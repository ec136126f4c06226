/*
 * Gives a shop's unlock price by its zero-based index: 7 and 8 take a fixed price from one of two
 * sets, picked by an A/B test value, while other indexes keep the caller's price.
 */
namespace Varnholt;

/// <summary>The unlock prices of the eighth and ninth shop, which no game data overrides.</summary>
public sealed class ShopConfigData : SingletonProvider<ShopConfigData>
{
    const double old_shop_8_build_cost = 5e27;
    const double new_shop_8_build_cost = 5e26;
    const double old_shop_9_build_cost = 1e34;
    const double new_shop_9_build_cost = 1e33;

    static bool UsesNewPrices => ABTestManager.GetShopBuildPriceConfig() != 0;

    public double GetShopBuildPrice(int shopIndex, double originalPrice) =>
        shopIndex switch
        {
            7 => UsesNewPrices ? new_shop_8_build_cost : old_shop_8_build_cost,
            8 => UsesNewPrices ? new_shop_9_build_cost : old_shop_9_build_cost,
            _ => originalPrice,
        };
}
