namespace Varnholt.Scenes;

/// <summary>The widgets that the store's screens share.</summary>
public static class StoreParts
{
    /// <summary>Cards come in five colours, and nothing has more.</summary>
    const int MostOdds = 5;

    /// <summary>An item has cards, pieces and diamonds at most.</summary>
    const int MostLines = 3;

    static readonly SpriteSheet LootSheet = new(Loot.Inline) { Margin = 0.08f };

    /// <summary>Its <c>Owner</c> is the label to place.</summary>
    public static StoreItemSpriteText Text(TextStyle style)
    {
        var label = new AmountLabel("", style with { Sprites = LootSheet });
        return label.Attach(new StoreItemSpriteText { spriteText = label });
    }

    public static StoreItemSpriteText[] Odds(TextStyle style) =>
        [.. Enumerable.Range(0, MostOdds).Select(_ => Text(style))];

    public static IEnumerable<Element> Labels(this StoreItemSpriteText[] texts) =>
        texts.Select(text => text.GetRawTextComponent());

    public static IEnumerable<Element> Views(this ContentLine[] lines) => lines.Select(line => (Element)line.Root);

    public static ContentLine[] Lines(Func<ContentLine> line) =>
        [.. Enumerable.Range(0, MostLines).Select(_ => line())];

    /// <summary>Nothing but the picture and the amount.</summary>
    public static ContentLine Amount(TextStyle style)
    {
        var title = Text(style);
        return new() { Root = title.Owner, Title = title };
    }

    /// <summary>A card with the amount, the name of the kind and the odds.</summary>
    public static ContentLine OddsCard()
    {
        var title = Text(TextStyles.Heading.Sized(40).Left());
        var kind = Kit.Label(TextStyles.Heading.Sized(26).Left());
        var odds = Odds(TextStyles.Note.OneLine());
        var words = new Column(kind, new Row(odds.Labels()) { Gap = 12, Justify = Align.Start })
        {
            Justify = Align.Center,
        };
        var card = Kit.Card(Kit.Row(title.GetRawTextComponent().Wide(170), words.Grown()))
            .Padded(new Edges(20, 6, 12, 6 + Surfaces.Sink))
            .Tall(94);
        return new()
        {
            Root = card,
            Title = title,
            Kind = kind,
            Odds = odds,
        };
    }

    public static Button InfoButton() =>
        new Button().Named("Info").Sized(Theme.SmallestTarget).Holding(Kit.Icon(Icons.Info, 58));

    /// <summary>A price with a red line through it.</summary>
    public static Label OldPrice(TextStyle style) =>
        Kit.Label(style)
            .Holding(new Image(Theme.Alert).Tall(3).Floating().At(Anchor.Across).Turned(0, z: 8).IgnoringInput());
}
