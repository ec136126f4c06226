/*
 * Writes each side of a card as SVG text and has Sprite.Draw turn it into a picture. Both sides
 * start from Board, lay Rays inside a clip path and finish with Corners; only the face adds a
 * window and a row of Stars. CardArt calls Face and Back once for each rarity while it builds its
 * looks. In SVG later shapes cover earlier ones, so the order of the pieces is part of the design.
 */
using static System.FormattableString;
using static Store.Card;

namespace Varnholt.Scenes;

/// <summary>Draws the two sides of a card. Rarity shows in the number of stars and the trim as well as in the colour.</summary>
static class CardPrints
{
    /// <summary>
    /// CardTile and the thumbnail take their proportions from these two, but the drawings below
    /// have 210 and 280 worked into their coordinates, so changing the constants alone would not
    /// resize the artwork.
    /// </summary>
    public const float Width = 210;
    public const float Height = 280;

    /// <summary>
    /// Drawn round the origin, so that a translate alone decides where a star's middle goes.
    /// </summary>
    const string Star = "M0-10 3.2-3.9 10-2.8 5.1 2.1 6.2 9 0 5.8-6.2 9-5.1 2.1-10-2.8-3.2-3.9z";

    /// <summary>Where the picture goes.</summary>
    const string Window = """x="14" y="46" width="182" height="158" rx="14" """;

    /// <summary>
    /// The rays turn round 125, the middle of the window (46 + 158 / 2), and the clip path cuts
    /// them to it. The outline is drawn after them so that it stays whole. Rarity number 0 shows
    /// one star and number 4 shows five.
    /// </summary>
    public static Sprite Face(CardColor color, Color tint) =>
        Sprite.Draw(
            $"card face {color}",
            Width,
            Height,
            $"""
            {Board(tint)}
            <radialGradient id="light"><stop stop-color="#FFF"/><stop offset="1" stop-color="{tint.Lighter(
                0.5f
            )}"/></radialGradient>
            <clipPath id="window"><rect {Window}/></clipPath>
            <rect {Window} fill="url(#light)"/>
            <g clip-path="url(#window)" fill="#FFF" fill-opacity=".4">{Rays(125)}</g>
            <rect {Window} fill="none" stroke="{Theme.Deep(Theme.Deep(tint))}" stroke-width="3"/>
            <rect x="14" y="220" width="182" height="42" rx="14" fill="{Theme.Ink}" fill-opacity=".72"/>
            {Stars((int)color + 1)}{Corners(color)}
            """
        );

    /// <summary>
    /// The rays, both lozenges and the target share the centre 105, 138; moving one means moving
    /// them all.
    /// </summary>
    public static Sprite Back(CardColor color, Color tint) =>
        Sprite.Draw(
            $"card back {color}",
            Width,
            Height,
            $"""
            {Board(tint)}
            <clipPath id="field"><rect x="15" y="15" width="180" height="245" rx="12"/></clipPath>
            <g clip-path="url(#field)"><path d="M0 0h210v280H0z" fill="{Theme.Deep(tint)}"/>
            <g fill="{tint}" fill-opacity=".55">{Rays(138)}</g></g>
            <rect x="15" y="15" width="180" height="245" rx="12" fill="none" stroke="#FFF" stroke-opacity=".85" stroke-width="3"/>
            <g stroke="{Theme.Ink}" stroke-width="4" stroke-linejoin="round">
            <path d="M105 48l72 90-72 90-72-90z" fill="{tint.Lighter(0.65f)}"/>
            <path d="M105 68l56 70-56 70-56-70z" fill="{tint}" stroke="none"/></g>
            {Collage.Part(Icons.Target, 105, 138, 84)}{Corners(color)}
            """
        );

    /// <summary>
    /// The deep rectangle is 276 high and the gradient over it 269, so a strip of 7 shows at the
    /// foot as the card's thickness. The ink outline comes last, over both.
    /// </summary>
    static string Board(Color tint) =>
        $"""
            <linearGradient id="board" x2="0" y2="1"><stop stop-color="{tint.Lighter(
                0.25f
            )}"/><stop offset="1" stop-color="{tint}"/></linearGradient>
            <rect x="2" y="2" width="206" height="276" rx="22" fill="{Theme.Deep(tint)}"/>
            <rect x="2" y="2" width="206" height="269" rx="22" fill="url(#board)"/>
            <rect x="22" y="7" width="166" height="4" rx="2" fill="#FFF" fill-opacity=".45"/>
            <rect x="2" y="2" width="206" height="276" rx="22" fill="none" stroke="{Theme.Ink}" stroke-width="4"/>
            """;

    /// <summary>
    /// Twelve wedges at steps of 30 degrees close the circle. Each opens about 15 degrees (24
    /// either side at 180 out), so rays and gaps are about equally wide.
    /// </summary>
    static string Rays(int centreY) =>
        string.Concat(
            Enumerable
                .Range(0, 12)
                .Select(i => $"""<path d="M0 0l-24-180h48z" transform="translate(105 {centreY}) rotate({30 * i})"/>""")
        );

    /// <summary>
    /// Stars stand 25 apart, centred on 105: three go at 80, 105 and 130, two at 92.5 and 117.5.
    /// Such halves are why Invariant is needed, since a culture with a decimal comma would write
    /// 92,5 and spoil the transform.
    /// </summary>
    static string Stars(int count) =>
        string.Concat(
            Enumerable
                .Range(0, count)
                .Select(i =>
                    Invariant(
                        $"""<path d="{Star}" transform="translate({105 + 25 * (i - (count - 1) / 2f)} 205) scale(1.15)" fill="{Theme.Gold}" stroke="{Theme.Ink}" stroke-width="2.2" stroke-linejoin="round"/>"""
                    )
                )
        );

    /// <summary>Metal corners: silver on a purple card, gold on an orange one.</summary>
    static string Corners(CardColor color)
    {
        if (color < CardColor.Purple)
            return "";
        var metal = color == CardColor.Orange ? Theme.Gold : Theme.Tile;
        // One top-left corner is drawn and mirrored by matrices: -1 with an offset of 210 turns x
        // into 210 - x, and -1 with 280 does the same for y.
        string[] places = ["1 0 0 1 0 0", "-1 0 0 1 210 0", "1 0 0 -1 0 280", "-1 0 0 -1 210 280"];
        return Collage.Inked(
            string.Concat(
                places.Select(place =>
                    $"""<path d="M2 38V24Q2 2 24 2h14l-7 9h-6Q11 11 11 25v6z" fill="{metal}" transform="matrix({place})"/>"""
                )
            )
        );
    }
}
