namespace Store;

/// <summary>One line of an item's contents: diamonds, or a number of card or piece draws with their odds.</summary>
public sealed class GameItem
{
    public enum GameItemType
    {
        PieceCollection = 1,
        CardCollection,
        Gem,
        PiggyBank,
    }

    /// <summary>The weight of one colour. A card line reads the card colour, a piece line the piece colour.</summary>
    public sealed record Probability(StatuaryPiece.Color piecesColor, Card.CardColor cardColor, double value);

    public double value;
    public GameItemType gameItemType;
    public List<Probability> probabilities = [];

    public GameItem() { }

    public GameItem(GameItemConfig config)
    {
        gameItemType = StrToGameItemType(config.game_item_type);
        value = config.value;
        probabilities = TransformProbabilityConfig(config.probability ?? []);
    }

    public static GameItemType StrToGameItemType(string text) =>
        text switch
        {
            "card_collection" => GameItemType.CardCollection,
            "piece_collection" => GameItemType.PieceCollection,
            "gem" => GameItemType.Gem,
            "piggy_bank" => GameItemType.PiggyBank,
            _ => throw new InvalidDataException("invalid game item type: " + text),
        };

    public static List<Probability> TransformProbabilityConfig(GameItemConfig.Probability[] configs) =>
        [
            .. configs.Select(weight => new Probability(
                StatuaryPiece.ParseColor(weight.piece_color) ?? StatuaryPiece.Color.Blue,
                Card.ParseColor(weight.card_color) ?? Card.CardColor.White,
                weight.value
            )),
        ];
}
