/*
 * Covers the upgrade rows with the shop's name, a description, three dark weapon outlines and the
 * unlock button. The constructor lays these out once, and Dress fills in the description and
 * outlines for a shop; ShopName and Button are exposed for ShopPanel.
 */
namespace Varnholt.Scenes;

/// <summary>Lies over the upgrades of a shop that is not built yet, and teases with the outlines of what it will sell.</summary>
sealed class ShopUnlockPage : Image
{
    static readonly int[] TeasedTiers = [2, 5, Weapons.Tiers - 1];

    readonly Image[] teasers = [.. TeasedTiers.Select(_ => new Image(null, Theme.Ink).Sized(150, 110))];

    /// <summary>
    /// The members declared further down can be used here, as their initializers run before the
    /// constructor's body.
    /// </summary>
    public ShopUnlockPage()
        : base(Theme.Paper)
    {
        Name = "UnlockPage";
        var tiles = teasers.Select(teaser =>
            Kit.Tile(teaser).Sized(186, 130).Holding(Kit.Icon(Icons.Help, 40).Pinned(Anchor.TopRight, -12, -12))
        );
        var heading = new Row(Kit.Icon(Icons.Lock, 48), ShopName) { Gap = 10, Justify = Align.Center };
        Add(Kit.Card(heading, description, Kit.Row(tiles).Spaced((0, 10)), Button).Fill());
    }

    public Label ShopName { get; } = Kit.Label(TextStyles.Heading.Sized(36));
    public PriceButton Button { get; } = Kit.PriceButton("shop_unlock").Named("Unlock");

    readonly Label description = Kit.Label(TextStyles.Body.Colored(Theme.SoftInk)).Tall(76);

    public void Dress(int shopIndex)
    {
        description.Text = CanvasHelper.GetShopDesc(shopIndex);
        // Zip pairs by position, which fits because teasers was made from TeasedTiers, one for
        // each.
        foreach (var (teaser, tier) in teasers.Zip(TeasedTiers))
            teaser.Sprite = Weapons.Icon(shopIndex, tier, aspect: 1.4f);
    }
}
