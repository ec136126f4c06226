namespace Varnholt;

public enum RewardItemType
{
    SpecificCard,
    RandomCard,
    Gem,
    StoreItem,
    SinglePiece,
}

public enum RewardItemColor
{
    gray = 0,
    blue = 2,
    purple = 3,
    orange = 4,
}

/// <summary>A reward as a document writes it.</summary>
public sealed class RewardItemConfig
{
    public string item_type = "";
    public string item_sub_type = "";
    public int num;
    public string color = "";
}

/// <summary>A reward that is ready to be shown in a cell and received.</summary>
public sealed partial class RewardItem(RewardItemConfig config)
{
    public readonly RewardItemType itemType = Parse<RewardItemType>(
        config.item_type,
        "Error: RewardItem GetTypeFromString"
    );

    /// <summary>A card's id, the colour of a random card or a store item's id.</summary>
    public readonly string itemSubType = config.item_sub_type;
    public readonly int num = config.num;

    /// <summary>The background of the reward's cell.</summary>
    public readonly RewardItemColor color = Parse<RewardItemColor>(
        config.color,
        "Error: RewardItem GetColorFromString"
    );

    static T Parse<T>(string name, string complaint)
        where T : struct, Enum =>
        Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : throw new FormatException(complaint);
}
