namespace Varnholt.Scenes;

/// <summary>
/// A letter from the makers, with what it brings peeping out of its envelope and the amount beneath: the mall's
/// gift panel and the school's letter box each put it on a sheet of their own.
/// </summary>
public static class LetterLayout
{
    public static readonly Color Accent = Color.Hex(0x2FBFA8);

    static readonly Edges CardPadding = new(28, 24, 28, 24);

    /// <summary>How large the envelope stands, and the gift that rises out of it, in design units.</summary>
    public readonly record struct Measures(float Envelope, float Gift, float GiftRise, float Sparkles, float Hero);

    /// <summary>What a sheet holds of the letter, and what its panel binds.</summary>
    public sealed record Letter(Element Hero, Image Gift, Label Amount, Label Message, Button Receive);

    public static Letter Build(Measures size, Sprite? gift)
    {
        var picture = Kit.Icon(gift, size.Gift).At(Anchor.Center, 0, size.GiftRise).Bobbing();
        var amount = Kit.Label(TextStyles.Jackpot).Sized(420, 72);
        var stage = new Element("Envelope")
            .At(Anchor.Center, 0, 26)
            .Sized(size.Envelope)
            .Holding(
                Kit.Icon(GiftArt.EnvelopeBack, size.Envelope),
                picture,
                Kit.Icon(GiftArt.EnvelopeFront, size.Envelope),
                new UiParticles(Particles.Sparkles(size.Sparkles)).At(Anchor.Center, 0, 50)
            );
        return new(
            Kit.Hero(stage, Accent, height: size.Hero).Below(amount),
            picture,
            amount,
            Kit.Label(),
            Kit.Button("claim").Named("Receive")
        );
    }

    /// <summary>The letter's text, on its paper.</summary>
    public static Image Paper(params Element[] lines) => Kit.Card(lines).Padded(CardPadding);
}
