/*
 * Draws the three piggy banks, whole or split along a crack, and gives their glaze colours. Of
 * picks a bank's extras, shade and face, and Body supplies the pig they share, with the face
 * painted last. Half draws the whole picture again behind a clip, so the two halves always match
 * the unbroken bank. A bank number runs from 0 to 2 and indexes Glazes.
 */
using static Varnholt.Scenes.Collage;

namespace Varnholt.Scenes;

/// <summary>The three piggy banks, by id: an eager piglet, a silver gentleman and a golden king.</summary>
static class PiggyArt
{
    /// <summary>
    /// Runs from (66, 0) down to (62, 128), crossing the full height of the square: the steps down,
    /// 34, 14, 16, 15, 16, 14 and 19, add up to 128. Half closes it along one edge, so it must keep
    /// reaching top and bottom.
    /// </summary>
    const string CrackLine = "M66 0l-6 34 9 14-13 16 12 15-10 16 8 14-4 19";

    /// <summary>
    /// The faces use the body's coordinates: the snout is centred on (87, 82), so eyes sit near y
    /// 64 and the mouth below 90. Move the snout in Body and all three faces must follow.
    /// </summary>
    const string PigletFace = """
        <g fill="#FFF" stroke-width="2.4"><ellipse cx="68" cy="64" rx="8" ry="9.5"/><ellipse cx="98" cy="63" rx="7" ry="9"/></g>
        <g fill="#1F2A44" stroke="none"><circle cx="70" cy="65" r="5"/><circle cx="99" cy="64" r="4.6"/></g>
        <g fill="#FFF" stroke="none"><circle cx="71.5" cy="63" r="1.8"/><circle cx="100.5" cy="62" r="1.7"/></g>
        <path d="M72 96q9 13 21 1z" fill="#C9446B" stroke-width="2.4"/>
        <g transform="rotate(-30 34 84)" stroke-width="2"><rect x="22" y="79" width="24" height="10" rx="5" fill="#FFE3B8"/><path d="M30 80v8M38 80v8"/></g>
        """;

    const string GentlemanFace = """
        <path d="M62 65q6-7 12 0" fill="none"/>
        <circle cx="98" cy="63" r="10" fill="#DCF7FF" stroke="#E59A12"/><circle cx="98" cy="64" r="3.8" fill="#1F2A44" stroke="none"/>
        <path d="M108 64q12 14 3 28" fill="none" stroke="#FFD23F" stroke-width="2"/>
        <path d="M86 92q-12 0-18 6-4 1-5-4-1 12 12 10 8-1 11-7 3 6 11 7 12 1 11-10-1 5-5 4-6-6-17-6z" fill="#59658A" stroke-width="2"/>
        <path d="M82 112l-13-6v14zM82 112l13-6v14z" fill="#F25F5C" stroke-width="2.4"/><circle cx="82" cy="112.5" r="3.4" fill="#F25F5C" stroke-width="2.4"/>
        <g transform="rotate(8 80 38)"><path d="M67 36 64 9h32l-3 27z" fill="#3A4466"/><path d="M66 27h28l-1 9H67z" fill="#F25F5C"/><rect x="57" y="35" width="46" height="7" rx="3.5" fill="#3A4466"/></g>
        """;

    const string KingFace = """
        <path d="M52 57h62l-3 4q0 11-11 11-10 0-12-10h-7q-2 11-14 11T55 61z" fill="#2B3354"/>
        <path d="M63 67l6-6M96 66l5-5" stroke="#8FE3FF" stroke-width="2.4"/>
        <path d="M68 93q14 15 31 2-16 3-31-2z" fill="#FFF" stroke-width="2.4"/>
        <g transform="rotate(7 80 38)"><path d="M63 38q-2-20 17-20t17 20z" fill="#E5443F"/><path d="M62 42 57 16l13 11 10-17 10 17 13-11-5 26z" fill="#FFE98A"/>
        <g stroke-width="2"><circle cx="80" cy="33" r="4" fill="#38C6F4"/><circle cx="57" cy="15" r="3.4" fill="#FFF"/><circle cx="80" cy="9" r="3.4" fill="#FFF"/><circle cx="103" cy="15" r="3.4" fill="#FFF"/></g></g>
        """;

    /// <summary>
    /// Goes before the face in the same string, so it lies over the pig's back but under whatever
    /// the face adds.
    /// </summary>
    const string Cape = """
        <path d="M47 42Q14 46 7 100q16 10 36 4-8-32 4-62z" fill="#E5443F"/>
        <path d="M46 40q-14 32-5 66 6 3 11-1-8-30 4-63-4-5-10-2z" fill="#FFF"/>
        <path d="M48 52v3M45 68v3M44 84v3M46 98v2" stroke-width="2.4"/>
        """;

