/*
 * Draws three jigsaw shapes as sprites, in white and in the two colours of statue pieces. The
 * three arrays follow the order of Shapes, so an index means the same shape in each of them. All
 * are drawn once, when the type is first used.
 */
using Kind = Store.StatuaryPiece.Color;

namespace Varnholt.Scenes;

/// <summary>Statue pieces: blue for the shops' statues, orange for the mall's own.</summary>
public static class PieceArt
{
    /// <summary>
    /// Has to stay above the properties: static initializers run from top to bottom, and the
    /// sprites below would otherwise be drawn from a null array.
    /// </summary>
    static readonly string[] Shapes =
    [
        "M8 19h12a8.5 8.5 0 1 1 12 0h13v12a8.5 8.5 0 1 1 0 12v14H33a8 8 0 1 0-12 0H8V44a8 8 0 1 0 0-12z",
        "M19 19h7a8.5 8.5 0 1 1 12 0h18v13a8 8 0 1 0 0 12v13H19V44a8.5 8.5 0 1 1 0-12z",
        "M8 8h13a8 8 0 1 0 12 0h12v13a8.5 8.5 0 1 1 0 12v12H33a8.5 8.5 0 1 1-12 0H8z",
    ];

    public static Sprite[] Silhouettes { get; } =
    [.. Shapes.Select((shape, i) => Sprite.Draw($"piece white {i}", 64, 64, $"""<path d="{shape}" fill="#FFF"/>"""))];

    public static Sprite[] Blue { get; } = Draw(Kind.Blue);
    public static Sprite[] Orange { get; } = Draw(Kind.Orange);

    /// <summary>
    /// Whatever is not orange counts as blue, here and in Icon.
    /// </summary>
    public static Color ColorOf(Kind color) => Color.Hex(color == Kind.Orange ? 0xFF9D21 : 0x3F9BF5);

    public static Sprite Icon(Kind color) => (color == Kind.Orange ? Orange : Blue)[0];

    static Sprite[] Draw(Kind color)
    {
        // The tint is laid over its darker tone, moved 2 left and 5 up, which leaves a dark rim at
        // the right and bottom. The outline comes last and outside the clip, which would cut off
        // its outer half.
        var tint = ColorOf(color);
        return
        [
            .. Shapes.Select(
                (shape, i) =>
                    Collage.Of(
                        $"piece {color} {i}",
                        64,
                        $"""
                        <clipPath id="piece{i}"><path d="{shape}"/></clipPath>
                        <g clip-path="url(#piece{i})"><path d="{shape}" fill="{Theme.Deep(tint)}"/>
                        <path d="{shape}" fill="{tint}" transform="translate(-2 -5)"/>
                        <path d="M0 0h58L0 52z" fill="#FFF" fill-opacity=".3"/></g>
                        """,
                        Collage.Inked($"""<path d="{shape}" fill="none"/>""")
                    )
            ),
        ];
    }
}
