/*
 * Supplies the tint, prints and pictures of cards, and builds the widgets that show them. The
 * looks are made once, from Colors and CardPrints, while the pictures of card kinds are drawn on
 * first use and kept in Kinds. KindIcon and ValueLine return components and not elements, so a
 * caller places their Owner; Thumbnail here and CardTile both put a face together that way. The
 * drawings of kinds share a grid of 96 units.
 */
using static Store.Card;
using static Varnholt.Scenes.Collage;

namespace Varnholt.Scenes;

/// <summary>The colours and pictures of cards, and the parts of a card that other widgets borrow.</summary>
public static class CardArt
{
    const float KindSide = 96;

    /// <summary>
    /// Indexed by the number of the CardColor, so a rarity added to the enum needs an entry here or
    /// ColorOf throws. The field must stay above Looks: static initialisers run in the order they
    /// are written, and building Looks already reads it through ColorOf.
    /// </summary>
    static readonly Color[] Colors = [.. new[] { 0xB4C2D9, 0x5BCB45, 0x3F9BF5, 0xA367F2, 0xFF9D21 }.Select(Color.Hex)];
    /// <summary>
    /// The key holds the school flag as well as the type because UpgradeStore and AddCustomer are
    /// drawn differently for a school. With the type alone, the picture drawn first would be served
    /// for both settings.
    /// </summary>
    static readonly Dictionary<(CardType, bool), Sprite> Kinds = [];

    /// <summary>
    /// Enum.GetValues sorts by value, so a look's index equals its rarity's number as long as the
    /// values run from 0 without gaps. Back relies on that.
    /// </summary>
    public static IReadOnlyList<CardLook> Looks { get; } = [.. Enum.GetValues<CardColor>().Select(LookOf)];

    public static Color ColorOf(CardColor color) => Colors[(int)color];

    public static Sprite Back(CardColor color) => Looks[(int)color].Back;

    /// <summary>
    /// The picture of what a card does. The school's students come by train and its lessons level up, where the mall's
    /// customers come by ship and its weapons level up.
    /// </summary>
    public static Sprite Kind(CardType type) =>
        Kinds.TryGetValue((type, Launch.IsSchool), out var known)
            ? known
            : Kinds[(type, Launch.IsSchool)] = Of(
                $"card kind {type}{(Launch.IsSchool ? " school" : "")}",
                KindSide,
                KindParts(type)
            );

    /// <summary>Its <c>Owner</c> is the element to place.</summary>
    public static UseItemCardIcon KindIcon(float side)
    {
        var picture = Kit.Icon(null, side);
        // The digits scale with the picture: a side of 140, as CardTile uses, gives a size of 35.
        var digits = Kit.Digits(MathF.Round(side * 0.25f));
        // Negative y is downwards here. The offset of 0.34 of the side puts the digits on the
        // middle of DigitPlate, so the two must change together.
        digits.textComponent.Floating().At(Anchor.Center, 0, side * -0.34f);
        return picture
            .Holding(digits.textComponent)
            .Attach(
                new UseItemCardIcon
                {
                    picture = picture,
                    digits = digits,
                    PictureOf = KindOverDigits,
                }
            );
    }

    /// <summary>Its <c>Owner</c> is the label to place.</summary>
    public static UseItemCardSpriteText ValueLine(TextStyle style)
    {
        var pictures = style.Showing(Icons.Customer, Icons.Coin, Icons.ArrowUp, Icons.Staff, Icons.Clock, Icons.Store);
        var label = new AmountLabel("", pictures);
        return label.Attach(new UseItemCardSpriteText { spriteText = label });
    }

    /// <summary>Its <c>Owner</c> is the element to place.</summary>
    public static CardIcon Thumbnail(float width)
    {
        // Everything is a share of the width, and the height keeps the proportions of the print: a
        // width of 105 gives a height of 140. The value line is 8 wider than the face, so it may
        // stick out at the sides.
        var (icon, time) = (KindIcon(width * 0.74f), ValueLine(TextStyles.Caption.Sized(20)));
        var face = new Image()
            .Sized(width, width * CardPrints.Height / CardPrints.Width)
            .Holding(
                ((Element)icon.Owner).At(Anchor.Center, 0, width * 0.14f),
                ((Element)time.Owner).Sized(width + 8, 26).Floating().At(Anchor.Bottom, 0, width * 0.06f)
            );
        return face.Attach(
            new CardIcon
            {
                card_bg = face,
                icon = icon,
                desc = time,
                Looks = Looks,
            }
        );
    }

    /// <summary>The kinds that carry a figure move up, to make room for a dark plate under it.</summary>
    static Sprite KindOverDigits(CardType type) =>
        type is CardType.GoldenInMin or CardType.TimesStoreIncome
            ? Of($"card kind {type} plated", KindSide, Part(Kind(type), 48, 38, 80), Inked(DigitPlate))
            : Kind(type);

    static CardLook LookOf(CardColor color)
    {
        var tint = ColorOf(color);
        // Rarities below Blue get null in place of glitter colours; from Blue up the glitter is
        // white and two lighter shades of the tint.
        Color[]? glitter = color >= CardColor.Blue ? [Color.White, tint.Lighter(0.7f), tint.Lighter(0.4f)] : null;
        return new(CardPrints.Face(color, tint), CardPrints.Back(color, tint), tint, glitter);
    }

