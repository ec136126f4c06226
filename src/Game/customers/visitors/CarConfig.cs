/// <summary>One entry of the game data's "bonusCars". Its arrays are indexed alike, by band.</summary>
public sealed class CarConfig
{
    /// <summary>The chance of money rather than diamonds, in percent.</summary>
    public double cash_probability;

    /// <summary>The bands' weights.</summary>
    public double[] probabilities = [];

    /// <summary>What a money offer is worth, in seconds of the mall's income.</summary>
    public double[] min_amount = [];
    public double[] max_amount = [];

    /// <summary>Seconds between two visits, and before the first.</summary>
    public double[] min_wait_time = [];
    public double[] max_wait_time = [];
    public double start_time;

    public double gem_min_amount;
    public double gem_max_amount;

    /// <summary>The chance of money and diamonds together, in percent. It is drawn with every offer, and no visitor pays it yet.</summary>
    public double cash_gem_probability;

    public int TopBand => probabilities.Length - 1;

    public static CarConfig Read(string id) =>
        GameConfig.GetGameDataJsonObject()["gameData"]?["bonusCars"]?[id]?.ToObject<CarConfig>()
        ?? throw new InvalidDataException($"The game data has no bonus car \"{id}\".");

    /// <summary>A draw that matches no band takes the last.</summary>
    public int DrawBand() => WeightedDraw.Index(probabilities) is >= 0 and var band ? band : TopBand;
}
