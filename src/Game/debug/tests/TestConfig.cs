/*
 * Carries one generator entry of the game data as plain public fields, which JsonTest.test2 fills
 * through ToObject and logs through ToString.
 */
namespace Varnholt;

/// <summary>An area's entry of the game data, filled from JSON by field name, as the configuration reader sees it.</summary>
public sealed class TestConfig
{
    /// <summary>
    /// Newtonsoft matches these fields to JSON keys by name and by default ignores a key without a
    /// match, so renaming one leaves it at its initial value with no error.
    /// </summary>
    public string id = "";
    public string requirement = "";
    public double build_cost,
        base_cost,
        grow_cost,
        grow_production,
        start_speed,
        start_sell_price,
        id_zone,
        max_level;
    public bool is_shop,
        is_checkout;
    /// <summary>
    /// Arrays start empty rather than null, so that ToString can join them when the entry lacks the
    /// key.
    /// </summary>
    public double[] bonus_level = [];
    public string[] bonus_type = [];
    public double[] bonus_parameter = [],
        employee_price = [],
        visual_level = [];
    public string[] visual_prefab = [];
    public string controller = "";
    public double[] salary_price = [],
        salary_bonus = [];

    /// <summary>
    /// Arrays are joined by hand because interpolating one would print its type name: levels 10 and
    /// 25 give bonus_level:[10,25], and none give bonus_level:[].
    /// </summary>
    public override string ToString() =>
        $"id:{id}, requirement:{requirement}, build_cost:{build_cost}, base_cost:{base_cost}, grow_cost:{grow_cost}, "
        + $"grow_production:{grow_production}, start_speed:{start_speed}, start_sell_price:{start_sell_price}, "
        + $"id_zone:{id_zone}, max_level:{max_level}, is_shop:{is_shop}, is_checkout:{is_checkout}, "
        + $"bonus_level:[{string.Join(',', bonus_level)}], bonus_type:[{string.Join(',', bonus_type)}], "
        + $"bonus_parameter:[{string.Join(',', bonus_parameter)}], employee_price:[{string.Join(',', employee_price)}], "
        + $"visual_level:[{string.Join(',', visual_level)}], visual_prefab:[{string.Join(',', visual_prefab)}], "
        + $"controller:{controller}, salary_price:[{string.Join(',', salary_price)}], "
        + $"salary_bonus:[{string.Join(',', salary_bonus)}]";
}
