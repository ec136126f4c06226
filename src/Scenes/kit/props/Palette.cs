/*
 * Gives models one set of named colours, which the meshes here read while they are built and vary
 * with Lighter and Darker instead of adding near shades. A mesh built earlier is not rebuilt if a
 * colour changes later, but these are readonly. Static fields are set from top to bottom, so
 * Brights has to stay below the colours that it lists.
 */
namespace Varnholt.Scenes;

/// <summary>The colours of the toy world. Models take theirs from here, so that everything belongs together.</summary>
public static class Palette
{
    /// <summary>
    /// The digits are red, green and blue, two each: 0x8FD65C is 143, 214 and 92.
    /// </summary>
    public static readonly Color Grass = Color.Hex(0x8FD65C);
    public static readonly Color Leaf = Color.Hex(0x5CBF4A);
    public static readonly Color Hedge = Color.Hex(0x43A847);
    public static readonly Color Pine = Color.Hex(0x2A9D63);
    public static readonly Color Blossom = Color.Hex(0xFFB3CF);
    public static readonly Color Bark = Color.Hex(0x8A5A3B);
    public static readonly Color Soil = Color.Hex(0x6B4A35);
    public static readonly Color Sand = Color.Hex(0xF3DCA2);
    public static readonly Color Water = Color.Hex(0x45BEEF);
    public static readonly Color Foam = Color.Hex(0xDDF5FF);

    public static readonly Color Paving = Color.Hex(0xF6E9D2);
    public static readonly Color PavingDark = Color.Hex(0xEDDCBF);
    public static readonly Color Asphalt = Color.Hex(0x667087);
    public static readonly Color Stone = Color.Hex(0xD5D9E2);
    public static readonly Color Plaster = Color.Hex(0xFFF6E8);

    /// <summary>Of collars, cuffs and wool, and of white hair.</summary>
    public static readonly Color Cream = Color.Hex(0xFFF8EC);
    public static readonly Color Brick = Color.Hex(0xD9794E);
    public static readonly Color Wood = Color.Hex(0xD39A5B);
    /// <summary>
    /// Also the lowest trim in RoomWalls, for levels below 2.
    /// </summary>
    public static readonly Color DarkWood = Color.Hex(0x9C6437);

    public static readonly Color Ink = Color.Hex(0x2A3350);
    public static readonly Color Rubber = Color.Hex(0x30343F);
    public static readonly Color Gunmetal = Color.Hex(0x4B556B);
    /// <summary>
    /// RoomWalls lightens this by .35 for the trim of levels 5 to 7.
    /// </summary>
    public static readonly Color Steel = Color.Hex(0xA9B4C6);
    public static readonly Color Gold = Color.Hex(0xFFC533);
    public static readonly Color Bronze = Color.Hex(0xCD8446);
    public static readonly Color Glass = Color.Hex(0xA8DDF5);
    public static readonly Color DarkGlass = Color.Hex(0x35507A);
    /// <summary>
    /// The colour gives no light by itself: headlamps and street lamps draw it under Surface.Glow.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFE58A);

    /// <summary>
    /// Slightly blue and not the same as Color.White, which the car body has under its paint. Of
    /// the ten colours from here on, Green and Navy are not in Brights.
    /// </summary>
    public static readonly Color White = Color.Hex(0xF8F9FC);
    public static readonly Color Red = Color.Hex(0xF0544F);
    public static readonly Color Orange = Color.Hex(0xFF8F3D);
    public static readonly Color Yellow = Color.Hex(0xFFCF3F);
    public static readonly Color Green = Color.Hex(0x5BCB45);
    public static readonly Color Teal = Color.Hex(0x2CC5B4);
    public static readonly Color Blue = Color.Hex(0x3FA2F5);
    public static readonly Color Navy = Color.Hex(0x2F4B8F);
    public static readonly Color Purple = Color.Hex(0xA374EE);
    public static readonly Color Pink = Color.Hex(0xF57FB5);

    /// <summary>For whatever comes in any colour: cars, flowers, flags.</summary>
    public static readonly IReadOnlyList<Color> Brights = [Red, Blue, Yellow, Teal, Purple, Orange, White, Pink];
}
