using static Store.GameItem;

namespace Store;

public sealed partial class StoreController
{
    public delegate void OnUseStoreItemDelegate(StoreItem storeItem, List<UseStoreItemResult> useStoreItemResults);

    public event OnUseStoreItemDelegate? OnUseStoreItem;

    /// <summary>Grants an item's contents and writes them to the disk. The reveal that follows changes nothing.</summary>
    /// <param name="isAdd">Whether the diamonds are added. Cards and pieces always are.</param>
    /// <param name="isRefresh">Whether the diamond counter moves now, or waits for the reveal.</param>
    public List<UseStoreItemResult> UseStoreItem(StoreItem storeItem, bool isAdd, bool isRefresh)
    {
        var bank = storeItem as PiggyBankStoreItem;
        var results = UseGameItems(bank?.GetOwnedGameItems() ?? storeItem.gameItemList, isAdd, isRefresh);
        if (bank is not null)
            PiggyBankController.instance.ClearOwnedPiggyBankData(bank.GetPiggyBankId());
        LocalStore.Flush();
        OnUseStoreItem?.Invoke(storeItem, results);
        return results;
    }

    /// <summary>Answers the diamonds first, then the cards, then the pieces.</summary>
    public List<UseStoreItemResult> UseGameItems(List<GameItem> gameItems, bool isAdd, bool isRefresh)
    {
        List<UseStoreItemResult> results = [];
        Dictionary<Card.CardColor, int> cardColors = [];
        Dictionary<StatuaryPiece.Color, int> pieceColors = [];
        foreach (var line in gameItems)
        {
            switch (line.gameItemType)
            {
                case GameItemType.Gem:
                    results.Add(UseStoreItemResult.Gems(line.value));
                    GrantDiamonds(line.value, isAdd, isRefresh);
                    break;
                case GameItemType.CardCollection:
                    DrawColors(line, cardColors, weight => weight.cardColor);
                    break;
                case GameItemType.PieceCollection:
                    DrawColors(line, pieceColors, weight => weight.piecesColor);
                    MoveSurplusPieces(pieceColors);
                    break;
            }
        }

        foreach (var (card, count) in CardController.instance.DrawRandomNewCards(cardColors))
        {
            card.AddOwnedCardNum(count);
            results.Add(UseStoreItemResult.Cards(card, count));
        }
        foreach (var (piece, count) in CardController.instance.DrawRandomNewPieces(pieceColors))
        {
            piece.AddOwnedPieceNum(count);
            results.Add(UseStoreItemResult.Pieces(piece, count));
        }
        return results;
    }

    public int GetGemCount(List<GameItem> gameItemList) =>
        gameItemList.Where(line => line.gameItemType == GameItemType.Gem).Sum(line => (int)line.value);

    static void GrantDiamonds(double amount, bool isAdd, bool isRefresh)
    {
        // Diamonds that are not shown at once wait for their reveal's flight.
        if (isAdd)
            DiamondGrant.AddUnseen(amount, method: "iap");
        if (isRefresh)
            Wallet.DiamondFigure.Land(amount);
    }

    static void DrawColors<TColor>(GameItem line, Dictionary<TColor, int> tally, Func<Probability, TColor> colorOf)
        where TColor : notnull
    {
        for (var i = 0; i < line.value; i++)
            if (WeightedDraw.Pick(line.probabilities, weight => weight.value) is { } pick)
                tally.Raise(colorOf(pick));
    }

    /// <summary>Pieces for which their own colour has no room change colour, so that none is lost while any fits.</summary>
    static void MoveSurplusPieces(Dictionary<StatuaryPiece.Color, int> tally)
    {
        var collection = CardController.instance;
        Move(
            StatuaryPiece.Color.Orange,
            StatuaryPiece.Color.Blue,
            collection.GetPiece(StatuaryPiece.MallStatueId).RoomLeft
        );
        Move(StatuaryPiece.Color.Blue, StatuaryPiece.Color.Orange, collection.BluePieceRemainNum());

        void Move(StatuaryPiece.Color from, StatuaryPiece.Color to, int room)
        {
            var surplus = tally.GetValueOrDefault(from) - room;
            if (surplus < 1)
                return;
            tally.Raise(to, surplus);
            tally.Raise(from, -surplus);
        }
    }
}
