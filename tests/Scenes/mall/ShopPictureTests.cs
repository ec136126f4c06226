using Varnholt.Scenes;
using static Varnholt.Tests.Backpacker;

namespace Varnholt.Tests;

public class ShopPictureTests
{
    const int Forge = 0;
    const int Range = 1;
    const int Pistols = 2;

    /// <summary>The shape of a weapon's picture on a wall or a hoarding.</summary>
    const float BoardAspect = 1.45f;

    /// <summary>Every weapon picture that could stand for a shop, as an icon or on a board, with what it shows.</summary>
    static Dictionary<Sprite, (int Shop, int Tier)> WeaponPictures =>
        (
            from shop in Enumerable.Range(0, ShopBase.ShopList.Count)
            from tier in Enumerable.Range(0, Weapons.Tiers)
            from aspect in new[] { 1, BoardAspect }
            select (Picture: Weapons.Icon(shop, tier, aspect), Weapon: (shop, tier))
        ).ToDictionary(pair => pair.Picture, pair => pair.Weapon);

    /// <summary>
    /// Wherever a shop is pictured, the picture is the weapon that it sells now: the forge its cutlass, the range its
    /// first bow, the pistol shop, still a plot, the first pistol that it will sell. Each kind of card that works on one
    /// shop shows it so as its effect plays, and a card that raises the range to its next bow shows that bow at its end.
    /// </summary>
    [Fact]
    public void Each_shop_is_pictured_by_the_weapon_that_it_sells() =>
        Sandbox.Play(game =>
        {
            // In the backpack's order: two cards of levels (the second past the range's next bow), staff, income, speed.
            OpenWith(game, "4", "6", "9", "10", "28");
            var forge = ShopBase.ShopList[Forge];
            forge.UpgradeProductLevel(forced: true, forge.GetBonusLevelByLessonIndex(2) - 1);
            ShopBase.ShopList[Range].Unlock(forced: true);
            Assert.Equal((2, 0, 0), (forge.GetCurrentLessonIndex(), Tier(Range), Tier(Pistols)));

            (string Place, Action Open, string Target, int Shop)[] places =
            [
                ("plot's hoarding", () => { }, "Shops/Shop3/Site", Pistols),
                ("card's shop list", () => Press(game, "Cards/Use#1"), "ShopChooser/Shop#1", Forge),
                ("card's shop list", () => { }, "ShopChooser/Shop#2", Range),
                ("card's effect of levels", () => Press(game, "ShopChooser/Shop#2"), "CardEffects", Range),
                ("end of levels past a bow", UseNext(game, watchedToEnd: true), "CardEffects", Range),
                ("card's effect of staff", UseNext(game), "CardEffects", Range),
                ("card's effect of income", UseNext(game), "CardEffects", Range),
                ("card's effect of speed", UseNext(game), "CardEffects", Range),
                (
                    "statue",
                    () => Press(game, "CardEffects/Skip", "CardEffects/Skip", "StatuesTab"),
                    "Statues/Details#2",
                    Forge
                ),
                ("statue's page", () => Press(game, "Statues/Details#3"), "StatuePanel", Range),
                ("shop panel", Shop(game, Forge), "Product", Forge),
                ("way back from the bonuses", () => Press(game, "SwitchSide"), "SwitchSide", Forge),
                ("next shop", () => { }, "NextShop", Range),
                ("previous shop", () => Press(game, "NextShop"), "PreviousShop", Forge),
                ("next plot", () => { }, "NextShop", Pistols),
                ("takings", () => Press(game, "ShopPanel/Close", "Right/Stats"), "StatPanel/Shop#2", Range),
                ("city's shops", () => Press(game, "StatPanel/Close", "Bar/City", "Previous"), "NewShop#1", Forge),
            ];
            var wrong = new List<string>();
            foreach (var (place, open, target, shop) in places)
            {
                open();
                var shown = PicturesIn(target);
                if (shown is not [var only] || WeaponPictures.GetValueOrDefault(only, (-1, -1)) != (shop, Tier(shop)))
                    wrong.Add($"{place} of shop {shop}, selling tier {Tier(shop)}, shows {Describe(shown)}");
            }
            Assert.True(wrong.Count == 0, string.Join('\n', wrong));
        });

    static int Tier(int shop) => ShopBase.ShopList[shop].GetCurrentLessonIndex();

    /// <summary>Closes the effect shown, and uses the backpack's first card on the range, watched to its end if so.</summary>
    static Action UseNext(Driver game, bool watchedToEnd = false) =>
        () =>
        {
            while (UseItemAnimPanel.Instance.IsPanelOpening())
                Press(game, "CardEffects/Skip");
            Press(game, "Cards/Use#1", "ShopChooser/Shop#2");
            if (watchedToEnd)
                game.WaitUntil(() => !UseItemAnimPanel.Instance.IsPlaying());
        };

    static Action Shop(Driver game, int shop) =>
        () =>
        {
            Press(game, "StatuePanel/Close", "Backpack/Close");
            ShopPanelController.Instance.Open(shop);
            game.Wait(0.5);
        };

    /// <summary>The pictures shown in the target, of those pictures that show a weapon or stand for one.</summary>
    static Sprite[] PicturesIn(string target) =>
        [
            .. Targets
                .Find(target)
                .Subtree(includeInactive: false)
                .Select(node => node is Image image ? image.Sprite : node.Get<WorldSprite>()?.Sprite)
                .OfType<Sprite>()
                .Where(sprite => WeaponPictures.ContainsKey(sprite) || sprite == Icons.Pistol || sprite == LevelsCard)
                .Distinct(),
        ];

    /// <summary>The picture of a card of levels, which shows a pistol, whatever the shop.</summary>
    static Sprite LevelsCard => CardArt.Kind(Store.Card.CardType.UpgradeStore);

    static string Describe(Sprite[] shown) =>
        shown.Length == 0
            ? "no weapon"
            : string.Join(
                ", ",
                shown.Select(sprite => WeaponPictures.TryGetValue(sprite, out var weapon) ? $"{weapon}" : sprite.Name)
            );
}
