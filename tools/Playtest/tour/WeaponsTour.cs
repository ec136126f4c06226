/*
 * Lays every weapon icon out on one sheet for a single picture. Shops are the outer loop and tiers
 * the inner one, and the grid has one column per tier, so each row holds one shop's weapons in
 * order of tier.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>Every weapon, a line to a row.</summary>
sealed class WeaponsTour : Tour
{
    protected override void Walk()
    {
        Game.Boot();
        Game.Wait(3);
        var icons =
            from shop in Enumerable.Range(0, ShopStyle.All.Count)
            from tier in Enumerable.Range(0, Weapons.Tiers)
            select Kit.Tile(
                    new Image(Weapons.Icon(shop, tier, 0.75f)).Sized(70, 92),
                    ShopStyle.Of(shop).Color.Lighter(0.6f)
                )
                .Sized(72, 98);
        var sheet = new Grid(Weapons.Tiers, icons) { Gap = 2 };
        Stage.Spawn(Kit.Screen("Weapons", CanvasOrder.Toast, new Image(Theme.Paper).FillWindow(), sheet));
        Game.Wait(0.2);
        Shot("all");
    }
}
