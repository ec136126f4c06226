using static Varnholt.Engine.Color;

namespace Varnholt.Scenes;

/// <summary>
/// The school's own colours: mown lawns, cream walks with brick kerbs, a red running track. The mall is paved in
/// beige chequers; the school is a green campus in its first city, and takes on the land of each city it moves to.
/// </summary>
static class CampusLook
{
    static readonly Color HomeLawn = Hex(0x8BD75B);
    static readonly Color HomeMown = Hex(0x7ECC4F);
    static readonly Color HomeShallows = Hex(0x6FD8F6);
    static readonly Color HomeDeep = Hex(0x2E96E3);

    /// <summary>The lawns and the sea take the colours of the city where the school stands, away from the first.</summary>
    public static Color Lawn => AtHome ? HomeLawn : Country.Lawn;

    public static Color Mown => AtHome ? HomeMown : Country.Lawn.Darker(0.06f);

    public static Color Shallows => AtHome ? HomeShallows : Country.Shallows;

    public static Color Deep => AtHome ? HomeDeep : Country.Deep;

    public static readonly Color Walk = Hex(0xF8E6B8);
    public static readonly Color Joint = Hex(0xEAD29A);
    public static readonly Color Kerb = Hex(0xDB6A4D);
    public static readonly Color Yard = Hex(0xE4E8F0);
    public static readonly Color Track = Hex(0xE4734E);
    public static readonly Color Pitch = Hex(0x6FC44A);
    public static readonly Color Railing = Hex(0x33507F);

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

    /// <summary>
    /// The land round the school, with its houses, woods, hills and landmarks: the look of the city where the school
    /// stands, as the mall's grounds are furnished, so that each city is known at a glance.
    /// </summary>
    public static CityLook Country =>
        CityLooks.All[Math.Clamp(CityPanel2Controller.HasUnlockCityNum, 1, CityLooks.All.Count) - 1];

    static bool AtHome => Country == CityLooks.All[0];

    public static Color Bright(int number) => Brights[number % Brights.Length];
}
