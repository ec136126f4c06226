namespace Varnholt.Scenes;

/// <summary>Who a <see cref="Person"/> is. Each new pair of head and skin costs a draw call; other colours are free.</summary>
public sealed record Look(Action<MeshBuilder> Head, Color Skin, Color HeadColor, Mesh Outfit, Color Top, Color Legs)
{
    public Color? Sleeves { get; init; }
}

public static class Looks
{
    static readonly Color Fair = Color.Hex(0xFFD4A8);
    static readonly Color Warm = Color.Hex(0xF7B97F);
    static readonly Color Tan = Color.Hex(0xCF8F5E);
    static readonly Color Deep = Color.Hex(0x96603D);
    static readonly Color[] StaffSkins = [Warm, Deep, Fair];

    // csharpier-ignore
    /// <summary>Sixteen people, each in two sets of colours.</summary>
    public static IReadOnlyList<Look> Shoppers { get; } =
    [
        //                                                        head      top       legs        head      top       legs
        .. Pair(Heads.Quiff,         Fair, Outfits.Jumper,    (0x7A4A28, 0xF25F5C, 0x3F5A94), (0xF5C84C, 0x38A8F4, 0x4A5068)),
        .. Pair(Heads.LongHair,      Warm, Outfits.Dress,     (0xF7D060, 0xFF7FB8, 0xF2B98A), (0x3A3040, 0xFFC93C, 0xF2B98A)),
        .. Pair(Heads.Cap,           Tan,  Outfits.Backpack,  (0xF25F5C, 0x3FA9F5, 0x4A5068), (0x3F7BE8, 0x7ED957, 0x8A6A48)),
        .. Pair(Heads.Curls,         Deep, Outfits.Jumper,    (0x3A2C2C, 0xFFB02E, 0x3F6BB5), (0x7A3F28, 0x2EC4B6, 0xF4EAD8)),
        .. Pair(Heads.Ponytail,      Fair, Outfits.Dungarees, (0xE0702F, 0x7ED957, 0x3F6BB5), (0x6B4226, 0xFF8FC7, 0x3F6BB5)),
        .. Pair(Heads.BaldAndBeard,  Tan,  Outfits.Suit,      (0x4A3426, 0x5B8DEF, 0x3A4670), (0xE8E8EE, 0x3E9C68, 0x5C4A3A)),
        .. Pair(Heads.BunAndGlasses, Fair, Outfits.Coat,      (0xDDDDE8, 0xA879F0, 0x66738A), (0x8A4A2C, 0x2EC4B6, 0x4A5068)),
        .. Pair(Heads.Stetson,       Warm, Outfits.Jumper,    (0xC98A4B, 0xE8503F, 0x3F6BB5), (0xF4EAD8, 0x4A78D0, 0x7A5638)),
        .. Pair(Heads.Pigtails,      Deep, Outfits.Dress,     (0x33262B, 0x38C6F4, 0x96603D), (0x8A4AC8, 0xFF8A4C, 0xFFF8EC)),
        .. Pair(Heads.Beanie,        Fair, Outfits.Coat,      (0x2EC4B6, 0xFF8A4C, 0x3A4670), (0xFF7FB8, 0x5B8DEF, 0x4A5068)),
        .. Pair(Heads.Mohawk,        Warm, Outfits.Backpack,  (0xFF4FA3, 0x4A5068, 0xC84444), (0x5BCB45, 0x8A5CE0, 0x3A4670)),
        .. Pair(Heads.HardHat,       Tan,  Outfits.Dungarees, (0xFFD23F, 0xFF8A4C, 0x3F6BB5), (0xFF8A3C, 0xF4EAD8, 0x3F6BB5)),
        .. Pair(Heads.SunHat,        Fair, Outfits.Dress,     (0xFFD98A, 0x5BCB45, 0xFFD9B8), (0xFF9FC0, 0xF25F5C, 0xFFD9B8)),
        .. Pair(Heads.Headphones,    Deep, Outfits.Backpack,  (0xF25F5C, 0xF4F4F8, 0x4A5068), (0x38C6F4, 0xE8508F, 0x3F6BB5)),
        .. Pair(Heads.TopHat,        Warm, Outfits.Suit,      (0x434A66, 0x9A4AA8, 0x434A66), (0x8A5A3A, 0xD9A441, 0x5C4A3A)),
        .. Pair(Heads.Beret,         Tan,  Outfits.Coat,      (0xD8404A, 0xE9C98F, 0x3A4670), (0x7A5CE0, 0x9AD94A, 0x4A5068)),
    ];

