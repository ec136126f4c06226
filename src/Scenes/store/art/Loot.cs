/*
 * Turns cards, pieces and diamonds into small parts that other pictures place by position, side
 * and turn, and lists the sprites that text shows inline. Every card goes through CardOf, which
 * reads an array drawn once when the class is initialised. The placing methods return SVG text,
 * not sprites, for a caller to join into a larger picture.
 */
using static System.FormattableString;
using static Store.Card;
using static Varnholt.Scenes.Collage;

namespace Varnholt.Scenes;

/// <summary>Cards, pieces and diamonds, small: to heap into pictures and to stand within a line of text.</summary>
public static class Loot
{
    /// <summary>
    /// Must stay above Inline: static initialisers run in textual order, and Inline reads this
    /// array both directly and through Card. CardOf uses the colour's number as the index, so the
    /// enum has to count up from 0 without gaps.
    /// </summary>
    static readonly Sprite[] Cards = [.. Enum.GetValues<CardColor>().Select(DrawCard)];

    /// <summary>In the order of <see cref="StoreItemSpriteText.ItemType"/>. Pieces come in two colours only.</summary>
    public static Sprite[] Inline { get; } =
    [
        Icons.Coin,
        Icons.Diamond,
        Of("loot cards", 64, Card(CardColor.Blue, 22, 33, 52, -16), Card(CardColor.Purple, 41, 32, 54, 12)),
        .. Cards,
        .. Enumerable.Repeat(PieceArt.Blue[0], 5),
        PieceArt.Orange[0],
    ];

    public static Sprite CardOf(CardColor color) => Cards[(int)color];

    /// <summary>
    /// Position is the middle of the card, and side is that of its whole 64-unit square, not of the
    /// narrower card within.
    /// </summary>
    public static string Card(CardColor color, float x, float y, float side, float turn = 0) =>
        Part(CardOf(color), x, y, side, turn);

    public static string Gem(float x, float y, float side, float turn = 0) => Part(Icons.Diamond, x, y, side, turn);

    public static string BluePiece(float x, float y, float side, float turn = 0) =>
        Part(PieceArt.Blue[0], x, y, side, turn);

    public static string OrangePiece(float x, float y, float side, float turn = 0) =>
        Part(PieceArt.Orange[0], x, y, side, turn);

    /// <summary>
    /// The star's path spans -8 to 8, hence the division by 16: a side of 20 gives scale(1.25).
    /// Invariant keeps the decimal point; a culture with decimal commas would write scale(1,25),
    /// which SVG reads as two factors.
    /// </summary>
    public static string Glint(float x, float y, float side) =>
        Invariant(
            $"""<path transform="translate({x} {y}) scale({side / 16})" d="M0-8Q1-1 8 0Q1 1 0 8Q-1 1-8 0Q-1-1 0-8z" fill="#FFF6C9"/>"""
        );

    static Sprite DrawCard(CardColor color)
    {
        var tint = CardArt.ColorOf(color);
        return Of(
            $"loot card {color}",
            64,
            Inked(
                $"""
                <rect x="11" y="4" width="42" height="56" rx="7" fill="{tint.Lighter(0.65f)}"/>
                <rect x="16" y="9" width="32" height="46" rx="4" fill="{tint}" stroke="none"/>
                <path d="M32 20l3.6 7.6 8.4 1.1-6.1 5.8 1.5 8.3L32 38.8l-7.4 4 1.5-8.3-6.1-5.8 8.4-1.1z" fill="#FFF" stroke="none"/>
                """
            )
        );
    }
}
