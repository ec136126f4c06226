/*
 * Describes a reward as a type plus the data that the type uses: an amount for diamonds, or an id
 * for a store item or a card. Resolve turns a configured reward into one that can be shown and
 * paid: a random amount becomes one number, a colour becomes a particular card, and the other
 * types come back as the same instance. Claiming a quest pays only these resolved types, so a
 * colour reward has to go through Resolve first.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Varnholt.QuestNS;

public enum QuestRewardType
{
    RandomDiamond,
    Diamond,
    WhiteCard,
    GreenCard,
    BlueCard,
    CardPackage,
    SpecialCard,
    CollectBox,
    PurpleCard,
    OrangeCard,
}

public sealed class QuestReward
{
    [JsonProperty("type"), JsonConverter(typeof(StringEnumConverter))]
    public QuestRewardType rewardType;

    /// <summary>An amount of diamonds, or the two ends of a range.</summary>
    [JsonProperty("params"), JsonConverter(typeof(ElementOrListJsonConverter<int>))]
    public List<int>? rewardParams;

    /// <summary>A store item, or the card of a <see cref="QuestRewardType.SpecialCard"/>.</summary>
    public string? itemID;

    /// <summary>
    /// WhiteCard has no case of its own: it gets White from the default, as do the types that are
    /// not cards.
    /// </summary>
    public Card.CardColor GetRewardCardColor() =>
        rewardType switch
        {
            QuestRewardType.GreenCard => Card.CardColor.Green,
            QuestRewardType.BlueCard => Card.CardColor.Blue,
            QuestRewardType.PurpleCard => Card.CardColor.Purple,
            QuestRewardType.OrangeCard => Card.CardColor.Orange,
            _ => Card.CardColor.White,
        };

    /// <summary>Settles what is left to chance, so that a quest shows the very reward that it will pay.</summary>
    internal QuestReward Resolve(QuestType questType) =>
        rewardType switch
        {
            QuestRewardType.RandomDiamond => Diamonds(rewardType, DrawAmount()),
            QuestRewardType.Diamond
            or QuestRewardType.CardPackage
            or QuestRewardType.SpecialCard
            or QuestRewardType.CollectBox => this,
            _ => DrawCard(questType),
        };

    static QuestReward Diamonds(QuestRewardType type, int amount) =>
        new() { rewardType = type, rewardParams = [amount] };

    /// <summary>
    /// [5, 10] draws with Rng.Range(5, 10) and [7] gives 7, while null, an empty list or three or
    /// more numbers give 1.
    /// </summary>
    int DrawAmount() =>
        rewardParams switch
        {
            [var least, var bound] => Rng.Range(least, bound),
            [var amount] => amount,
            _ => 1,
        };

    QuestReward DrawCard(QuestType questType)
    {
        // The pattern needs at least one drawn card, so an empty draw falls through to a single
        // diamond.
        if (CardController.instance.DrawRandomNewCards(new() { [GetRewardCardColor()] = 1 }) is [var drawn, ..])
            return new() { rewardType = QuestRewardType.SpecialCard, itemID = drawn.card.id };
        Log.Error("CardError");
        return Diamonds(questType == QuestType.MAIN ? QuestRewardType.Diamond : QuestRewardType.RandomDiamond, 1);
    }
}
