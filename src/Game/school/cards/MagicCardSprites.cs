namespace Store;

/// <summary>The pictures of the school's cards, which the scene draws. Each answers null for a card it has none for.</summary>
public sealed class MagicCardSprites : SingletonBehavior<MagicCardSprites>
{
    /// <summary>The big picture in the card's window.</summary>
    public required Func<Card, Sprite?> Picture;

    /// <summary>The small badge of what the card belongs to.</summary>
    public required Func<Card, Sprite?> Effect;

    /// <summary>The picture beside the card's bonus.</summary>
    public required Func<Card, Sprite?> EffectText;

    /// <summary>The printed face, by the card's colour.</summary>
    public required Func<Card.CardColor, Sprite> Face;
}
