using static Varnholt.Engine.Color;

namespace Varnholt.Scenes;

/// <summary>
/// The school's own colours: mown lawns, cream walks with brick kerbs, a red running track. The mall is paved in
/// beige chequers; the school is a green campus.
/// </summary>
static class CampusLook
{
    public static readonly Color Lawn = Hex(0x8BD75B);
    public static readonly Color Mown = Hex(0x7ECC4F);
    public static readonly Color Walk = Hex(0xF8E6B8);
    public static readonly Color Joint = Hex(0xEAD29A);
    public static readonly Color Kerb = Hex(0xDB6A4D);
    public static readonly Color Yard = Hex(0xE4E8F0);
    public static readonly Color Track = Hex(0xE4734E);
    public static readonly Color Pitch = Hex(0x6FC44A);
    public static readonly Color Railing = Hex(0x33507F);
    public static readonly Color Shallows = Hex(0x6FD8F6);
    public static readonly Color Deep = Hex(0x2E96E3);

    /// <summary>Flags, banners and flowers.</summary>
    public static readonly Color[] Brights =
    [
        Palette.Red,
        Palette.Yellow,
        Palette.Blue,
        Palette.Green,
        Palette.Orange,
        Palette.Purple,
        Palette.Teal,
        Palette.Pink,
    ];

    /// <summary>The farmland round the school, with its houses, woods and hills.</summary>
    public static CityLook Country => CityLooks.All[0];

    public static Color Bright(int number) => Brights[number % Brights.Length];
}