    /// <summary>
    /// Indexed by bank; a number outside 0 to 2 throws, in GlazeOf and Body alike.
    /// </summary>
    static readonly Color[] Glazes = [Color.Hex(0xFF9DBF), Color.Hex(0xD5DFF0), Color.Hex(0xFFC93C)];

    /// <summary>
    /// Follows the same corners as CrackLine from (69, 48) to (66, 109), with two side branches
    /// added, so the drawn crack lies where the halves part. Change one path and the other has to
    /// change too.
    /// </summary>
    public static Sprite Crack =>
        Collage.Of(
            "pig crack",
            StoreArt.Side,
            Inked("""<path d="M63 39l6 9-13 16 12 15-10 16 8 14M56 64l-13-3-6 6M68 79l-8 2" fill="none"/>""")
        );

    public static Color GlazeOf(int bank) => Glazes[bank];

    /// <summary>
    /// Collage.Of is written in full because this class's own Of hides the imported one. The last
    /// case also takes other numbers, but Body then fails on Glazes, so no fourth bank can pass for
    /// the king. Coins and gems listed before the body are partly hidden by it: the piglet's coin,
    /// centred on (36, 30), dips behind the back beside the slot.
    /// </summary>
    public static Sprite Of(int bank) =>
        Collage.Of(
            $"pig {bank}",
            StoreArt.Side,
            bank switch
            {
                0 => [Part(Icons.Coin, 36, 30, 32, -14), Body(bank, Color.Hex(0xF2739F), PigletFace)],
                1 =>
                [
                    Loot.Gem(34, 30, 32, -18),
                    Body(bank, Color.Hex(0x9FB0D0), GentlemanFace),
                    Loot.Glint(28, 70, 18),
                ],
                _ =>
                [
                    Loot.Gem(20, 36, 24, -30),
                    Loot.Gem(36, 26, 32, -12),
                    Body(bank, Color.Hex(0xF09A1B), Cape + KingFace),
                    Part(Icons.Coins, 14, 113, 28),
                    Loot.Gem(114, 114, 24, 16),
                    Loot.Glint(119, 26, 16),
                ],
            }
        );

    /// <summary>What is left on one side of the crack.</summary>
    public static Sprite Half(int bank, bool isLeft) =>
        Collage.Of(
            $"pig {bank} half {isLeft}",
            StoreArt.Side,
            $"""<clipPath id="half"><path d="{CrackLine}H{(isLeft ? 0 : 128)}V0z"/></clipPath>""",
            $"""<g clip-path="url(#half)">{Part(Of(bank), 64, 64, StoreArt.Side)}</g>"""
        );

    /// <summary>
    /// Shade colours the parts that lie behind or in shadow, such as the far legs, the ear and the
    /// underside, while the glaze fills the rest. The face closes the string so that nothing of the
    /// pig covers it.
    /// </summary>
    static string Body(int bank, Color shade, string face) =>
        Inked(
            $"""
            <path d="M15 74q-12 2-10-8 2-6 6-3t-7 0" fill="none"/>
            <g fill="{shade}"><rect x="26" y="96" width="17" height="24" rx="6"/><rect x="86" y="96" width="17" height="23" rx="6"/>
            <path d="M92 42q10-12 21-10 3 13-4 26z"/></g>
            <ellipse cx="64" cy="75" rx="51" ry="39" fill="{Glazes[bank]}"/>
            <path d="M16 83q10 29 48 29.5 36 0 47-26-18 18-48 17-32 0-47-20.5z" fill="{shade}" fill-opacity=".6" stroke="none"/>
            <path d="M48 106v11q0 6 6 6h6q6 0 6-6v-6" fill="{Glazes[bank]}"/>
            <path d="M22 66q2-8 8-12" fill="none" stroke="#FFF" stroke-opacity=".75" stroke-width="4"/>
            <path d="M31 49l13-6" stroke-width="4"/>
            <path d="M52 52q-8-14-2-24 14 2 19 16" fill="{shade}"/>
            <ellipse cx="59" cy="83" rx="7" ry="4.5" fill="#F25F5C" fill-opacity=".35" stroke="none"/>
            <ellipse cx="87" cy="82" rx="16" ry="11.5" fill="{shade}"/>
            <path d="M82 80v4M93 80v4" stroke-width="4"/>{face}
            """
        );
}
