namespace School;

/// <summary>The school's effects, heard wherever the view is. A value is the index of its clip.</summary>
public enum SFXType
{
    button,
    celebration,
    coin_fullscreen,
    coin_shop,
    construction,
    diamond,
    misson,
    panel,
    upgrade,
    writing,
    chest_open_1,
    chest_open_2,
    piggy_coin,
}
