namespace Varnholt.Scenes;

/// <summary>The colours and measures of the interface. Lengths are design units.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x1F2A44);
    public static readonly Color SoftInk = Color.Hex(0x66738A);
    public static readonly Color Paper = Color.Hex(0xFFF4E2);

    /// <summary>A hollow in the paper, and the shadow under a card.</summary>
    public static readonly Color PaperShade = Color.Hex(0xEEDDBF);

    /// <summary>Behind an icon on a card.</summary>
    public static readonly Color Tile = Color.Hex(0xDCEDFF);
    public static readonly Color Slate = Color.Hex(0x2C3860);
    public static readonly Color Track = Color.Hex(0xDCE2EE);
    public static readonly Color Progress = Color.Hex(0x42A5F5);

    public static readonly Color Buy = Color.Hex(0x5BCB45);
    public static readonly Color Navigate = Color.Hex(0x5B8DEF);
    public static readonly Color Video = Color.Hex(0xA879F0);
    public static readonly Color Alert = Color.Hex(0xF25F5C);
    public static readonly Color Unavailable = Color.Hex(0xA9B3C4);
    public static readonly Color Money = Color.Hex(0xFFB02E);
    public static readonly Color Diamond = Color.Hex(0x38C6F4);

    /// <summary>Amounts and gains, written on a dark or coloured ground.</summary>
    public static readonly Color Gold = Color.Hex(0xFFE14D);
    public static readonly Color Gain = Color.Hex(0xA6F58A);

    /// <summary>Smoked glass: the ground of a pill, and the dimming behind a panel.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.8f);
    public static readonly Color Shade = Color.Hex(0x141B30).WithAlpha(0.66f);

    public const float Outline = 3;
    public const float Radius = 24;
    public const float Gap = 18;
    public const float SmallGap = 8;
    public const float ButtonHeight = 96;
    public const float SmallestTarget = 64;

    /// <summary>The strip at the top of the screen that belongs to the money and diamond counters.</summary>
    public const float BannerHeight = 100;

    /// <summary>The shaded side of a coloured thing.</summary>
    public static Color Deep(Color color) => Color.Lerp(color, Ink, 0.28f);
}
