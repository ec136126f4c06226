/*
 * Builds the package sheet and, hidden on top of it, a dialog with the odds in words. Build makes
 * the pieces of the main sheet, then calls Details, which adds the dialog to that sheet and
 * returns the component that PackagePanel keeps as packageDetailPanel. The content lines come from
 * StoreParts.Lines, which is given OddsCard for the panel and InWords for the dialog.
 */
namespace Varnholt.Scenes;

/// <summary>The panel of one package or pack, and the sheet that spells out its odds.</summary>
public static class PackageLayout
{
    public static SceneObject Build()
    {
        var (clock, info) = (Kit.Chip(), StoreParts.InfoButton());
        var showcase = new Showcase(310, isGrand: true)
            .Tall(370)
            .Padded(12)
            .Holding(clock.At(Anchor.TopLeft), info.At(Anchor.TopRight));
        var (desc, buy) = (Kit.Label(), new BuyButton(isOnPanel: true));
        var contents = StoreParts.Lines(StoreParts.OddsCard);
        // The odds are headed by the same picture, smaller, since they hide the panel's own.
        var odds = Showcase.Heading();
        var sheet = Kit.Sheet(
            null,
            showcase,
            desc,
            new Column(contents.Views()) { Gap = 8 },
            buy.Spaced(new Edges(Top: 8))
        );
        // The dress lambda hands the odds' showcase to Dress together with the item, so a single
        // call covers the panel's picture and the dialog's heading.
        return sheet
            .Named("PackagePanel")
            .With(
                new PackagePanel
                {
                    title = sheet.Title,
                    desc = desc,
                    closeBtn = sheet.Close,
                    icon = showcase.Picture,
                    time = clock.Label,
                    timePlate = clock,
                    buyBtn = buy,
                    openDetailBtn = info,
                    price = buy.Price,
                    contents = contents,
                    packageDetailPanel = Details(sheet, odds),
                    storePanelDiscountObject = buy.Badge,
                    dress = item => showcase.Dress(item, odds),
                }
            );
    }

    /// <summary>
    /// The component is attached to the outer sheet and not to the dialog, which starts inactive;
    /// its obj field is what points to the dialog.
    /// </summary>
    static PackageDetailPanel Details(Sheet over, Showcase picture)
    {
        var contents = StoreParts.Lines(InWords);
        var sheet = Kit.Sheet("gift_help_title", [picture, .. contents.Views()]).AsDialog().Accented(Theme.Navigate);
        over.Add(sheet.Named("Odds").Floating().Fill().Inactive());
        return over.Attach(
            new PackageDetailPanel
            {
                obj = sheet,
                closeBtn = sheet.Close,
                contents = contents,
            }
        );
    }

    /// <summary>
    /// The row takes the title's raw text component, while the ContentLine keeps the wrapper as its
    /// Title.
    /// </summary>
    static ContentLine InWords()
    {
        var (title, odds) = (
            StoreParts.Text(TextStyles.Heading.Sized(38).Left()),
            StoreParts.Odds(TextStyles.Body.Sized(24).Left())
        );
        var card = Kit.Card(Kit.Row(title.GetRawTextComponent().Wide(150), Kit.Lines(odds.Labels()).Grown()));
        return new()
        {
            Root = card,
            Title = title,
            Odds = odds,
            InWords = true,
        };
    }
}