    /// <summary>In a shop's colour. Give neighbours different numbers, and they get different faces.</summary>
    public static Look Staff(Color uniform, int number = 0) =>
        new(
            Heads.StaffCap,
            StaffSkins[number % StaffSkins.Length],
            uniform,
            Outfits.Uniform,
            uniform,
            Color.Hex(0x3A4670)
        )
        {
            Sleeves = Color.White,
        };

    static readonly Color[] Hair =
    [
        Color.Hex(0x3A2C2C),
        Color.Hex(0x7A4A28),
        Color.Hex(0xF5C84C),
        Color.Hex(0xC8552B),
        Color.Hex(0x6B4226),
    ];

    /// <summary>The school's houses: each dresses its pupils in its own blazer or pinafore.</summary>
    static readonly Color[] Houses =
    [
        Color.Hex(0x2F4B8F),
        Color.Hex(0xB0323C),
        Color.Hex(0x2E8B57),
        Color.Hex(0x7A4FC2),
    ];

    static readonly Color[] UniformLegs = [Color.Hex(0x4A5068), Color.Hex(0x3A4670)];

    /// <summary>
    /// Pupils in school uniform with a satchel: every head that suits a child, in each house's colours. The mall's
    /// customers stay as they are.
    /// </summary>
    public static IReadOnlyList<Look> Pupils { get; } =
    [
        .. new (Action<MeshBuilder> Head, Color Skin, Mesh Outfit)[]
        {
            (Heads.Quiff, Fair, Outfits.Blazer),
            (Heads.LongHair, Warm, Outfits.Pinafore),
            (Heads.Cap, Tan, Outfits.Blazer),
            (Heads.Curls, Deep, Outfits.Blazer),
            (Heads.Ponytail, Fair, Outfits.Pinafore),
            (Heads.Pigtails, Deep, Outfits.Pinafore),
            (Heads.Beanie, Warm, Outfits.Blazer),
            (Heads.BunAndGlasses, Tan, Outfits.Pinafore),
        }.SelectMany(
            (pupil, i) =>
                Houses.Select(
                    (house, h) =>
                        new Look(
                            pupil.Head,
                            pupil.Skin,
                            // Caps and beanies are in the house colour too.
                            pupil.Head == Heads.Cap
                            || pupil.Head == Heads.Beanie
                                ? house
                                : Hair[(i + h) % Hair.Length],
                            pupil.Outfit,
                            house,
                            UniformLegs[(i + h) % UniformLegs.Length]
                        )
                        {
                            Sleeves = pupil.Outfit == Outfits.Pinafore ? Palette.Cream : null,
                        }
                )
        ),
    ];

    /// <summary>A teacher in a gown of the subject's colour, with the subject's hat. Neighbours get different numbers.</summary>
    public static Look Teacher(Action<MeshBuilder> head, Color gown, Color hat, int number = 0) =>
        new(head, StaffSkins[number % StaffSkins.Length], hat, Outfits.Gown, gown, Color.Hex(0x3A4670));

    static IEnumerable<Look> Pair(
        Action<MeshBuilder> head,
        Color skin,
        Mesh outfit,
        params (int Head, int Top, int Legs)[] colors
    ) =>
        colors.Select(set => new Look(
            head,
            skin,
            Color.Hex(set.Head),
            outfit,
            Color.Hex(set.Top),
            Color.Hex(set.Legs)
        ));
}
