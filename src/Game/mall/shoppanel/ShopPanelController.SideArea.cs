/*
 * Fills the back of the panel with the shop's statue and the time left on its running cards.
 * UpdateStatuaryAreaUI does both as part of each full refresh. Between refreshes, the
 * UpdateCardRemainTime coroutine, started in Wake, counts the cards down once a second.
 */
namespace Varnholt;

public sealed partial class ShopPanelController
{
    ShopSideArea Side => shopPanel.SideArea;

    /// <summary>
    /// Whole-number division drops the rest of a second: 1999 ms is formatted as 1 second, and 500
    /// ms as 0.
    /// </summary>
    public static string FormatMinString(long remainMs) => Tools.ConvertSecToFormat4(remainMs / 1000);

    public void UpdateStatuaryAreaUI()
    {
        // Pieces are numbered from 1 and shops from 0, so shop 0 has piece 1. The card lookups
        // below take the shop's index unchanged.
        var piece = CardController.instance.GetPiece(currentShopIndex + 1);
        // ShopPanel.Hide stops this drawing, so a refresh with the panel closed must not start it
        // again.
        if (shopPanel.IsPanelOpening())
            Side.statuaryIcon.DrawStatuary(piece.storeId, piece.GetSelectLevel(), isRotate: true);
        // A piece with no stars yet takes the name of its first star.
        var stars = Math.Max(1, piece.GetStarCount());
        Side.statuaryName.Text = GameConfig.GetTranslation($"collections_{piece.storeId}_{stars}_name");
        // In doubles, (1.1 - 1) * 100 is 10.000000000000009.
        var percent = (double)(((decimal)piece.GetBouns(adjustToGameMode: true) - 1) * 100);
        Side.statuaryBouns.SetText($"+{NumberText.Write(percent)}%", showSpriteAhead: true);
        ShowRunningCards();
    }

    static bool ShowTimeLeft(Element box, Label time, long remainMs)
    {
        if (box.Active = remainMs > 0)
            time.Text = FormatMinString(remainMs);
        return box.Active;
    }

    void ShowRunningCards()
    {
        CardController.instance.GetStoreFreeCdRemainTimeInfo(currentShopIndex, out var freeCard, out var freeMs);
        CardController.instance.GetStoreCardTimesIncomeRemainTimeInfo(
            currentShopIndex,
            out var incomeCard,
            out var incomeMs
        );
        if (freeCard is not null)
            Side.freeCdCardIcon.SetCard(freeCard);
        if (incomeCard is not null)
            Side.timesIncomeCardIcon.SetCard(incomeCard);
        ShowTimeLeft(Side.freeCdCard, Side.freeCdCardRemainTime, freeMs);
        // ShowTimeLeft stands first so that the box is shown or hidden even when there is no card.
        if (ShowTimeLeft(Side.timesIncomeCard, Side.timesIncomeCardRemainTime, incomeMs) && incomeCard is not null)
            Side.timesIncomeCardBouns.SetText($"X{NumberText.Write(incomeCard.value)}", showSpriteAhead: true);
        Side.cardContainer.Active = Side.freeCdCard.Active || Side.timesIncomeCard.Active;
    }

    IEnumerator<Wait> UpdateCardRemainTime()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // Once both cards have run out the container is hidden and the ticks do nothing, until
            // a full refresh finds a running card and shows it again.
            if (Side.cardContainer.Active)
                ShowRunningCards();
        }
    }
}
