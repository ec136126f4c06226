/*
 * Builds a row's cards from a template and keeps them in a list, so that Clear can destroy exactly
 * those it made.
 */
namespace Store;

/// <summary>One row of cards in the card collection.</summary>
public sealed class MagicCardPanelVerticalGrid : Component
{
    public required Element layoutGroup;
    public required Func<MagicCard> cardTemplate;

    readonly List<MagicCard> cards = [];

    public IReadOnlyList<MagicCard> Cards => cards;

    /// <summary>
    /// Empties the row and only reserves room; the caller then calls InstantiateMagicCard once for
    /// each card.
    /// </summary>
    public void Init(int num)
    {
        Clear();
        cards.EnsureCapacity(num);
    }

    public MagicCard InstantiateMagicCard()
    {
        var card = cardTemplate();
        Stage.Spawn((Element)card.Owner, layoutGroup);
        cards.Add(card);
        return card;
    }

    public void Clear()
    {
        // Destroys the cards before the list forgets them, since the list is how the row finds
        // them.
        foreach (var card in cards)
            card.Owner.DestroyNow();
        cards.Clear();
    }

    protected override void Destroyed() => Clear();
}
