/*
 * Builds the sheet that lists discounts, with Build passing Row to a LayoutController as its child
 * template, so that no row exists until the template is called, and AllDiscountItemsPanel reaching
 * the rows through that same controller.
 */
namespace Varnholt.Scenes;

/// <summary>The list of all discounts.</summary>
public static class SaleListLayout
{
    public static SceneObject Build()
    {
        var list = Kit.List();
        // The cast needs the list's Content to be a Flow; another type would throw here, while the
        // sheet is being built.
        var rows = new LayoutController { container = (Flow)list.Content, ChildTemplate = Row };
        var sheet = Kit.Sheet("store_group_sale", list).Named("SaleList");
        return sheet.With(rows, new AllDiscountItemsPanel { closeBtn = sheet.Close, layoutController = rows });
    }

    static Element Row()
    {
        // The picture takes no input, so the row responds through its Buy button.
        var showcase = new Showcase(112).Sized(124).IgnoringInput();
        var (name, percent) = (Kit.Label(TextStyles.Heading.Sized(29).Left()), Kit.Badge(null));
        var oldPrice = StoreParts.OldPrice(TextStyles.Note.Sized(27));
        var buy = Kit.Button(null).Named("Buy").Sized(176, 84);
        var words = new Column(name, new Row(percent, oldPrice) { Gap = 14, Justify = Align.Start }) { Gap = 10 };
        return Kit.Card(Kit.Row(showcase, words.Grown(), buy))
            .Padded(new Edges(10, 10, 14, 10 + Surfaces.Sink))
            .With(
                new DiscountPanelItem
                {
                    icon = showcase.Picture,
                    dress = showcase.Dress,
                    storeItemName = name,
                    discountValue = percent.Label,
                    newPrice = buy.Caption,
                    oldPrice = oldPrice,
                    buyBtn = buy,
                }
            );
    }
}
