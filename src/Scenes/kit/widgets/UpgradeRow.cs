namespace Varnholt.Scenes;

/// <summary>A card for one thing to level up: its icon, name, value, note and gauge, and the button that buys.</summary>
public sealed class UpgradeRow : Image
{
    /// <param name="gauge">Takes the place of <see cref="Bar"/>: pips, for instance.</param>
    /// <param name="withNext">Follows the note with an arrow and <see cref="Next"/>, for what the next level gives.</param>
    public UpgradeRow(Sprite? icon, string? key, string? noteKey, Element? gauge, Sprite currency, bool withNext)
        : base(Surfaces.Card(Color.White))
    {
        (Name, Padding) = (key ?? "Upgrade", Kit.CardPadding);
        Icon = Kit.Icon(icon, 88);
        Title = Kit.Text(key, TextStyles.Heading.Sized(30).Left());
        Value = Kit.Amount(currency, TextStyles.Heading.Sized(30).Colored(Theme.Deep(Theme.Progress)));
        Note = new AmountLabel(Kit.Translate(noteKey), TextStyles.Note.Sized(22).Left());
        Bar = Kit.Bar();
        Button = Kit.PriceButton("upgrade", currency).Fill();
        MaxMark = Kit.MaxMark().Inactive();
        Next = withNext ? new AmountLabel("", Note.Style) : null;
        NextStep = Next is null ? null : new Row(Kit.Icon(Icons.ArrowRight, 24), Next) { Gap = 8 };

        var heading = new Row(Title, Value) { Gap = 10, Justify = Align.Start };
        Element note = NextStep is null ? Note : new Row(Note, NextStep) { Gap = 12, Justify = Align.Start };
        var middle = new Column(heading, note, (gauge ?? Bar).Spaced(new Edges(Top: Theme.SmallGap))) { Gap = 2 };
        var slot = new Element("Action").Sized(184, 108).Holding(Button, MaxMark);
        Add(new Row(Kit.Tile(Icon), middle.Grown(), slot) { Gap = 16 }.Fill());
    }

    public Image Icon { get; }
    public Label Title { get; }
    public AmountLabel Value { get; }
    public AmountLabel Note { get; }

    /// <summary>Only in a row made with the next level in view.</summary>
    public AmountLabel? Next { get; }

    /// <summary>The arrow with <see cref="Next"/>, to hide at the top level.</summary>
    public Element? NextStep { get; }
    public ProgressBar Bar { get; }
    public PriceButton Button { get; }

    /// <summary>Lies where the button does, and starts hidden.</summary>
    public Element MaxMark { get; }
}
