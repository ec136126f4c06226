/*
 * Lays the weapons out on two flat sheets, with no view of the mall itself. Walk builds each
 * sheet's tiles with a query and hands them to Show, which puts the sheet on a screen of its own,
 * pictures it and removes it before the next one.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>Every weapon, a line to a row, and each line's first and last beside a customer.</summary>
sealed class WeaponsTour : Tour
{
    protected override void Walk()
    {
        Game.Boot();
        Game.Wait(3);
        // Tiers vary fastest, so a grid with Weapons.Tiers columns gives each shop its own row.
        var icons =
            from shop in Enumerable.Range(0, ShopStyle.All.Count)
            from tier in Enumerable.Range(0, Weapons.Tiers)
            select Kit.Tile(
                    new Image(Weapons.Icon(shop, tier, 0.75f)).Sized(70, 92),
                    ShopStyle.Of(shop).Color.Lighter(0.6f)
                )
                .Sized(72, 98);
        var sheet = new Grid(Weapons.Tiers, icons) { Gap = 2 };
        Show("all", sheet);

        // Two tiers for each shop in four columns put two shops on a row.
        var inUse =
            from shop in Enumerable.Range(0, ShopStyle.All.Count)
            from tier in new[] { 0, Weapons.Tiers - 1 }
            select Kit.Icon(ModelSprite.Of(WithCustomer(shop, tier), yaw: 100), 176);
        Show("to-scale", new Grid(4, inUse) { Gap = 6 });
    }

    static Mesh WithCustomer(int shop, int tier)
    {
        var person = Stage.Spawn(new Person(Looks.Shoppers[shop % 6])).Doing(Poses.Aim);
        var weapon = new SceneObject("Weapon").Showing(Weapons.Model(shop, tier));
        // A weapon whose line stands is set 2.8 units from the person; others go in the hand.
        if (Weapons.Line(shop).Stands)
            person.Add(weapon.At(0, 0, 2.8f));
        else
            person.Hand.Add(weapon);
        return new Mesh(m => m.Add(person));
    }

    void Show(string name, Element sheet)
    {
        var screen = Stage.Spawn(Kit.Screen("Weapons", CanvasOrder.Toast, new Image(Theme.Paper).FillWindow(), sheet));
        ShotAfter(0.2, name);
        screen.DestroyNow();
    }
}
