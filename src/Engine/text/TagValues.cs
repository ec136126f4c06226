using System.Globalization;

namespace Varnholt.Engine;

/// <summary>Reads what follows the equals sign in a rich-text tag.</summary>
static class TagValues
{
    /// <summary>"12", "0.5em" or "80%"; the last two are shares of <paramref name="em"/>.</summary>
    public static float? Length(ReadOnlySpan<char> value, float em)
    {
        var unit =
            value.EndsWith("em") ? em
            : value.EndsWith("%") ? em / 100
            : 1;
        return
            float.TryParse(value.TrimEnd("empx%"), CultureInfo.InvariantCulture, out var number)
            && float.IsFinite(number)
            ? number * unit
            : null;
    }

    /// <summary>"#RRGGBB", "#RRGGBBAA" or a plain name.</summary>
    public static Color? Color(ReadOnlySpan<char> value)
    {
        var digits = value switch
        {
            "red" => "F0443E",
            "green" => "3FB53A",
            "blue" => "3D7BEA",
            "yellow" => "FFD93B",
            "orange" => "FF8A1F",
            "white" => "FFFFFF",
            "black" => "000000",
            _ => value.TrimStart('#'),
        };
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits))
            return null;
        if (digits.Length == 6)
            bits = bits << 8 | 0xFF;
        return new Color(Channel(24), Channel(16), Channel(8), Channel(0));

        float Channel(int shift) => (bits >> shift & 0xFF) / 255f;
    }
}
