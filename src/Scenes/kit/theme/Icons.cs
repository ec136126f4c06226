/*
 * Gives compile-time names to the pictures under the icons folder, so that screens and widgets
 * don't repeat path strings. Nothing is held here: each property calls Sprite.Load again whenever
 * it is read, and a wrong path shows only then, not when compiling. The path is the property's
 * name in lower case with underscores between words, except for VideoBoost, which loads
 * icons/video. TextStyles names the same folder for its sprite sheets, so renaming a picture can
 * also affect texts that call it by name. The list is kept in alphabetical order.
 */
namespace Varnholt.Scenes;

/// <summary>The icons that many screens share. A feature loads its own with <see cref="Sprite.Load"/>.</summary>
public static class Icons
{
    /// <summary>
    /// A picture, unlike Theme.Alert, which is the colour of the same name. Warning, at the end of
    /// the list, loads a different file.
    /// </summary>
    public static Sprite Alert => Sprite.Load("icons/alert");
    /// <summary>
    /// The four arrows are four separate files, none turned or mirrored from another, so a redrawn
    /// arrow has to be replaced in all of them.
    /// </summary>
    public static Sprite ArrowDown => Sprite.Load("icons/arrow_down");
    public static Sprite ArrowLeft => Sprite.Load("icons/arrow_left");
    public static Sprite ArrowRight => Sprite.Load("icons/arrow_right");
    public static Sprite ArrowUp => Sprite.Load("icons/arrow_up");
    public static Sprite Backpack => Sprite.Load("icons/backpack");
    public static Sprite Bell => Sprite.Load("icons/bell");
    public static Sprite Billboard => Sprite.Load("icons/billboard");
    public static Sprite Bolt => Sprite.Load("icons/bolt");
    public static Sprite Box => Sprite.Load("icons/box");
    /// <summary>
    /// Inside this class the bare name Calendar means this property and not the static class that
    /// lays out sign-in pages.
    /// </summary>
    public static Sprite Calendar => Sprite.Load("icons/calendar");
    public static Sprite Car => Sprite.Load("icons/car");
    public static Sprite Card => Sprite.Load("icons/card");
    public static Sprite Chat => Sprite.Load("icons/chat");
    /// <summary>
    /// RewardTile lays this over a tile as its claimed mark, at 55% of the tile's side.
    /// </summary>
    public static Sprite Check => Sprite.Load("icons/check");
    public static Sprite Chest => Sprite.Load("icons/chest");
    public static Sprite City => Sprite.Load("icons/city");
    public static Sprite Clock => Sprite.Load("icons/clock");
    public static Sprite Close => Sprite.Load("icons/close");
    public static Sprite Cloud => Sprite.Load("icons/cloud");
    /// <summary>
    /// Sprite 1 of every text style built on TextStyles.Base, unless Showing replaces the sheet.
    /// Coins is a separate picture, one letter away in both name and path.
    /// </summary>
    public static Sprite Coin => Sprite.Load("icons/coin");
    public static Sprite Coins => Sprite.Load("icons/coins");
    public static Sprite Crown => Sprite.Load("icons/crown");
    public static Sprite Customer => Sprite.Load("icons/customer");
    /// <summary>
    /// Sprite 0 of the same base style, so its place in that Showing call matters to texts that
    /// pick sprites by number. Theme.Diamond is a colour, not this picture.
    /// </summary>
    public static Sprite Diamond => Sprite.Load("icons/diamond");
    public static Sprite Diamonds => Sprite.Load("icons/diamonds");
    public static Sprite Download => Sprite.Load("icons/download");
    public static Sprite Exit => Sprite.Load("icons/exit");
    public static Sprite Gate => Sprite.Load("icons/gate");
    public static Sprite Gear => Sprite.Load("icons/gear");
    public static Sprite Gift => Sprite.Load("icons/gift");
    public static Sprite Hammer => Sprite.Load("icons/hammer");
    public static Sprite Hand => Sprite.Load("icons/hand");
    public static Sprite Heart => Sprite.Load("icons/heart");
    public static Sprite Helicopter => Sprite.Load("icons/helicopter");
    public static Sprite Help => Sprite.Load("icons/help");
    public static Sprite Hourglass => Sprite.Load("icons/hourglass");
    public static Sprite Info => Sprite.Load("icons/info");
    public static Sprite Language => Sprite.Load("icons/language");
    public static Sprite Lock => Sprite.Load("icons/lock");
    public static Sprite Mail => Sprite.Load("icons/mail");
    public static Sprite Manager => Sprite.Load("icons/manager");
    public static Sprite MoneyBag => Sprite.Load("icons/money_bag");
    public static Sprite Music => Sprite.Load("icons/music");
    public static Sprite NoAds => Sprite.Load("icons/no_ads");
    public static Sprite Parking => Sprite.Load("icons/parking");
    public static Sprite People => Sprite.Load("icons/people");
    public static Sprite PiggyBank => Sprite.Load("icons/piggy_bank");
    public static Sprite Pistol => Sprite.Load("icons/pistol");
    public static Sprite Plus => Sprite.Load("icons/plus");
    public static Sprite Quests => Sprite.Load("icons/quests");
    public static Sprite Refresh => Sprite.Load("icons/refresh");
    public static Sprite Screen => Sprite.Load("icons/screen");
    public static Sprite Ship => Sprite.Load("icons/ship");
    public static Sprite Sound => Sprite.Load("icons/sound");
    public static Sprite Staff => Sprite.Load("icons/staff");
    public static Sprite Star => Sprite.Load("icons/star");
    /// <summary>
    /// The counterpart of Star is a file of its own, not a tinted Star.
    /// </summary>
    public static Sprite StarEmpty => Sprite.Load("icons/star_empty");
    public static Sprite Stats => Sprite.Load("icons/stats");
    public static Sprite Statue => Sprite.Load("icons/statue");
    public static Sprite Store => Sprite.Load("icons/store");
    public static Sprite Sun => Sprite.Load("icons/sun");
    public static Sprite Tag => Sprite.Load("icons/tag");
    public static Sprite Target => Sprite.Load("icons/target");
    public static Sprite ThumbUp => Sprite.Load("icons/thumb_up");
    public static Sprite Ticket => Sprite.Load("icons/ticket");
    public static Sprite Trophy => Sprite.Load("icons/trophy");
    public static Sprite Upload => Sprite.Load("icons/upload");

    /// <summary>
    /// The video boost's own picture, where the boost is shown as what it is. A picture that says a video is the price
    /// of something is made by Kit's video parts, which take it off where that video is skipped.
    /// </summary>
    public static Sprite VideoBoost => Sprite.Load("icons/video");

    public static Sprite Warning => Sprite.Load("icons/warning");
}
