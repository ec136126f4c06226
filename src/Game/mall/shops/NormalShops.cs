// The shops of the normal mode. Their order of creation gives each its index.
public sealed class Lesson1Classroom() : ShopBase("shop1");

/// <summary>
/// Adds nothing to ShopBase but the string it passes. These strings count from 1 and the list's
/// indices from 0.
/// </summary>
public sealed class Lesson2Classroom() : ShopBase("shop2");

public sealed class Lesson3Classroom() : ShopBase("shop3");

public sealed class Lesson4Classroom() : ShopBase("shop4");

public sealed class Lesson5Classroom() : ShopBase("shop5");

public sealed class Lesson6Classroom() : ShopBase("shop6");

public sealed class Lesson7Classroom() : ShopBase("shop7");

public sealed class Lesson8Classroom() : ShopBase("shop8");

public sealed class Lesson9Classroom() : ShopBase("shop9");

public sealed class Lesson10Classroom() : ShopBase("shop10");

/// <summary>
/// When the shops are created in the order written here, this one has index 10, which WeaponAnim
/// treats apart as StartsOnApproachShop.
/// </summary>
public sealed class Lesson11Classroom() : ShopBase("shop11");

public sealed class Lesson12Classroom() : ShopBase("shop12");

public sealed class Lesson13Classroom() : ShopBase("shop13");
