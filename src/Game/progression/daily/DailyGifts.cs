/*
 * Lists the gifts of the two sign-in variants, built once and then only read. The position in a
 * list is the day, counted from zero as DailyGiftData.GetTodayIndex does, so moving an entry moves
 * the gift to another day.
 */
using static Store.StoreItemIds;
using static Varnholt.ReceiveGameItemHelper.CardColorType;
using static Varnholt.RewardItem;

namespace Varnholt;

/// <summary>The sign-in's two tables, day by day. Remote configuration chooses between them.</summary>
public static class DailyGifts
{
    const string CashCard = "1";
    const string SmallCashCard = "1.2";

    /// <summary>
    /// Holds 15 entries, one for each of DailyGiftData.CycleDays; index 8, the ninth day, is
    /// Gems(50).
    /// </summary>
    public static IReadOnlyList<RewardItem> A { get; } =
    [
        SpecificCard(CashCard, 1),
        Gems(30),
        Pack(SmallCardPack),
        Pack(SmallStatuePack),
        RandomCards(NoOrange, 1),
        SpecificCard(CashCard, 2),
        Pack(SmallCardPack),
        Pack(SmallStatuePack),
        Gems(50),
        RandomCards(NoOrange, 2),
        Gems(70),
        RandomCards(Orange, 1),
        RandomCards(NoOrange, 3),
        Piece(),
        Pack(MiddleCardPack),
    ];

    /// <summary>
    /// Must stay as long as A, since the cycle has the same 15 days in both variants.
    /// </summary>
    public static IReadOnlyList<RewardItem> B { get; } =
    [
        SpecificCard(SmallCashCard, 1),
        Gems(20),
        RandomCards(NoOrange, 1),
        SpecificCard(CashCard, 1),
        RandomCards(NoOrange, 1),
        SpecificCard(CashCard, 1),
        RandomCards(NoOrange, 2),
        Pack(SmallStatuePack),
        Gems(40),
        RandomCards(NoOrange, 2),
        Gems(50),
        RandomCards(Orange, 3),
        SpecificCard(CashCard, 2),
        Pack(SmallCardPack),
        Piece(),
    ];
}
