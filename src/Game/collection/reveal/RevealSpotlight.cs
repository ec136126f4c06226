/*
 * Lights up the middle of the screen for one item at a time: Shine brings the light in the item's
 * colour, Announce fades in the words, and Hide takes both away at once so that the next item
 * starts from darkness.
 */
namespace Varnholt;

/// <summary>The light behind what is being revealed, and the words beneath it.</summary>
public sealed class RevealSpotlight : Component
{
    const double FadeSeconds = 0.2;

    public required Element Light;
    public required Image[] Beams;
    public required Element Words;
    public required Label Heading;
    public required Label Text;
    public required ParticleEmitter Stars;
    public required ParticleEmitter Confetti;

    public void Shine(Color color)
    {
        // Each beam keeps its own alpha, so beams of unequal strength stay so in any colour.
        foreach (var beam in Beams)
            beam.Color = color.WithAlpha(beam.Color.A);
        Heading.Color = color.Lighter(0.55f);
        // A fade or scaling left from an earlier item would pull against the new one.
        Tween.CancelAll(Light);
        Light.FadeTo(1, FadeSeconds);
        Light.LocalScale = new(0.4f);
        Light.ScaleTo(1, 2 * FadeSeconds).Eased(Ease.OutBack);
    }

    public void Celebrate(bool grandly)
    {
        Stars.Play();
        if (grandly)
            Confetti.Play();
    }

    /// <summary>Shows the words, and with them the request for a tap.</summary>
    public void Announce(string heading, string text)
    {
        (Heading.Text, Text.Text) = (heading, text);
        Words.FadeTo(1, FadeSeconds);
    }

    public void Announce(Card card)
    {
        Celebrate(grandly: card.color >= Card.CardColor.Purple);
        Announce(GameConfig.GetTranslation($"card_rarity_{(int)card.color}"), BaggagePanelCard.GetCardDesc2Text(card));
    }

    public void Hide()
    {
        // Cancelled first, or a running fade would raise the alpha again.
        Tween.CancelAll(Light);
        Tween.CancelAll(Words);
        Light.Alpha = Words.Alpha = 0;
    }
}
