namespace Varnholt.Scenes;

/// <summary>A label with a <see cref="SpriteText"/> on it, and usable as either. Head and tail keep the style's colour.</summary>
public sealed class AmountLabel : Label
{
    public AmountLabel(string text, TextStyle style)
        : base(text, style) => Writer = Attach(new SpriteText { headColorString = "", tailColorString = "" });

    public SpriteText Writer { get; }

    public static implicit operator SpriteText(AmountLabel label) => label.Writer;

    /// <summary>Writes the picture and then the amount.</summary>
    public AmountLabel Reading(string amount)
    {
        Writer.SetText(amount, showSpriteAhead: true);
        return this;
    }
}
