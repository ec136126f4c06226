/*
 * Builds translation keys for shops and their items from indices that count from 0, while the keys
 * count from 1.
 */
namespace Varnholt;

public sealed partial class CanvasHelper
{
    const int LastItemLevel = 17;

    public static string GetShopName(int ShopIndex) => GameConfig.GetTranslation($"lesson_{ShopIndex + 1}_name");

    public static string GetShopDesc(int ShopIndex) => GameConfig.GetTranslation($"lesson_{ShopIndex + 1}_des");

    public static string GetShopItemName(int ShopIndex, int level) =>
        GameConfig.GetTranslation($"{ItemKey(ShopIndex, level)}_name");

    public static string GetShopItemDesc(int ShopIndex, int level) =>
        GameConfig.GetTranslation($"{ItemKey(ShopIndex, level)}_des");

    /// <summary>
    /// Only the level is clamped: shop 0 at level 20 gives lesson_1_lv_18.
    /// </summary>
    static string ItemKey(int shopIndex, int level) =>
        $"lesson_{shopIndex + 1}_lv_{Math.Clamp(level, 0, LastItemLevel) + 1}";
}
