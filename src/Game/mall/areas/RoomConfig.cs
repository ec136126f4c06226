/// <summary>One entry of the game data's "generators".</summary>
public sealed class RoomConfig
{
    public string? id;

    /// <summary>1 for an area of the weekly mode.</summary>
    public double game_mode;

    /// <summary>The price of unlocking a shop.</summary>
    public double build_cost;

    /// <summary>The price of the second product level, and the share by which each further one is dearer.</summary>
    public double base_cost;
    public double grow_cost;

    /// <summary>Parking spots at the first level, and those added by each further one.</summary>
    public double base_count;
    public double grow_count;

    /// <summary>What a sale brings at the first product level, and the share of that which each level adds.</summary>
    public double start_sell_price;
    public double grow_production;

    /// <summary>Seconds for one customer in a shop or at the gate; for the car park, cars a minute.</summary>
    public double start_speed;

    /// <summary>The highest product level, lane count or parking level.</summary>
    public double max_level;
    public double max_queue;

    /// <summary>The product levels at which the weapon tiers begin, and the factor that each tier brings.</summary>
    public double[] bonus_level = [];
    public double[] bonus_parameter = [];

    /// <summary>The prices of the gate's second and further lanes.</summary>
    public double[] employee_price = [];
    public double employee_price_base;
    public double employee_price_grow;

    /// <summary>The speed that one efficiency level adds, and all of them together, as shares of the start speed.</summary>
    public double salary_bonus;
    public double salary_max_bonus;
    public double[] salary_price = [];
    public double salary_price_base;
    public double salary_price_grow;

    public int MaxEfficiencyLevel => (int)(salary_max_bonus / salary_bonus);

    /// <summary>Seconds for one customer at an efficiency level.</summary>
    public double ServiceSeconds(int efficiencyLevel) => start_speed / (salary_bonus * efficiencyLevel + 1);
}
