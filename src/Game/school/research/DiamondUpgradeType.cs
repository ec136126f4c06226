/// <summary>What a research is about. Nothing reads it: the factors go by the research's place in the list.</summary>
public enum DiamondUpgradeType
{
    customer_move_speed,
    lesson_production_mult,
    portal_speed_mult,
    vip_bonus_mult,
    evolution_bonus_mult,
    lesson_cost_mult,
}
