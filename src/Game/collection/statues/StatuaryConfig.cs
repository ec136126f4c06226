namespace Store;

public sealed class StatuaryConfig
{
    /// <summary>0 for the mall, otherwise the shop's index plus one.</summary>
    public int store_id;

    /// <summary>Entry k is the number of pieces that lead from level k to level k + 1.</summary>
    public int[] level_upgrade_amount_list = [];

    /// <summary>Entry k is the income factor at level k + 1.</summary>
    public double[] level_bouns = [];
    public string color = "";
    public double probability_weight;
}
