namespace Vivovoz;

// The rows of the creature world's three tables. Field names are the tables' column names.
#pragma warning disable CS0649 // Filled by the table reader.

public sealed class CreatureConfig
{
    public string monster_id = "";
    public double base_add;
    public double base_time;
    public double base_cost;
    public double cost_add;
    public string name_key = "";
}

public sealed class CultivationConfig
{
    public string cultivation_id = "";
    public double cost;
    public double unit;
    public int buff_type;
    public double buff_value;
}

public sealed class ChallengeConfig
{
    public string challenge_id = "";
    public string monster_id = "";
    public int level;
    public int buff_type;
    public double buff_value;
}
