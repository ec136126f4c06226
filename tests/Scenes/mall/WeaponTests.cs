/*
 * Checks the whole catalogue of weapons, one for each pair of shop style and tier. The model test
 * measures geometry without starting a game, while the text test boots one to read its shops and
 * translations. Both go through All, so an added shop or tier is covered as well.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class WeaponTests
{
    static IEnumerable<(int Shop, int Tier)> All =>
        from shop in Enumerable.Range(0, ShopStyle.All.Count)
        from tier in Enumerable.Range(0, Weapons.Tiers)
        select (shop, tier);

    [Fact]
    public void Every_model_fits_its_place_and_its_triangle_budget()
    {
        // A line that stands must rest near the floor and may use 900 triangles; any other is held
        // to 450. Both need a muzzle ahead of the origin, at positive Z.
        var misfits =
            from weapon in All
            let model = Weapons.Model(weapon.Shop, weapon.Tier)
            let size = model.Bounds.Size
            let triangles = model.Geometry.TriangleCount
            let fits = Weapons.Line(weapon.Shop).Stands
                ? size is { X: <= 2.45f, Z: <= 4.05f } && Math.Abs(model.Bounds.Min.Y) < 0.08 && triangles <= 900
                : size.Z <= 2.7f && triangles <= 450
            where !fits || Weapons.Muzzle(weapon.Shop, weapon.Tier).Z <= 0
            select $"{weapon}: {size:0.00} from {model.Bounds.Min.Y:0.00}, {triangles} triangles";
        Assert.True(!misfits.Any(), string.Join('\n', misfits));
    }

    [Fact]
    public void Every_tier_of_every_shop_has_its_own_name_and_description() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            Assert.Equal(ShopStyle.All.Count, ShopBase.ShopList.Count);
            Assert.All(ShopBase.ShopList, shop => Assert.Equal(Weapons.Tiers, shop.GetLessonNum()));
            string[] texts =
            [
                .. All.Select(weapon => CanvasHelper.GetShopItemName(weapon.Shop, weapon.Tier)),
                .. All.Select(weapon => CanvasHelper.GetShopItemDesc(weapon.Shop, weapon.Tier)),
                .. ShopBase.ShopList.Select(shop => CanvasHelper.GetShopDesc(shop.Index)),
            ];
            // Names and descriptions share one array, so a text may not repeat across kinds
            // either.
            Assert.Distinct(texts);
            Assert.DoesNotContain(texts, text => text.StartsWith(GameConfig.MissingTranslationPrefix));
        });
}
