/*
 * Defines the colour sets in which weapons are painted. Each tier of a WeaponLine pairs a Finish
 * with a build step, and the step draws on a Workbench made with that Finish, so a tier is
 * recoloured by naming another set. The four colours are given by position: body, trim, dark,
 * light.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>A weapon's paint: its bulk, its fittings, its dark parts, and whatever shines.</summary>
readonly record struct Finish(Color Body, Color Trim, Color Dark, Color Light)
{
    /// <summary>
    /// These three must stay above the sets that use them. Static fields are initialised in the
    /// order they are written, so a set placed earlier would silently take an empty colour.
    /// </summary>
    static readonly Color Ice = Color.Hex(0x8FF0FF);
    static readonly Color Lime = Color.Hex(0xB6FF5C);
    static readonly Color Silver = Color.Hex(0xDDE5F0);

    public static readonly Finish Wooden = new(Wood, Sand, DarkWood, Red);
    public static readonly Finish Cardboard = new(Color.Hex(0xE0B277), White, Bark, Red);
    public static readonly Finish Iron = new(Steel, Orange, Gunmetal, Yellow);
    public static readonly Finish Brass = new(Silver, Gold, DarkWood, Red);
    public static readonly Finish Copper = new(Bronze, Teal, Soil, Ice);
    public static readonly Finish Cherry = new(Red, White, Gunmetal, Yellow);
    public static readonly Finish Ocean = new(Blue, Yellow, Navy, Ice);
    public static readonly Finish Jungle = new(Leaf, Sand, Color.Hex(0x2F6B45), Lime);
    public static readonly Finish Desert = new(Color.Hex(0xEBC577), Brick, Bark, Orange);
    public static readonly Finish Hazard = new(Yellow, Orange, Rubber, Red);
    public static readonly Finish Candy = new(Pink, White, Purple, Ice);
    public static readonly Finish Mint = new(Teal, White, Navy, Yellow);
    public static readonly Finish Ember = new(Orange, Red, Gunmetal, Yellow);
    public static readonly Finish Frost = new(White, Blue, Navy, Ice);
    public static readonly Finish Midnight = new(Color.Hex(0x56608A), Lime, Ink, Lime);
    public static readonly Finish Cosmic = new(Purple, Gold, Color.Hex(0x4A3596), Color.Hex(0xFF9BEA));
    public static readonly Finish Royal = new(Gold, White, Color.Hex(0xC42F4B), Ice);
}
