namespace Varnholt;

public enum BoostType
{
    /// <summary>A ship of extra customers; the drawn value is their number.</summary>
    BUS,

    /// <summary>Faster shops; the drawn value is the duration in seconds.</summary>
    SHOPS,
    CHECKOUTS,
}

/// <summary>One entry of the game data's "boosters". Times are in seconds, and the upper bounds are never drawn.</summary>
public sealed class BoostConfig2
{
    public string? id;
    public int min_delay;
    public int max_delay;
    public int min_value;
    public int max_value;
    public int show_time;
}
