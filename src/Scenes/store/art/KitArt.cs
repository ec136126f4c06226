/*
 * Composes the pictures of the store's six packages from SVG fragments on a 128 by 128 square.
 * Each picture is a list of parts painted in order, so a later part covers an earlier one. Most
 * lists start with the contents, go on to the container, whose front hides their lower ends, and
 * finish with loose gems and glints. The constants and the two chest methods give bare shapes,
 * which go through Inked before use, while cards, pieces and gems come from Loot ready placed.
 */
using static Store.Card.CardColor;
using static Varnholt.Scenes.Collage;
using static Varnholt.Scenes.Loot;

namespace Varnholt.Scenes;

/// <summary>The six packages, each brimming with what is in it.</summary>
static class KitArt
{
    /// <summary>
    /// The lid starts at y 62 and the box below it is opaque, so whatever is painted before this
    /// fragment shows only where it rises above the lid, apart from what the bow at y 54 and below
    /// covers. Shapes marked stroke="none" opt out of the stroke that the others inherit from the
    /// group around them.
    /// </summary>
    const string GiftBox = """
        <rect x="24" y="68" width="80" height="53" rx="6" fill="#F25F5C"/>
        <path d="M25.5 70h77v14h-77z" fill="#C94446" stroke="none"/>
        <path d="M56 68h16v53H56z" fill="#FFD23F"/>
        <rect x="18" y="62" width="92" height="17" rx="5" fill="#FF8A80"/>
        <path d="M62 72C46 54 32 64 38 76q5 9 24-4zM66 72c16-18 30-8 24 4q-5 9-24-4z" fill="#FFD23F"/>
        <rect x="57" y="65" width="14" height="14" rx="5" fill="#FFB02E"/>
        <g fill="#FFF" fill-opacity=".55" stroke="none"><circle cx="35" cy="95" r="3"/><circle cx="46" cy="109" r="3"/><circle cx="82" cy="94" r="3"/><circle cx="94" cy="108" r="3"/></g>
        """;

    /// <summary>
    /// The rim spans y 60 to 74 and is painted after the planks and posts, so that it covers their
    /// upper ends; the nails come last to lie on top of it.
    /// </summary>
    const string Crate = """
        <rect x="17" y="64" width="94" height="57" rx="4" fill="#C98A4B"/>
        <path d="M20 86h88M20 100h88" stroke="#9C6232"/>
        <path d="M28 108 96 74l5 9-68 34z" fill="#E2AE6E"/>
        <path d="M15 64h14v57H15zM99 64h14v57H99z" fill="#E2AE6E"/>
        <rect x="11" y="60" width="106" height="14" rx="4" fill="#EDC98F"/>
        <rect x="11" y="110" width="106" height="13" rx="4" fill="#EDC98F"/>
        <g fill="#1F2A44" stroke="none"><circle cx="21" cy="67" r="1.8"/><circle cx="107" cy="67" r="1.8"/><circle cx="21" cy="116.5" r="1.8"/><circle cx="107" cy="116.5" r="1.8"/></g>
        """;

    /// <summary>
    /// Its mouth is the straight edge at y 76, from x 26 to 102. Cards meant to stand in it need
    /// their centres above that edge and their lower ends below it.
    /// </summary>
    const string CardCase = """
        <path d="M26 76h76l-4 46H30z" fill="#7B49C9"/>
        <path d="M26 76l38 24 38-24z" fill="#A879F0"/>
        <path d="M35 114h58" stroke="#FFD23F"/>
        <circle cx="64" cy="98" r="9" fill="#FFD23F"/><circle cx="64" cy="98" r="3.5" fill="#F25F5C" stroke="none"/>
        """;

    /// <summary>
    /// Painted from the back forwards: plinth, shoulders, drapery, hair, then the head over the
    /// lower hair, and last the face and the leaves. Moving the head before the hair would bury the
    /// forehead.
    /// </summary>
    const string Bust = """
        <path d="M44 94h32l3 18H41z" fill="#B4C2D9"/><rect x="32" y="110" width="56" height="12" rx="3" fill="#D5DFF0"/>
        <path d="M26 76q4-16 34-16t34 16Q84 98 60 98T26 76z" fill="#F1F4FA"/>
        <path d="M38 67q12 20 42 24M50 64q12 14 38 17" fill="none" stroke="#B4C2D9"/><circle cx="38" cy="72" r="5" fill="#FFD23F"/>
        <path d="M38 38a9 9 0 0 1 1-17 11 11 0 0 1 21-9 11 11 0 0 1 21 9 9 9 0 0 1 1 17z" fill="#D5DFF0"/>
        <rect x="41" y="20" width="38" height="46" rx="18" fill="#F1F4FA"/>
        <path d="M47 42q4 3 8 0M65 42q4 3 8 0M61 43l-3 8h4M55 56q5 3 10 0" fill="none" stroke-width="2.2"/>
        <path d="M36 36q0-10 9-11 1 10-9 11zM45 29q2-10 12-8-2 9-12 8zM84 36q0-10-9-11-1 10 9 11zM75 29q-2-10-12-8 2 9 12 8z" fill="#FFC93C" stroke-width="2.2"/>
        """;

    /// <summary>
    /// Drawn upright and then turned 24 degrees about (108, 70), so edit the coordinates as if it
    /// stood straight. The foot of the handle lands near (96, 97), where Sculptor puts a blue piece
    /// over it.
    /// </summary>
    const string Mallet = """
        <g transform="rotate(24 108 70)"><rect x="104" y="48" width="8" height="52" rx="4" fill="#E2AE6E"/>
        <rect x="93" y="36" width="28" height="18" rx="5" fill="#C98A4B"/><path d="M100 37v16M114 37v16" stroke-width="2"/></g>
        """;

