namespace Varnholt.Scenes;

/// <summary>What a statue is made of. A figure is carved in greys and gold, and then cast in one of these.</summary>
public sealed record StatueFinish(Color Deep, Color Body, Color Pale, Color Trim)
{
    /// <summary>Granite, jade, crystal, gold, amethyst and ruby.</summary>
    public static readonly IReadOnlyList<StatueFinish> All =
    [
        Of(0x454E66, 0x9BA6BC, 0xF4F6FA, trim: 0xD9945A),
        Of(0x125C40, 0x3BBE7C, 0xDDFBE4, trim: 0xFFE9A8),
        Of(0x15599A, 0x3DC2EE, 0xE6FAFF, trim: 0xFFFFFF),
        Of(0x94520A, 0xFFB822, 0xFFF6C2, trim: 0xF0544F),
        Of(0x3B2080, 0x9A68EC, 0xF0E6FF, trim: 0xFFC533),
        Of(0x701034, 0xEE4254, 0xFFE0D8, trim: 0xFFC533),
    ];

    /// <summary>Whatever is golden becomes trim; the rest keeps only its lightness.</summary>
    public Color Cast(Color carved)
    {
        if (carved is { R: > 0.9f, G: > 0.65f, B: < 0.4f })
            return Trim;
        var lightness = 0.3f * carved.R + 0.55f * carved.G + 0.15f * carved.B;
        return lightness < 0.5f ? Color.Lerp(Deep, Body, 2 * lightness) : Color.Lerp(Body, Pale, 2 * lightness - 1);
    }

    static StatueFinish Of(int deep, int body, int pale, int trim) =>
        new(Color.Hex(deep), Color.Hex(body), Color.Hex(pale), Color.Hex(trim));
}
