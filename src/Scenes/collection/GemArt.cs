/*
 * Draws six heaps of diamonds as sprites, each composed from SVG parts: stones from Gem, pyramids
 * from Pile and a container outlined by Inked. Later parts cover earlier ones, so a pile listed
 * before its container looks out of the top, and single stones listed after it lie in front. The
 * sprites are made once, when the type is first used. RewardArt picks from Heaps by index, so the
 * order from smallest to largest must stay.
 */
using static Varnholt.Scenes.Collage;

namespace Varnholt.Scenes;

/// <summary>Ever larger amounts of diamonds.</summary>
public static class GemArt
{
    /// <summary>
    /// The containers' paths and the stones' positions are written as plain numbers for a square of
    /// 128, so changing this alone would not rescale them.
    /// </summary>
    const float Side = 128;

    /// <summary>
    /// Here and in the other containers, shapes whose stroke is set to none are shading or glass,
    /// which must not get an outline.
    /// </summary>
    const string Pouch = """
        <path d="M40 58Q14 84 22 104q6 16 42 16t42-16q8-20-18-46z" fill="#A367F2"/>
        <path d="M98 80q14 34-34 33-20 0-36-4 8 9 36 9 50 0 34-38z" fill="#7B49C9" stroke="none"/>
        <path d="M30 48q34 12 68 0l-9 18q-25 7-50 0z" fill="#C39BFA"/>
        <rect x="36" y="62" width="56" height="9" rx="4.5" fill="#FFD23F"/>
        <path d="M34 88q2-7 7-12" fill="none" stroke="#FFF" stroke-opacity=".5" stroke-width="4"/>
        """;

    const string Sack = """
        <path d="M26 58Q8 92 16 112q4 11 48 11t48-11q8-20-10-54z" fill="#D9A866"/>
        <path d="M104 70q16 46-40 45-30 0-45-4 3 10 45 10 62 0 40-51z" fill="#B9843F" stroke="none"/>
        <rect x="17" y="51" width="94" height="18" rx="9" fill="#EDC98F"/>
        <rect x="28" y="84" width="19" height="17" rx="2" fill="#F25F5C" transform="rotate(-8 37 92)" stroke-width="2.5"/>
        """;

    const string Barrel = """
        <path d="M27 50h74q13 36 0 73H27q-13-37 0-73z" fill="#C98A4B"/>
        <path d="M45 50q-6 36 0 73M64 50v73M83 50q6 36 0 73" fill="none" stroke="#9C6232"/>
        <rect x="20" y="59" width="88" height="10" rx="3" fill="#B4C2D9"/>
        <rect x="20" y="104" width="88" height="10" rx="3" fill="#B4C2D9"/>
        """;

    /// <summary>
    /// Hubs and wheels share their centres, 37 and 91 across at 109 down, so they have to be moved
    /// together.
    /// </summary>
    const string Cart = """
        <path d="M12 62h104l-11 45H23z" fill="#7787A5"/>
        <path d="M44 66l2 39M84 66l-2 39" stroke="#5A6885"/>
        <rect x="5" y="56" width="118" height="14" rx="5" fill="#FFB02E"/>
        <g fill="#434F6B"><circle cx="37" cy="109" r="15"/><circle cx="91" cy="109" r="15"/></g>
        <g fill="#FFD23F"><circle cx="37" cy="109" r="5.5"/><circle cx="91" cy="109" r="5.5"/></g>
        """;

    /// <summary>
    /// The one container painted before its piles: its door stands open, and the stones lie in
    /// front of it.
    /// </summary>
    const string Vault = """
        <rect x="24" y="6" width="96" height="104" rx="12" fill="#FFC93C"/>
        <rect x="35" y="17" width="74" height="84" rx="7" fill="#3A3F7A"/>
        <circle cx="72" cy="62" r="30" fill="#8FE3FF" fill-opacity=".45" stroke="none"/>
        <path d="M35 17 4 8v104l31-11z" fill="#F0A21B"/>
        <ellipse cx="18" cy="60" rx="8" ry="15" fill="#DCEDFF"/><path d="M18 45v30M10 60h16" stroke-width="2.5"/>
        """;

    /// <summary>A handful, a pouch, a sack, a barrel, a cart and a vault.</summary>
    public static IReadOnlyList<Sprite> Heaps { get; } =
    [
        Of("gems handful", Side, Gem(32, 80, 52, -24), Gem(96, 80, 52, 24), Gem(64, 68, 76)),
        Of("gems pouch", Side, Pile(64, 46, 2, 36), Inked(Pouch), Gem(102, 108, 32, 20)),
        Of("gems sack", Side, Pile(64, 45, 3, 34), Inked(Sack), Gem(86, 96, 32, 8), Gem(14, 113, 24, -25)),
        Of("gems barrel", Side, Pile(64, 44, 3, 32), Inked(Barrel), Gem(18, 110, 32, -22), Gem(109, 108, 36, 18)),
        Of("gems cart", Side, Pile(64, 50, 5, 28), Inked(Cart), Gem(64, 87, 26)),
        Of("gems vault", Side, Inked(Vault), Pile(72, 90, 4, 30), Pile(70, 111, 5, 28), Gem(72, 42, 42)),
    ];

    /// <summary>
    /// Pile sets each of its stones through this, the top layer first, so that lower layers overlap
    /// higher ones. Pile(64, 46, 2, 36) gives one stone at 64, 30.16 turned by 8, then two at 51.04
    /// and 76.96, both at height 46, turned by -15 and 15. Five across gives 3, 4 and 5 stones, 12
    /// in all.
    /// </summary>
    static string Gem(float x, float y, float side, float turn = 0) => Part(Icons.Diamond, x, y, side, turn);

    /// <summary>A pyramid of at most three layers, with so many stones in the lowest.</summary>
    static string Pile(float x, float y, int across, float side) =>
        string.Concat(
            from layer in Enumerable.Range(0, Math.Min(across, 3)).Reverse()
            from i in Enumerable.Range(0, across - layer)
            let place = i - (across - layer - 1) / 2f
            select Gem(x + place * side * 0.72f, y - layer * side * 0.44f, side, place * 14 + (i + layer) % 2 * 16 - 8)
        );
}
