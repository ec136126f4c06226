namespace Store;

public sealed class PiggyBankConfig
{
    public int id;
    public GameItemConfig.Probability[] card_probability = [];
    public GameItemConfig.Probability[] piece_probability = [];

    /// <summary>What every new shop puts into the bank.</summary>
    public GameItemConfig[] lesson_upgrade_add_game_item_list = [];

    /// <summary>What every new city puts into the bank.</summary>
    public GameItemConfig[] city_upgrade_add_game_item_list = [];
}
