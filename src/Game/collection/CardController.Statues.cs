/*
 * Chooses which statue pieces a draw hands out and answers questions about the room left in
 * statues. Orange pieces go to the mall's statue, and blue ones are drawn by weight among the
 * shops' statues, first the seen shops and then the rest. Nothing here changes a statue, so counts
 * drawn so far live in a tally until the caller adds them.
 */
namespace Store;

public sealed partial class CardController
{
    public sealed record PieceCountPair(StatuaryPiece piece, int count);

    public StatuaryPiece GetPiece(int storeId) => storeIdToPieces[storeId];

    public List<StatuaryPiece> GetPieces() => statuaryPieces;

    public bool IsStatuaryFull() => statuaryPieces.TrueForAll(statue => statue.IsFull());

    public int BluePieceRemainNum() =>
        statuaryPieces.Where(statue => statue.color == StatuaryPiece.Color.Blue).Sum(statue => statue.RoomLeft);

    public bool IsBlueStatuaryFull() => BluePieceRemainNum() < 1;

    /// <summary>
    /// Picks the statues for so many pieces of each colour; the caller adds them. Blue pieces go to shops that the
    /// player has seen for as long as those have room.
    /// </summary>
    public List<PieceCountPair> DrawRandomNewPieces(Dictionary<StatuaryPiece.Color, int> pieceNumDict)
    {
        var drawn = new OrderedDictionary<StatuaryPiece, int>();
        if (pieceNumDict.GetValueOrDefault(StatuaryPiece.Color.Orange) is > 0 and var orange)
        {
            var mallStatue = GetPiece(StatuaryPiece.MallStatueId);
            // Orange pieces beyond the room are dropped: 5 wanted with room for 3 gives 3, and no
            // room leaves a pair with a count of 0.
            drawn[mallStatue] = Math.Min(orange, mallStatue.RoomLeft);
        }

        var shopStatues = Enumerable.Range(1, ShopBase.ShopList.Count).Select(GetPiece).ToList();
        var seenShops = ShopBase.HighestIndexEverUnlocked + 1;
        var blue = pieceNumDict.GetValueOrDefault(StatuaryPiece.Color.Blue);
        // Only what found no room passes on to the unseen shops: of 5 wanted, 3 placed here leave
        // 2 for the next call.
        blue -= DrawRandomPieces(shopStatues.Take(seenShops), blue, drawn);
        DrawRandomPieces(shopStatues.Skip(seenShops), blue, drawn);
        return [.. drawn.Select(line => new PieceCountPair(line.Key, line.Value))];
    }

    /// <summary>Answers how many of the wanted pieces found room.</summary>
    static int DrawRandomPieces(
        IEnumerable<StatuaryPiece> statues,
        int wanted,
        OrderedDictionary<StatuaryPiece, int> drawn
    )
    {
        var withRoom = statues.Where(statue => !statue.IsFull()).ToList();
        var count = 0;
        while (count < wanted && withRoom.Count > 0 && DrawRandomPiece(withRoom) is { } pick)
        {
            count++;
            // The statue itself does not fill up during the draw, so the tally decides when it
            // leaves the list.
            if (drawn.Raise(pick) >= pick.RoomLeft)
                withRoom.Remove(pick);
        }
        return count;
    }

    static StatuaryPiece? DrawRandomPiece(List<StatuaryPiece> statues) =>
        WeightedDraw.Pick(statues, statue => statue.probabilityWeight);
}
