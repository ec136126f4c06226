namespace Store;

/// <summary>The card and statue catalogue as it is stored.</summary>
public sealed class CardDataConfig
{
    public CardConfig[] card_list = [];
    public StatuaryConfig[] statuary_list = [];
}

public sealed class CardConfig
{
    public string id = "";
    public string type = "";
    public string name_key = "";
    public string desc_key = "";
    public string color = "";
    public double value;
    public double duration_in_min;

    /// <summary>The card's share of the draws of its colour.</summary>
    public double probability_weight;
}
