// The shops of the weekly mode. Every week gets a new set, saved under its own keys.
public sealed class WeeklyShop1() : ShopBase("weekly_shop1", ThisWeek);

/// <summary>
/// Index comes from the order of construction, not from the number in the name: this shop gets
/// index 1 only if it is built second under the week's prefix.
/// </summary>
public sealed class WeeklyShop2() : ShopBase("weekly_shop2", ThisWeek);

public sealed class WeeklyShop3() : ShopBase("weekly_shop3", ThisWeek);

public sealed class WeeklyShop4() : ShopBase("weekly_shop4", ThisWeek);

public sealed class WeeklyShop5() : ShopBase("weekly_shop5", ThisWeek);

public sealed class WeeklyShop6() : ShopBase("weekly_shop6", ThisWeek);

public sealed class WeeklyShop7() : ShopBase("weekly_shop7", ThisWeek);

public sealed class WeeklyShop8() : ShopBase("weekly_shop8", ThisWeek);

public sealed class WeeklyShop9() : ShopBase("weekly_shop9", ThisWeek);

public sealed class WeeklyShop10() : ShopBase("weekly_shop10", ThisWeek);

public sealed class WeeklyShop11() : ShopBase("weekly_shop11", ThisWeek);

public sealed class WeeklyShop12() : ShopBase("weekly_shop12", ThisWeek);

/// <summary>
/// Built last in order, it has index 12, the final row of both start tables; another shop after it
/// would need a new row in each.
/// </summary>
public sealed class WeeklyShop13() : ShopBase("weekly_shop13", ThisWeek);
