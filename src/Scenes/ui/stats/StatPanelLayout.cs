/*
 * Builds the sheet that lists the income of the shops, with the total on a picture above them.
 * Build makes one row per shop through ShopRow, then hands the same label and row objects to the
 * StatPanel component, which can thus update what is on screen without searching for it.
 */
namespace Varnholt.Scenes;

public static class StatPanelLayout
{
    public static SceneObject Build()
    {
        var total = Kit.Amount(Icons.Coin, TextStyles.OnGlass.Sized(30).Colored(Theme.Gold));
        var picture = Postcards.Takings(280).Holding(Kit.Pill(total).At(Anchor.Bottom, 0, 6));
        // A row's position in the array is its shop's index, so the order must stay that of
        // ShopStyle.All.
        StatPanelItem[] rows = [.. Enumerable.Range(0, ShopStyle.All.Count).Select(ShopRow)];
        var list = Kit.List(rows.Select(row => (Element)row.Owner));
        var sheet = Kit.Sheet("stats_title", picture, list).Named("StatPanel");
        return sheet
            .Accented(Theme.Navigate)
            .With(
                new StatPanel
                {
                    closeBtn = sheet.Close,
                    totalIncome = total,
                    rows = rows,
                }
            );
    }

    /// <summary>
    /// The row starts inactive, and its level and picture start empty. Attach yields the component
    /// rather than the card, which is why Build goes through Owner to fill the list.
    /// </summary>
    static StatPanelItem ShopRow(int shop)
    {
        var picture = Kit.Icon(null, 80);
        var tile = Kit.Tile(picture, ShopStyle.Of(shop).Color.Lighter(0.6f), side: 88);
        var name = new Label(CanvasHelper.GetShopName(shop), TextStyles.Heading.Sized(28).Left());
        var level = Kit.Label(TextStyles.Note.Sized(24).Left());
        var income = Kit.Amount(Icons.Coin, TextStyles.Heading.Sized(26).Colored(Theme.Deep(Theme.Buy)));
        return Kit.Card(Kit.Row(tile, Kit.Lines(name, level).Grown(), income))
            .Padded(new Edges(12, 12, 20, 12 + Surfaces.Sink))
            .Named("Shop")
            .Inactive()
            .Attach(
                new StatPanelItem
                {
                    Level = level,
                    income = income,
                    picture = picture,
                    pictureOf = Weapons.OfShop,
                }
            );
    }
}
