/*
 * Builds rewards from code in the same text-based data form, so that RealReceive handles them by
 * type like any other reward.
 */
using static Varnholt.ReceiveGameItemHelper;

namespace Varnholt;

// Rewards that are written in code.
public sealed partial class RewardItem
{
    public static RewardItem SpecificCard(string cardId, int count) => Of(RewardItemType.SpecificCard, cardId, count);

    /// <summary>
    /// The colour travels as its name, which RealReceive parses back into a CardColorType, so the
    /// two must keep matching.
    /// </summary>
    public static RewardItem RandomCards(CardColorType color, int count) =>
        Of(RewardItemType.RandomCard, color.ToString(), count);

    public static RewardItem Gems(int count) => Of(RewardItemType.Gem, "", count);

    public static RewardItem Pack(string storeItemId) => Of(RewardItemType.StoreItem, storeItemId, 1);

    public static RewardItem Piece() => Of(RewardItemType.SinglePiece, "", 1);

    /// <summary>Grants and reveals the reward without waiting for a turn.</summary>
    public void ReceiveAtOnce(Element pos) => RealReceive(pos, ReceiveAction.both);

    /// <summary>
    /// The meaning of subType depends on the type: a card id, a colour name or a store item id.
    /// Gems and single pieces leave it empty, as RealReceive does not read it for them.
    /// </summary>
    static RewardItem Of(RewardItemType type, string subType, int count) =>
        new(
            new()
            {
                item_type = type.ToString(),
                item_sub_type = subType,
                num = count,
                color = nameof(RewardItemColor.gray),
            }
        );
}
