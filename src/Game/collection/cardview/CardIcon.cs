using static Store.Card;

namespace Varnholt;

/// <summary>A thumbnail of a timed card that is running on a shop.</summary>
public sealed class CardIcon : Component
{
    public required Image card_bg;
    public required UseItemCardIcon icon;
    public required UseItemCardSpriteText desc;

    /// <summary>In the order of <see cref="CardColor"/>.</summary>
    public required IReadOnlyList<CardLook> Looks;

    public void SetCard(Card card)
    {
        card_bg.Sprite = Looks[(int)card.color].Face;
        icon.SetCard(card);
        desc.SetText(card.type, $"{NumberText.Write(card.durationInMin)} {GameConfig.GetTranslation("min")}");
    }
}
