/*
 * Draws the pictures for the two store perks, the one without videos and the pass, by layering
 * fragments, icons and glints on the store's square. Both methods return a finished sprite through
 * Collage.Of, and later parts cover earlier ones.
 */
using static Varnholt.Scenes.Collage;
using static Varnholt.Scenes.Loot;

namespace Varnholt.Scenes;

/// <summary>The one-off items that are not people.</summary>
static class PerkArt
{
    const string SleepingTelevision = """
        <path d="M56 30 40 10M60 30 76 8" fill="none"/><circle cx="39" cy="9" r="4.5" fill="#F25F5C"/><circle cx="77" cy="8" r="4.5" fill="#FFD23F"/>
        <path d="M26 100l-5 13M88 100l5 13" stroke-width="6"/>
        <rect x="6" y="28" width="104" height="76" rx="15" fill="#A879F0"/>
        <rect x="15" y="37" width="68" height="58" rx="13" fill="#DCF3FF"/>
        <path d="M27 62q6 7 13 0M57 62q6 7 13 0M44 77q4 4 9 0" fill="none"/>
        <g fill="#FF9DBF" stroke="none"><ellipse cx="27" cy="74" rx="5" ry="3"/><ellipse cx="70" cy="74" rx="5" ry="3"/></g>
        <circle cx="96" cy="47" r="5" fill="#FFD23F"/><path d="M92 60h9" fill="none"/>
        """;

    /// <summary>
    /// FILL is a placeholder that must be replaced before drawing. Replace matches case, so the
    /// lower-case fill attributes stay untouched. The shape is centred on (64, 64), the point about
    /// which Tilted turns it.
    /// </summary>
    const string Ticket = """
        <path d="M10 38h108v17a9 9 0 0 0 0 18v17H10V73a9 9 0 0 0 0-18z" fill="FILL"/>
        <rect x="26" y="46" width="58" height="36" rx="6" fill="#FFF" fill-opacity=".45" stroke="none"/>
        <path d="M93 42v44" stroke-dasharray="3 7"/>
        """;

    /// <summary>
    /// The badge has side 62 and centre (98, 97), so it begins near x 67 and y 66 and overlaps the
    /// television's lower right corner, clear of the sleeping face.
    /// </summary>
    public static Sprite NoVideos() =>
        Of(
            "perk no videos",
            StoreArt.Side,
            Inked(SleepingTelevision),
            Part(Icons.NoAds, 98, 97, 62),
            Glint(112, 16, 18)
        );

    /// <summary>
    /// Two copies of one ticket, turned 14 and -12 degrees, make the pair; the yellow one comes
    /// second and so lies on top, with the trophy upon it.
    /// </summary>
    public static Sprite Pass() =>
        Of(
            "perk pass",
            StoreArt.Side,
            Tilted(Ticket.Replace("FILL", "#F0679E"), 14),
            Tilted(Ticket.Replace("FILL", "#FFC93C"), -12),
            Part(Icons.Trophy, 55, 64, 46, -12),
            Part(Icons.Crown, 30, 26, 40, -22),
            Gem(104, 106, 32, 16),
            Glint(110, 14, 18),
            Glint(18, 114, 14)
        );

    static string Tilted(string shapes, int degrees) =>
        $"""<g transform="rotate({degrees} 64 64)">{Inked(shapes)}</g>""";
}
