/*
 * Builds the sheet on which the player picks a shop for a card, and the template for one row of
 * its list. Build lays out the card, its description, the list, a hint and a cancel button, then
 * hands them to a UseItemChoosePanel as the parts it works with. ShopRow does the same for a
 * single shop with a UseItemChooseShopItem. No shop is looked up while building: a row takes on
 * the look of its shop when its Dress callback is called.
 */
namespace Varnholt.Scenes;

/// <summary>The question of which shop a card is for.</summary>
static class ShopChooserLayout
{
    /// <summary>
    /// ShopRow writes this into a rich text tag by interpolation, so the colour's string form has
    /// to be one the tag accepts.
    /// </summary>
    static readonly Color Better = Color.Hex(0x2F9E2A);

    public static Sheet Build()
    {
        var card = new CardTile(140);
        var description = Kit.Label(TextStyles.OnGlass.Sized(28).Wrapped());
        var list = Kit.List();
        // ShopRow is passed as a method and not called, so Build makes no row itself; the
        // controller gets the template and the list's content to put rows in.
        var rows = list.Attach(new LayoutController { container = (Flow)list.Content, ChildTemplate = ShopRow });
        var hint = Kit.Text("backpack_choose_none").Tall(110);
        var cancel = Kit.Button("backpack_choose_cancel", Theme.Navigate).Named("Cancel");
        var sheet = Kit.Sheet(
            "backpack_choose_title",
            Kit.Slate(Kit.Row(card, description.Grown())),
            list,
            hint,
            cancel
        );
        return sheet
            .Named("ShopChooser")
            .Accented(Theme.Video)
            .With(
                new UseItemChoosePanel
                {
                    CloseBtn = sheet.Close,
                    CancelBtn = cancel,
                    card = card.View,
                    desc = description,
                    scrollRect = list,
                    layoutController = rows,
                    noShopsHint = hint,
                }
            );
    }

    static Element ShopRow()
    {
        var figures = TextStyles.Heading.Sized(27).Left();
        var emblem = Kit.Icon(null, 80);
        // The tile lies on the row's button and ignores input, so that a tap on it counts for the
        // row.
        var tile = Kit.Tile(emblem, side: 92).IgnoringInput();
        var name = Kit.Label(TextStyles.Heading.Sized(30).Left());
        var (change, income, timeLeft) = (
            Kit.Amount(Icons.ArrowRight, figures),
            Kit.Amount(Icons.Coin, figures),
            Kit.Amount(Icons.Hourglass, figures)
        );
        var note = Kit.Label(TextStyles.Note.Left().OneLine());
        var staff = new StaffBar(36).Wide(280).IgnoringInput();
        var gain = Kit.Label(TextStyles.Amount.Sized(36).Colored(Theme.Gain).Right()).Wide(150);
        // The item needs the icon itself and the row needs its element, hence the cast of Owner
        // below.
        var running = CardArt.KindIcon(84);
        (change.Writer.spriteString, change.Writer.tailColorString) = (" <sprite=0> ", $"<color={Better}>");

        var status = new Row(change, income, timeLeft, note, staff) { Gap = 20, Justify = Align.Start }.Tall(40);
        var row = new ChunkyButton(Color.White).Named("Shop").Tall(126);
        row.Face.Padded(14, 0).Add(Kit.Row(tile, Kit.Lines(name, status).Grown(), gain, (Element)running.Owner).Fill());
        return row.With(
            new UseItemChooseShopItem
            {
                main_btn = row,
                shopName = name,
                change = change,
                income = income,
                note = note,
                bullet_fill = staff,
                gain = gain,
                effect_left_time = timeLeft,
                icon = running,
                Dress = (shop, canBeChosen) =>
                {
                    (emblem.Sprite, emblem.Grey) = (Weapons.OfShop(shop), !canBeChosen);
                    // Colour, tint and grey are set in both cases, so a row dressed again for
                    // another shop keeps nothing of the last one.
                    tile.Color = (canBeChosen ? ShopStyle.Of(shop).Color : Theme.Unavailable).Lighter(0.5f);
                    row.Tint = canBeChosen ? Color.White : Theme.Track.Darker(0.06f);
                },
            }
        );
    }
}
