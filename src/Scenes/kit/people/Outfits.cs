/*
 * Holds the body meshes that people wear, as static fields shared by everyone in the same outfit.
 * A builder draws the main garment in white on the painted surface, mostly through Trunk, and then
 * adds trimmings in fixed colours outside it. Heights count from the hips at 0 up to the neck at
 * about 0.66.
 */
namespace Varnholt.Scenes;

/// <summary>Bodies from the hips up. The main garment takes the paint.</summary>
public static class Outfits
{
    /// <summary>
    /// The trunk is 0.42 deep at its base, so its front is at 0.21; this lies 0.005 before it.
    /// Further layers add 0.01 or more, in the order in which they should cover each other.
    /// </summary>
    const double Front = 0.215;

    static readonly Color Denim = Color.Hex(0x3F6BB5);
    static readonly Color Leather = Color.Hex(0xB5733C);

    public static readonly Mesh Jumper = new(m => Trunk(m).Box((0, 0.3, 0), (0.6, 0.14, 0.44), Palette.Cream));

    public static readonly Mesh Dress = new(m =>
    {
        // The profile narrows from a hem of 0.47 to a waist of 0.27. The belt below has six sides
        // as well, so its flats follow the dress.
        using (m.With(Surface.Painted))
            m.Lathe((0, -0.2, 0), [(0.47, 0), (0.27, 0.48), (0.27, 0.88)], Color.White, sides: 6);
        m.Drum((0, 0.3, 0), 0.31, 0.1, Palette.Cream, sides: 6);
    });

    public static readonly Mesh Backpack = new(m =>
    {
        Trunk(m).Taper((0, 0.06, -0.35), (0.5, 0.54, 0.3), (0.4, 0.22), Color.Hex(0xFF9F43), top: Leather);
        // The bag's back is at -0.35 - 0.15 = -0.5 at its base and slopes inwards above, so the
        // pocket stays clear of it.
        m.Panel((0, 0.2, -0.5), 0.3, 0.17, Leather, backwards: true);
        m.Mirror(Axis.X, () => m.Panel((0.17, 0.4, Front), 0.08, 0.48, Leather));
    });

    public static readonly Mesh Suit = new(m =>
    {
        Trunk(m).Face(Palette.Cream, (0, 0.16, Front), (0.17, 0.62, Front), (-0.17, 0.62, Front));
        m.Panel((0, 0.42, Front + 0.01), 0.08, 0.34, Color.Hex(0xF25F5C));
    });

    public static readonly Mesh Dungarees = new(m =>
    {
        Trunk(m).Block((0, -0.03, 0), (0.61, 0.3, 0.45), Denim);
        m.Corners(() => m.Panel((0.14, 0.45, Front), 0.11, 0.38, Denim));
    });

    public static readonly Mesh Coat = new(m =>
    {
        // The coat replaces the trunk instead of covering it, and flares to 0.7 at the hem.
        using (m.With(Surface.Painted))
            m.Taper((0, -0.18, 0), (0.7, 0.83, 0.52), (0.52, 0.38), Color.White);
        m.Box((0, 0.6, 0), (0.62, 0.15, 0.54), Palette.Cream)
            .Panel((0.12, 0.38, -0.26), 0.15, 0.4, Palette.Cream, backwards: true);
    });

    /// <summary>An apron with a badge.</summary>
    public static readonly Mesh Uniform = new(m =>
    {
        // The belt's front is at 0.225 and the apron at 0.23, so the apron covers the belt.
        Trunk(m)
            .Box((0, 0.14, 0), (0.61, 0.08, 0.45), Palette.Cream)
            .Panel((0, 0.2, Front + 0.015), 0.4, 0.62, Palette.Cream);
        m.Panel((0.09, 0.4, Front + 0.025), 0.13, 0.1, Color.Hex(0xFFB02E));
    });

    /// <summary>A school blazer over a shirt and tie, with a satchel on a strap across it.</summary>
    public static readonly Mesh Blazer = new(m =>
    {
        Trunk(m).Face(Palette.Cream, (0, 0.2, Front), (0.16, 0.62, Front), (-0.16, 0.62, Front));
        m.Panel((0, 0.44, Front + 0.01), 0.07, 0.3, Tie);
        Satchel(m);
    });

    /// <summary>A pinafore over a shirt, with the same satchel.</summary>
    public static readonly Mesh Pinafore = new(m =>
    {
        using (m.With(Surface.Painted))
            m.Lathe((0, -0.2, 0), [(0.44, 0), (0.28, 0.5), (0.27, 0.86)], Color.White, sides: 6);
        m.Box((0, 0.62, 0), (0.6, 0.16, 0.44), Palette.Cream).Panel((0, 0.5, Front + 0.02), 0.07, 0.16, Tie);
        Satchel(m);
    });

    /// <summary>A teacher's long gown with a white collar; the gown takes the paint.</summary>
    public static readonly Mesh Gown = new(m =>
    {
        // The hem hangs 0.42 below the hips, lower than on the other outfits.
        using (m.With(Surface.Painted))
            m.Lathe((0, -0.42, 0), [(0.42, 0), (0.36, 0.6), (0.3, 1.1)], Color.White, sides: 7);
        m.Box((0, 0.6, 0), (0.64, 0.14, 0.48), Palette.Cream)
            .Face(Palette.Cream, (0, 0.3, Front + 0.02), (0.14, 0.58, Front + 0.02), (-0.14, 0.58, Front + 0.02));
        m.Panel((0.1, 0.3, Front + 0.03), 0.12, 0.1, Color.Hex(0xFFB02E));
    });

    /// <summary>
    /// Static fields are initialised in the order of the text, so this is set after Blazer and
    /// Pinafore; their builders read it when they run, which must not be earlier.
    /// </summary>
    static readonly Color Tie = Color.Hex(0xC8323C);

    static void Satchel(MeshBuilder m)
    {
        m.Beam((-0.24, 0.66, Front + 0.01), (0.24, -0.02, Front + 0.01), 0.07, Leather);
        // The bag's outer side is at 0.33 + 0.07 = 0.4, and the flap lies 0.005 outside it.
        m.Block((0.33, -0.2, 0), (0.14, 0.34, 0.42), Leather, top: Leather.Darker(0.15f))
            .Panel((0.405, -0.02, 0), 0.3, 0.12, Leather.Darker(0.25f), Axis.X);
    }

    /// <summary>
    /// Returns the builder with the painted surface already closed, so trimmings chained to it keep
    /// their own colours.
    /// </summary>
    static MeshBuilder Trunk(MeshBuilder m)
    {
        using (m.With(Surface.Painted))
            return m.Taper((0, -0.02, 0), (0.59, 0.68, 0.42), (0.53, 0.4), Color.White);
    }
}
