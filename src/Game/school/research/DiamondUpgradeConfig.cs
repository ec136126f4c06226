/// <summary>One research of the game data's "researches".</summary>
public sealed class DiamondUpgradeConfig
{
    public string id = "";
    public string type = "";

    /// <summary>Not read: a research's classroom is its place in the list.</summary>
    public string lesson = "";

    /// <summary>Not read: the panel picks icons by place.</summary>
    public string icon = "";

    public double max_level;
    public double bonus_per_level;

    /// <summary>Text keys.</summary>
    public string name = "";
    public string des = "";

    /// <summary>Only the first row counts: its entry L is the price in diamonds of going from level L to L + 1.</summary>
    public List<List<double>> prices = [];

    public DiamondUpgradeType GetDiamondUpgradeType()
    {
        if (Enum.GetNames<DiamondUpgradeType>().Contains(type))
            return Enum.Parse<DiamondUpgradeType>(type);
        Log.Error($"DiamondUpgradeType error, id:{id}");
        return DiamondUpgradeType.lesson_production_mult;
    }

    /// <summary>Past the end of the row there is no price: such a level cannot be bought.</summary>
    public double PriceAt(int level) =>
        prices is [var row, ..] && level >= 0 && level < row.Count ? row[level] : double.PositiveInfinity;

    /// <summary>What the first levels cost at today's prices.</summary>
    public double SpentFor(int level) => prices is [var row, ..] ? row.Take(Math.Max(level, 0)).Sum() : 0;
}
