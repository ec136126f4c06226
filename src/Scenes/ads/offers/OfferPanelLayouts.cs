/*
 * Builds the sheets of the ship, shops and helicopter offers and lists them with the income sheet.
 * Each method creates its labels and buttons first, gives them to a panel component, and ties the
 * clicks to that panel's methods. Offer then lays out the same elements, so what the panel writes
 * appears on the sheet without any lookup.
 */
namespace Varnholt.Scenes;

/// <summary>The panels behind the offer bubbles: a picture, what is to be had, and a video to watch for it.</summary>
public static class OfferPanelLayouts
{
    const float HeroHeight = 400;

    /// <summary>
    /// The collection is filled at the call, not as it is read, and each call builds new sheets.
    /// </summary>
    public static IEnumerable<SceneObject> Build() => [Ship(), Shops(), Helicopter(), IncomePanelLayout.Build()];

    /// <summary>The amount on offer, large, on smoked glass.</summary>
    public static Pill Prize(Label amount) => new(80, amount);

    static Sheet Ship()
    {
        var (amount, play) = (Kit.Label(TextStyles.Amount.Sized(42)), PlayButton("ship_offer_play"));
        // Made before the sheet, since the click handlers and Offer need its methods; it joins the
        // sheet only at the end, through With.
        var panel = new AdShipPanel { descTMP = amount };
        play.Clicked += panel.PlayAd;
        var hero = Kit.Hero(OfferArt.Ship(), Theme.Navigate, HeroHeight).Below(Prize(amount));
        return Offer("ship_offer", hero, panel.Reject, play).Named("ShipPanel").With(panel);
    }

    static Sheet Shops()
    {
        var (amount, play) = (Kit.Amount(Icons.Clock, TextStyles.Amount.Sized(42)), PlayButton("shops_offer_play"));
        var panel = new AdExperiencePanel { descTMP = amount };
        play.Clicked += panel.PlayAd;
        var hero = Kit.Hero(OfferArt.Shops(), Palette.Teal, HeroHeight).Below(Prize(amount));
        return Offer("shops_offer", hero, panel.Reject, play).Named("ShopsPanel").With(panel);
    }

    static Sheet Helicopter()
    {
        var (amount, play) = (Kit.Label(TextStyles.Amount.Sized(50)), PlayButton("helicopter_offer_play"));
        var level = Kit.UpgradeRow(Icons.MoneyBag, "helicopter_bonus", currency: Icons.Diamond, withNext: true)
            .Named("Level");
        // The row is asked for withNext, and the null-forgiving marks here and on NextStep rely on
        // that.
        var next = level.Next!;
        (level.Note.Style, next.Style) = (TextStyles.Heading.Sized(26).Left(), TextStyles.Heading.Sized(26).Left());
        var panel = new AdHolicopterPanel
        {
            descTMP = amount,
            LevelBar = level.Bar,
            LevelMaxObj = level.MaxMark,
            LevelNoMaxObj = level.Button,
            CurrentLevel = level.Value,
            CurrentBonus = level.Note,
            NextBonus = next,
            LevelNextObj = level.NextStep!,
            UpgradeCost = level.Button.Price,
        };
        play.Clicked += panel.PlayAd;
        level.Button.Clicked += panel.OnClickUpgrade;
        var hero = Kit.Hero(OfferArt.Helicopter(), Theme.Diamond, HeroHeight).Below(Prize(amount));
        return Offer("helicopter_offer", hero, panel.OnClickClose, level, play).Named("HelicopterPanel").With(panel);
    }

    static TextButton PlayButton(string key) => Kit.VideoButton(key).Named("Play");

    /// <summary>
    /// Takes the texts from one key: "ship_offer" gives "ship_offer_title" and "ship_offer_desc".
    /// The elements in below follow the description in the order given, so the helicopter's upgrade
    /// row stands above its play button.
    /// </summary>
    static Sheet Offer(string key, Hero hero, Action reject, params Element[] below)
    {
        var sheet = Kit.Sheet($"{key}_title", [hero, Kit.Text($"{key}_desc").Spaced((16, 6)), .. below]);
        sheet.Close.Clicked += reject;
        return sheet.Accented(Theme.Video);
    }
}