    /// <summary>
    /// Part takes a centre, a size and an optional turn, and parts listed later lie over earlier
    /// ones. For UpgradeStore and AddCustomer the school arm has to stand before the plain one,
    /// which would otherwise catch the type first. The last arm takes every type not named above
    /// it, among them StoreFreeCd, so a new type would silently get the clock.
    /// </summary>
    static string[] KindParts(CardType type) =>
        type switch
        {
            CardType.GoldenInMin =>
            [
                Part(Icons.Coin, 16, 40, 26, -20),
                Part(Icons.Coin, 81, 26, 22, 20),
                Part(Icons.MoneyBag, 48, 42, 76),
                Part(Icons.Coins, 76, 58, 36),
            ],
            CardType.UnlockStore =>
            [
                Part(Icons.Store, 44, 46, 80),
                Part(Icons.Hammer, 73, 68, 46),
                Part(Icons.Star, 12, 14, 20, -15),
            ],
            CardType.UpgradeStore when Launch.IsSchool =>
            [
                Part(Icons.ArrowUp, 68, 62, 54),
                Part(SchoolIcons.Book, 41, 44, 76, -14),
                Part(Icons.Star, 82, 14, 20, 15),
            ],
            CardType.UpgradeStore =>
            [
                Part(Icons.ArrowUp, 68, 62, 54),
                Part(Icons.Pistol, 41, 44, 76, -14),
                Part(Icons.Star, 82, 14, 20, 15),
            ],
            CardType.UnlockStoreStop => [Part(Icons.Staff, 44, 46, 86), Part(Icons.Plus, 76, 70, 36)],
            CardType.TimesStoreIncome => [Inked(RisingChart), Part(Icons.Coin, 19, 19, 32, -12)],
            CardType.AddCustomer when Launch.IsSchool => [Part(Train, 44, 44, 84), Part(Icons.Customer, 76, 72, 40)],
            CardType.AddCustomer => [Part(Icons.Ship, 44, 44, 84, -5), Part(Icons.Customer, 76, 72, 40)],
            _ => [Inked(SpeedLines), Part(Icons.Clock, 52, 44, 76, 10), Part(Icons.Bolt, 75, 68, 46, 8)],
        };

    /// <summary>The school's locomotive, in the colours of its model, on the icons' grid.</summary>
    static Sprite Train =>
        Sprite.Draw(
            "card train",
            64,
            64,
            Inked(
                """
                <rect x="3" y="9" width="26" height="6" rx="2" fill="#1F2A44"/>
                <rect x="6" y="14" width="20" height="30" rx="2" fill="#2E3A6E"/>
                <rect x="10" y="19" width="12" height="10" rx="1" fill="#42A5F5"/>
                <rect x="26" y="24" width="30" height="20" rx="4" fill="#F25F5C"/>
                <rect x="35" y="24" width="4" height="20" fill="#FFD23F"/>
                <rect x="42" y="13" width="8" height="11" fill="#1F2A44"/>
                <rect x="40" y="9" width="12" height="5" rx="1" fill="#1F2A44"/>
                <circle cx="57" cy="30" r="3" fill="#FFD23F"/>
                <rect x="3" y="43" width="55" height="5" rx="1" fill="#1F2A44"/>
                <path d="M56 43l6 8h-9z" fill="#1F2A44"/>
                <circle cx="15" cy="52" r="7" fill="#5A6275"/>
                <circle cx="34" cy="53" r="5" fill="#5A6275"/>
                <circle cx="47" cy="53" r="5" fill="#5A6275"/>
                """
            )
        );

    /// <summary>
    /// The plate spans 67 to 94 down the 96 grid, so its middle is 80.5, or 32.5 below the centre:
    /// 0.34 of the side. The kind shown with it is shrunk to 80 and centred at 38, so its lower
    /// edge, at 78, still overlaps the plate's top.
    /// </summary>
    const string DigitPlate = """<rect x="2" y="67" width="92" height="27" rx="12" fill="#35427A"/>""";

    /// <summary>
    /// The bars share a foot at 80 (56 + 24, 46 + 34, 34 + 46) and grow to the right. Each white
    /// stroke runs 5 in from its bar's left edge, so a bar that moves must take its stroke along.
    /// </summary>
    const string RisingChart = """
        <rect x="12" y="56" width="20" height="24" rx="3" fill="#5B8DEF"/>
        <rect x="38" y="46" width="20" height="34" rx="3" fill="#4468D0"/>
        <rect x="64" y="34" width="20" height="46" rx="3" fill="#3A4CA8"/>
        <path d="M17 61v14M43 51v24M69 39v36" stroke="#FFF" stroke-opacity=".55"/>
        <path d="M16 47Q46 40 62 16l-7-5 27-7 1 27-8-6Q54 48 16 47z" fill="#7BE05F"/>
        """;

    /// <summary>
    /// The lines come first in their collage so that the clock covers their right ends: it is 76
    /// wide round 52 and so begins at 14, while they start between 2 and 9.
    /// </summary>
    const string SpeedLines = """
        <rect x="6" y="32" width="26" height="7" rx="3.5" fill="#FFF"/>
        <rect x="2" y="46" width="26" height="7" rx="3.5" fill="#FFF"/>
        <rect x="9" y="60" width="26" height="7" rx="3.5" fill="#FFF"/>
        """;
}
