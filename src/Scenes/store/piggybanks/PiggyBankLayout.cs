/*
 * Builds the piggy bank sheet together with a hidden help dialog about the savings. Build makes
 * the pieces, hands them to PiggyBankPanel, and puts that panel and a PiggyBankPanelController on
 * the sheet. Amounts and Source make the dialog's two rows, one for the store and one for the
 * city.
 */
namespace Varnholt.Scenes;

/// <summary>The piggy banks' panel.</summary>
public static class PiggyBankLayout
{
    public static SceneObject Build()
    {
        var left = Kit.RoundButton(Icons.ArrowLeft).Named("Previous").At(Anchor.Left);
        var right = Kit.RoundButton(Icons.ArrowRight).Named("Next").At(Anchor.Right);
        var info = StoreParts.InfoButton().At(Anchor.TopRight);
        var showcase = new Showcase(330, isGrand: true).Tall(380).Padded(12).Holding(left, right, info);
        showcase.Picture.Rocking(2.5f, 1.7f);

        var desc = Kit.Label().Tall(76);
        var contents = StoreParts.Lines(StoreParts.OddsCard);
        // The page sits inside a clipping element and is also in AnimItemsList, so when it is
        // moved it is cut off at that element's edge.
        var page = new Column([desc, .. contents.Views()]) { Gap = 8 }.Fill();
        var buy = new BuyButton(isOnPanel: true).Spaced(new Edges(Top: 8));
        // It copies the margin that buy has just been given, so buy must be spaced first for the
        // two buttons to sit alike.
        var empty = Kit.Button(null, Theme.Unavailable).Named("Empty").Spaced(buy.Margin);
        var sheet = Kit.Sheet(null, showcase, new Element("Page").Clipping().Holding(page), buy, empty)
            .Named("PiggyBankPanel");

        var (perShop, perCity) = (Amounts(), Amounts());
        // The help is headed by the bank's picture, smaller, since it hides the panel's own.
        var banked = Showcase.Heading();
        var help = Kit.Sheet(
                "bank_help_title",
                banked,
                Kit.Text("bank_tip"),
                Source(Icons.Store, "bank_help_build", perShop),
                Source(Icons.City, "bank_help_renovation", perCity)
            )
            .AsDialog()
            .Accented(Theme.Navigate);
        // Added after the sheet's own content, the dialog covers it once active.
        sheet.Add(help.Named("Help").Floating().Fill().Inactive());
        // The dress lambda passes the heading's showcase along with the bank, so the help is
        // dressed in the same call as the panel.
        var panel = new PiggyBankPanel
        {
            title = sheet.Title,
            desc = desc,
            closeBtn = sheet.Close,
            icon = showcase.Picture,
            dress = bank => showcase.Dress(bank, banked),
            buyBtn = buy,
            grayBuyBtn = empty,
            price = buy.Price,
            grayPrice = empty.Caption,
            storePanelDiscountObject = buy.Badge,
            LeftBtn = left,
            RightBtn = right,
            contents = contents,
            detail = help,
            detailList1 = perShop,
            detailList2 = perCity,
            openDetailBtn = info,
            closeDetailBtn = help.Close,
            AnimItemsList = [showcase.Spot, page],
        };
        return sheet.With(panel, new PiggyBankPanelController());
    }

    static ContentLine[] Amounts() => StoreParts.Lines(() => StoreParts.Amount(TextStyles.Heading));

    static Image Source(Sprite icon, string key, ContentLine[] amounts) =>
        Kit.CardRow(
            icon,
            Kit.Lines(
                Kit.Text(key, TextStyles.Note.Left()),
                new Row(amounts.Views()) { Gap = 24, Justify = Align.Start }
            )
        );
}
