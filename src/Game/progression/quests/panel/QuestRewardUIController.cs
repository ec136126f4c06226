/*
 * Chooses a picture and an amount text for a reward that Resolve has settled, each time the row is
 * redrawn.
 */
using static Varnholt.QuestNS.QuestRewardType;

namespace Varnholt;

/// <summary>The picture of a quest's reward. A card lies face down until it is claimed.</summary>
public sealed class QuestRewardUIController : Component
{
    /// <summary>
    /// Both limits are inclusive: 10 diamonds show the small pile, 11 and 50 the middle one, and 51
    /// the large one.
    /// </summary>
    const int SmallPileMost = 10;
    const int MiddlePileMost = 50;

    public required Image icon { get; init; }
    public required Label amount { get; init; }
    public required Sprite repeatDiamond { get; init; }

    /// <summary>Small, middle and large.</summary>
    public required IReadOnlyList<Sprite> diamondPiles { get; init; }
    public required Func<Card.CardColor, Sprite> cardBack { get; init; }

    /// <summary>The picture of a pack or a chest, by its store id.</summary>
    public required Func<string, Sprite> box { get; init; }

    public void SetReward(QuestReward reward)
    {
        icon.Sprite = PictureOf(reward);
        // Other rewards clear the text, as the same row may have shown diamonds for an earlier
        // quest.
        amount.Text = reward.rewardType is RandomDiamond or Diamond ? $"{reward.rewardParams![0]}" : "";
    }

    /// <summary>
    /// A pack or chest whose id is not among the known sizes gets no picture, and box is not asked
    /// for it. A special card shows only the back for its colour, which keeps the card itself
    /// hidden.
    /// </summary>
    Sprite? PictureOf(QuestReward reward) =>
        reward.rewardType switch
        {
            RandomDiamond => repeatDiamond,
            Diamond => diamondPiles[
                reward.rewardParams![0] switch
                {
                    <= SmallPileMost => 0,
                    <= MiddlePileMost => 1,
                    _ => 2,
                }
            ],
            CardPackage => QuestController.CardPacksBySize.Contains(reward.itemID) ? box(reward.itemID!) : null,
            CollectBox => QuestController.StatueChestsBySize.Contains(reward.itemID) ? box(reward.itemID!) : null,
            SpecialCard => cardBack(CardController.instance.GetCard(reward.itemID!).color),
            _ => cardBack(reward.GetRewardCardColor()),
        };
}
