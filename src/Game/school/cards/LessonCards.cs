using Newtonsoft.Json.Linq;

namespace Store;

/// <summary>
/// The school's own cards: three for each classroom, each named after one of its lessons and rarer the later the
/// lesson. They join the card catalogue in the school, so that its books and gifts draw them with the rest.
/// </summary>
public static class LessonCards
{
    /// <summary>Cards to a classroom.</summary>
    public const int PerClassroom = 3;

    public const int Count = IconList.Classrooms * PerClassroom;

    /// <summary>The lesson that each of a classroom's cards is named after: the first, a middle one and the final exam.</summary>
    static readonly int[] Lessons = [0, 4, 9];

    /// <summary>From this classroom on, the first two cards are a colour rarer.</summary>
    const int LateClassroom = 7;

    const double Weight = 10;

    public static string IdOf(int classroom, int card) => $"lesson_card_{classroom + 1}_{card + 1}";

    /// <summary>The lesson whose name and picture a card of a classroom carries.</summary>
    public static int LessonOf(int card) => Lessons[Math.Clamp(card, 0, PerClassroom - 1)];

    /// <summary>Which classroom's card, and which of its cards; false for a card of the catalogue.</summary>
    public static bool TryPlace(string id, out int classroom, out int card)
    {
        (classroom, card) = (-1, -1);
        var parts = id.Split('_');
        return parts is ["lesson", "card", var room, var place]
            && int.TryParse(room, out classroom)
            && int.TryParse(place, out card)
            && --classroom is >= 0 and < IconList.Classrooms
            && --card is >= 0 and < PerClassroom;
    }

    public static bool IsLessonCard(Card card) => TryPlace(card.id, out _, out _);

    /// <summary>Adds the cards to the catalogue, once in the life of the game however often it is asked.</summary>
    public static void Register()
    {
        var cards = CardController.instance;
        if (cards.idToCards.ContainsKey(IdOf(0, 0)))
            return;
        cards.InitConfig(JObject.FromObject(new CardDataConfig { card_list = [.. Configs()] }));
    }

    static IEnumerable<CardConfig> Configs()
    {
        for (var classroom = 0; classroom < IconList.Classrooms; classroom++)
        for (var card = 0; card < PerClassroom; card++)
        {
            var lesson = $"lesson_{classroom + 1}_lv_{LessonOf(card) + 1}";
            yield return new CardConfig
            {
                id = IdOf(classroom, card),
                // A lesson card does nothing when held; the kind only keeps the catalogue's shape.
                type = "upgrade_store",
                name_key = lesson + "_name",
                desc_key = lesson + "_des",
                color = ColorOf(classroom, card).ToString().ToLowerInvariant(),
                probability_weight = Weight,
            };
        }
    }

    static Card.CardColor ColorOf(int classroom, int card) =>
        card == PerClassroom - 1
            ? Card.CardColor.Orange
            : (Card.CardColor)(card * 2 + (classroom >= LateClassroom ? 1 : 0));
}