    public static Sprite Starter() =>
        Draw(
            "starter",
            Card(Green, 36, 44, 50, -22),
            Card(Blue, 60, 36, 54, -2),
            BluePiece(90, 46, 40, 18),
            Gem(72, 54, 30, 10),
            Inked(GiftBox),
            Gem(108, 110, 32, 18),
            Glint(14, 22, 16),
            Glint(108, 16, 20)
        );

    /// <summary>
    /// The gem at (48, 56) with side 28 fills a square that reaches to about y 70, while the
    /// crate's rim begins at 60, so its lower part sinks behind the wood. The last gem follows the
    /// crate and therefore lies in front.
    /// </summary>
    public static Sprite Trader() =>
        Draw(
            "trader",
            Card(Blue, 30, 42, 50, -24),
            Card(Purple, 54, 34, 54, -6),
            BluePiece(94, 42, 42, 20),
            Gem(74, 46, 36, 12),
            Gem(48, 56, 28, -14),
            Inked(Crate),
            Gem(16, 112, 26, -20),
            Glint(84, 12, 18)
        );

    /// <summary>
    /// Lid and Trunk are separate so that the loot can go between them: in front of the open lid,
    /// behind the trunk's front. Both calls need the same two colours, or the chest falls into
    /// mismatched halves.
    /// </summary>
    public static Sprite Master() =>
        Draw(
            "master",
            Inked(Lid("#2FB5A5", "#E4ECF8")),
            Card(Blue, 30, 52, 46, -26),
            Card(Purple, 52, 42, 52, -8),
            OrangePiece(96, 54, 38, 20),
            BluePiece(78, 44, 38, 6),
            Gem(44, 66, 28, -14),
            Gem(68, 64, 32, 8),
            Inked(Trunk("#2FB5A5", "#E4ECF8")),
            Gem(111, 112, 28, 18),
            Glint(10, 18, 16),
            Glint(118, 14, 16)
        );

    public static Sprite Legendary() =>
        Draw(
            "legendary",
            Inked(Lid("#E5443F", "#FFCB3D")),
            Card(Purple, 24, 52, 46, -30),
            Card(Orange, 104, 52, 46, 30),
            OrangePiece(42, 50, 36, -14),
            BluePiece(86, 50, 36, 14),
            Part(Icons.Crown, 64, 28, 54),
            Gem(40, 68, 28, -14),
            Gem(88, 68, 28, 14),
            Gem(64, 62, 36),
            Inked(Trunk("#E5443F", "#FFCB3D")),
            Gem(15, 112, 28, -18),
            Gem(113, 112, 28, 18),
            Part(Icons.Coin, 94, 118, 18),
            Glint(10, 14, 18),
            Glint(118, 14, 18)
        );

    /// <summary>
    /// The fan mirrors about x 64: centres 34 and then 20 to either side, turned 42 and 22 degrees.
    /// It is painted from the outside in, which leaves the upright orange card on top.
    /// </summary>
    public static Sprite Collector() =>
        Draw(
            "collector",
            Card(Green, 30, 62, 56, -42),
            Card(Blue, 98, 62, 56, 42),
            Card(Blue, 44, 46, 60, -22),
            Card(Purple, 84, 46, 60, 22),
            Card(Orange, 64, 44, 70),
            Inked(CardCase),
            Gem(106, 110, 30, 18),
            Glint(12, 18, 18),
            Glint(116, 16, 16)
        );

    public static Sprite Sculptor() =>
        Draw(
            "sculptor",
            Inked(Mallet),
            Inked(Bust),
            BluePiece(20, 84, 34, -20),
            OrangePiece(28, 107, 38, -8),
            BluePiece(102, 104, 40, 16),
            Glint(16, 26, 20)
        );

    /// <summary>
    /// The one place that sets the name prefix and the size, so the six pictures share both.
    /// </summary>
    static Sprite Draw(string name, params string[] parts) => Of($"kit {name}", StoreArt.Side, parts);

    /// <summary>
    /// Ends at y 74, just under the trunk's rim, which starts at 72; the overlap of 2 closes the
    /// hinge. The third path repeats the inner outline in dark at 40 per cent, which shades the
    /// inside for any wood colour.
    /// </summary>
    static string Lid(string wood, string metal) =>
        $"""
            <path d="M18 74 14 34q0-16 18-16h64q18 0 18 16l-4 40z" fill="{metal}"/>
            <path d="M26 74 23 36q0-10 11-10h60q11 0 11 10l-3 38z" fill="{wood}"/>
            <path d="M26 74 23 36q0-10 11-10h60q11 0 11 10l-3 38z" fill="#1F2A44" fill-opacity=".4"/>
            """;

    /// <summary>
    /// The rim and the lock plate come after the body and the straps to cover their joins, and the
    /// keyhole comes last. Like the lid, it leaves the outline to Inked.
    /// </summary>
    static string Trunk(string wood, string metal) =>
        $"""
            <path d="M17 76h94l-4 45H21z" fill="{wood}"/>
            <path d="M21 97h86M22 109h84" stroke-opacity=".25"/>
            <path d="M29 80h11l1 41H31zM88 80h11l-2 41H87z" fill="{metal}"/>
            <rect x="12" y="72" width="104" height="13" rx="5" fill="{metal}"/>
            <path d="M53 78h22v17l-11 9-11-9z" fill="{metal}"/>
            <path d="M64 87v7" stroke-width="4.5"/>
            """;
}
