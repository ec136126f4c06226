/*
 * Finds or draws the sprite for a reward, chosen in Of by the reward's type. Cards are drawn here:
 * Known prints the card's kind on a blank, and Unknown a question mark, both through Blank. The
 * other types take finished pictures from GemArt, Chests and PieceArt.
 */
using static System.FormattableString;
using static Varnholt.ReceiveGameItemHelper;
using static Varnholt.Scenes.Collage;
using CardColor = Store.Card.CardColor;

namespace Varnholt.Scenes;

/// <summary>A picture for any reward, which reads at the size of a small cell.</summary>
public static class RewardArt
{
    const float Side = 128;

    const string Query = "M52 52q0-13 13-13t13 12q0 7-7 11t-7 11M64 88v.1";

    /// <summary>The fewest diamonds for a pouch, a sack and a barrel.</summary>
    static readonly int[] HeapsFrom = [40, 70, 200];

    /// <summary>
    /// For diamonds, the index is the number of thresholds reached: 39 gives 0, the handful, 40 the
    /// pouch, 70 the sack, and 200 or more the barrel. For a random card, itemSubType must parse as
    /// a CardColorType, or Enum.Parse throws. Types not listed get the orange piece.
    /// </summary>
    public static Sprite Of(RewardItem reward) =>
        reward.itemType switch
        {
            RewardItemType.SpecificCard => Known(CardController.instance.GetCard(reward.itemSubType)),
            RewardItemType.RandomCard => Unknown(Enum.Parse<CardColorType>(reward.itemSubType)),
            RewardItemType.Gem => GemArt.Heaps[HeapsFrom.Count(fewest => reward.num >= fewest)],
            RewardItemType.StoreItem => Chests.IconOf(reward.itemSubType),
            _ => PieceArt.Icon(StatuaryPiece.Color.Orange),
        };

    static Sprite Known(Card card) =>
        Collage.Of($"reward card {card.id}", Side, Blank(card.color, -7, Part(CardArt.Kind(card.type), 64, 64, 66)));

    static Sprite Unknown(CardColorType color)
    {
        // The same path is stroked twice, 17 wide in ink and then 10 in white, which leaves an ink
        // edge of 3.5 on each side.
        string mark = $"""
            <g fill="none" stroke-linecap="round" stroke-linejoin="round">
            <path d="{Query}" stroke="{Theme.Ink}" stroke-width="17"/><path d="{Query}" stroke="#FFF" stroke-width="10"/></g>
            """;
        // NoOrange shows a fan of the three other colours, with the marked purple card last and so
        // on top. Any other value is cast to CardColor, so the two enums must keep the same
        // numbers for the same colours.
        string cards =
            color == CardColorType.NoOrange
                ? Blank(CardColor.Green, -24, shift: -15, zoom: 0.8f)
                    + Blank(CardColor.Blue, 24, shift: 15, zoom: 0.8f)
                    + Blank(CardColor.Purple, 0, mark, zoom: 0.9f)
                : Blank((CardColor)color, 7, mark);
        return Collage.Of($"reward random {color}", Side, cards);
    }

    /// <summary>
    /// Transforms apply from right to left: the card's centre goes to the origin, is scaled and
    /// turned there, and then moves to 64 + shift, so a shift of -15 centres it at 49. The print is
    /// inside the group and turns with the card. Invariant keeps the decimal point in numbers such
    /// as 0.8, since a culture's comma would break the SVG.
    /// </summary>
    static string Blank(CardColor color, float turn, string print = "", float shift = 0, float zoom = 1)
    {
        var paint = CardArt.ColorOf(color);
        string face = Inked(
            $"""
            <rect x="22" y="9" width="84" height="110" rx="11" fill="{paint}" stroke-width="4.5"/>
            <rect x="31" y="18" width="66" height="92" rx="6" fill="{paint.Lighter(
                0.4f
            )}" stroke="#FFF" stroke-width="2.5"/>
            """
        );
        return Invariant(
            $"""<g transform="translate({64 + shift} 64) rotate({turn}) scale({zoom}) translate(-64 -64)">{face}{print}</g>"""
        );
    }
}
