namespace Varnholt.Scenes;

/// <summary>The parts that panels are described with. Texts are given as keys; a null key leaves the label to the code.</summary>
public static partial class Kit
{
    public static readonly Edges CardPadding = new(16, 16, 16, 16 + Surfaces.Sink);

    public static Sheet Sheet(string? titleKey, params Element[] content) => new(titleKey, content);

    public static SlidingWindow Window(string? titleKey, Element? top, params Element[] content) =>
        new(titleKey, top, content);

    /// <summary>A bare canvas, for what is not a sheet: a reveal, a strip of the HUD.</summary>
    public static Element Screen(string name, int order, params IEnumerable<SceneObject> content) =>
        new Element(name).With(new Canvas(order)).Holding(content);

    /// <summary>Dims the whole window and stops the pointer. It reaches far out, so that a panel's pop does not show its edges.</summary>
    public static Image Shade() => new Image(Theme.Shade).Named("Shade").FillWindow().Spaced(-20_000);

    public static Column Column(params IEnumerable<Element> children) => new(children) { Gap = Theme.Gap };

    public static Row Row(params IEnumerable<Element> children) => new(children) { Gap = Theme.Gap };

    /// <summary>A row whose children share its width equally: two buttons, three offers.</summary>
    public static Row EvenRow(params IEnumerable<Element> children) => Row(children.Select(child => child.Grown()));

    /// <summary>A tight column, for lines of text that belong together.</summary>
    public static Column Lines(params IEnumerable<Element> children) => new(children) { Gap = 4 };

    public static Grid Grid(int columns, params IEnumerable<Element> children) =>
        new(columns, children) { Gap = Theme.Gap, CentersLastRow = true };

    /// <summary>Scrolls once the sheet has no room left for it. Rows are added to its <c>Content</c>.</summary>
    public static ScrollView List(params IEnumerable<Element> rows) =>
        new ScrollView(new Column(rows) { Gap = 14 }).Named("List").Clipping(Theme.Radius);

    /// <summary>Like a list, but sideways.</summary>
    public static ScrollView Strip(params IEnumerable<Element> items) =>
        new ScrollView(new Row(items) { Gap = 14 }, horizontal: true).Named("Strip").Clipping(Theme.Radius);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Element Spacer() => new Element("Spacer").Grown();

    public static Image Card(params Element[] content) => Card(Color.White, content);

    public static Image Card(Color color, params Element[] content) =>
        new Image(Surfaces.Card(color))
            .Padded(CardPadding)
            .Holding(new Column(content) { Gap = 10, Justify = Align.Center }.Fill());

    /// <summary>A card with an icon, a text that takes the spare room, and whatever ends the line: a setting, a quest.</summary>
    public static Image CardRow(Sprite icon, Element middle, params Element[] end) =>
        Card(Row([Tile(Icon(icon, 64), side: 84), middle.Grown(), .. end]));

    /// <summary>A dark plate, for text with bright figures in it.</summary>
    public static Image Slate(Element content) =>
        new Image(Surfaces.Outlined(Theme.Slate, Theme.Radius)).Padded(22, 14).Holding(content.Fill());

    /// <summary>A hollow in the paper that sets a group apart.</summary>
    public static Image Well(params Element[] content) =>
        new Image(Surfaces.Rounded(Theme.Radius), Theme.PaperShade).Padded(16).Holding(Column(content).Fill());
}
