namespace Store;

/// <summary>One thing that was granted, as the reward reveal shows it.</summary>
public sealed class UseStoreItemResult
{
    public enum ResultType
    {
        Card,
        Piece,
        Gem,
    }

    public ResultType type;
    public Card? card;
    public StatuaryPiece? piece;

    /// <summary>How many cards, pieces or diamonds.</summary>
    public double value;

    public static UseStoreItemResult Cards(Card card, int count) =>
        new()
        {
            type = ResultType.Card,
            card = card,
            value = count,
        };

    public static UseStoreItemResult Pieces(StatuaryPiece piece, int count) =>
        new()
        {
            type = ResultType.Piece,
            piece = piece,
            value = count,
        };

    public static UseStoreItemResult Gems(double count) => new() { type = ResultType.Gem, value = count };
}
