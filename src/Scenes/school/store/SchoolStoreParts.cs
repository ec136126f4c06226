namespace Varnholt.Scenes;

/// <summary>What the school's store screens share.</summary>
static class SchoolStoreParts
{
    public const float EntryGap = 14;

    /// <summary>A green button with a price on it, its picture first.</summary>
    public static (ChunkyButton Button, AmountLabel Price) PriceButton(Sprite currency, float height = 72)
    {
        var price = Kit.Amount(currency, TextStyles.Light.Sized(29).OneLine());
        var button = new ChunkyButton(Theme.Buy, 20).Named("Buy").Tall(height);
        button.Face.Add(price.Spaced((10, 0)));
        return (button, price);
    }

    /// <summary>A diamond pack: its heap under a light, its amount, and its price.</summary>
    public static Element GemEntry()
    {
        var showcase = new Showcase(140, y: 8).Tall(180).IgnoringInput();
        var title = Kit.Amount(Icons.Diamond, TextStyles.Heading.Sized(28).OneLine());
        var desc = Kit.Label(TextStyles.Note.Sized(20)).Tall(52);
        var (buy, price) = PriceButton(Icons.Diamond);
        var card = new Image(Surfaces.Card(Color.White))
            .Padded(new Edges(10, 10, 10, 10 + Surfaces.Sink))
            .Holding(new Column(showcase, title.Tall(40), desc, buy) { Gap = 6 }.Fill());
        // A diamond pack is never free, but every entry has the badge.
        var (free, freeValue, detail) = (new Element("Free").Inactive(), Kit.Label(), new Button().Named("Detail"));
        card.Holding(free.Holding(freeValue), detail.Inactive());
        card.Attach(
            new Store.StorePanelItem
            {
                Title = title,
                Desc = desc,
                BuyBtnTitle = price,
                BuyBtn = buy,
                DetailBtn = detail,
                Icon = showcase.Picture,
                FreeNum = free,
                FreeNumValue = freeValue,
            }
        );
        return card;
    }

    /// <summary>A row of entries under a heading, which another row of the same kind may leave out.</summary>
    public static Element Shelf<TGrid>(string? key, int columns, Func<Element, TGrid> grid)
        where TGrid : Store.HorizontalGrid
    {
        var entries = new Grid(columns) { Gap = EntryGap };
        var shelf = new Column(key is null ? [entries] : [Kit.Section(key), entries]) { Gap = 8 };
        shelf.Attach(grid(entries));
        return shelf;
    }
}
