using Newtonsoft.Json.Linq;

namespace Store;

/// <summary>The collection: every card and statue, the draws that hand them out, and the cards' effects.</summary>
public sealed partial class CardController
{
    public sealed record CardCountPair(Card card, int count);

    public readonly Dictionary<string, Card> idToCards = [];
    readonly Dictionary<int, StatuaryPiece> storeIdToPieces = [];
    readonly List<Card> cards = [];
    readonly List<StatuaryPiece> statuaryPieces = [];
    readonly List<CardGroup> cardGroups = [];
    Dictionary<Card.CardColor, List<Card>> colorCards = [];

    public static CardController instance => SingletonProvider<CardController>.Instance;

    static StoreStorageController Saved => StoreStorageController.instance;

    public void InitConfig(JObject config)
    {
        var catalogue = config.ToObject<CardDataConfig>()!;
        foreach (var statue in catalogue.statuary_list.Select(entry => new StatuaryPiece(entry)))
        {
            storeIdToPieces.Add(statue.storeId, statue);
            statuaryPieces.Add(statue);
        }
        foreach (var card in catalogue.card_list.Select(entry => new Card(entry)))
        {
            idToCards.Add(card.id, card);
            cards.Add(card);
        }
        colorCards = cards.GroupBy(card => card.color).ToDictionary(group => group.Key, group => group.ToList());
    }

    public Card GetCard(string cardId) => idToCards[cardId];

    public List<Card> GetCards() => cards;

    public List<Card> GetOwnedCards() => cards.FindAll(card => card.GetOwnedCardNum() > 0);

    public List<CardGroup> GetAllCardGroup() => cardGroups;

    /// <summary>Which cards a draw may hand out: any, unless a game keeps back those it does not show yet.</summary>
    public Func<Card, bool> IsDrawable { get; set; } = _ => true;

    /// <summary>Picks so many cards of each colour, in a shuffled order. The caller adds them.</summary>
    public List<CardCountPair> DrawRandomNewCards(Dictionary<Card.CardColor, int> cardNumDict)
    {
        var drawn = new OrderedDictionary<Card, int>();
        foreach (var (color, count) in cardNumDict)
        {
            var drawable = colorCards[color].FindAll(card => IsDrawable(card));
            for (var i = 0; i < count; i++)
                if (WeightedDraw.Pick(drawable, card => card.probabilityWeight) is { } pick)
                    drawn.Raise(pick);
        }

        var pairs = drawn.Select(line => new CardCountPair(line.Key, line.Value)).ToList();
        for (var last = pairs.Count - 1; last > 0; last--)
        {
            // Never itself, so that every pair leaves the place that its colour gave it.
            var other = Rng.Range(0, last);
            (pairs[last], pairs[other]) = (pairs[other], pairs[last]);
        }
        return pairs;
    }
}
