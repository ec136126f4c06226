/*
 * Makes the sign in two halves that share one centre and one set of measures. Model draws the
 * board, its lit fields, the stars and the late-tier extras into the room's mesh, and Face
 * supplies the name and the weapon picture as objects in front of it.
 */
namespace Varnholt.Scenes;

/// <summary>The board on the north wall: the present weapon writ large, the shop's name and a star for every tier.</summary>
static class ShopSign
{
    const float Width = 11.6f;
    const float Height = 2.9f;
    const float PictureWidth = 4.2f;
    /// <summary>
    /// With these widths the name is centred at x = 2 and the picture at -3.55. The picture then
    /// spans -5.65 to -1.45, and the name's strip -1.4 to 5.4.
    /// </summary>
    const float NameX = PictureWidth / 2 - 0.1f;
    const float PictureX = (PictureWidth - Width) / 2 + 0.15f;
    const int LitFromTier = 8;

    static readonly Vector3 Centre = new(-1.2f, 5.1f, 7.7f);

    public static void Model(MeshBuilder m, ShopTheme theme, int tier)
    {
        var trim = RoomWalls.TrimOf(tier);
        using var scope = m.At(Centre);
        m.Box((0, 0, .2), (Width + .4, Height + .4, .4), trim, bevel: .12);
        using var lit = m.With(Surface.Glow);
        m.Patch(0, 0, Width, Height, theme.Color)
            .Patch(PictureX, 0, PictureWidth, Height - .3, theme.Color.Lighter(.85f), 2)
            .Patch(NameX, -1.08, Width - PictureWidth - .6, .56, Theme.Deep(theme.Color).Darker(.2f), 2);
        using (m.At((NameX, -1.1, -.04)))
            m.Row(tier + 1, (.64, 0, 0), _ => m.Star(default, .29, 0, Palette.Yellow));
        if (tier >= LitFromTier)
            m.Row(12, (1.04, 0, 0), _ => m.Ball((0, Height / 2 + .25, 0), .19, Palette.White, sides: 4));
        // The crown belongs to the last tier alone. It needs its own matte surface because the
        // glowing one is still in force here.
        if (tier == Weapons.Tiers - 1)
            using (m.With(Surface.Matte))
                Crown(m);
    }

    public static SceneObject Face(int index, int tier)
    {
        var name = new WorldText(CanvasHelper.GetShopName(index), TextStyles.Title.Wrapped(), letterHeight: 1.05f)
        {
            FacesCamera = false,
        };
        // The label is measured in its own units, so lengths in the world are divided by UnitSize.
        name.Label.Sized((Width - PictureWidth - 0.7f) / name.UnitSize, (Height - 0.8f) / name.UnitSize);
        // Moved .08 towards the viewer, or text and picture would lie in the plane of the lit
        // fields.
        return new SceneObject("Sign")
            .At(Centre - Vector3.UnitZ * 0.08f)
            .Holding(
                new SceneObject("Name").At(NameX, 0.36f, 0).With(name),
                WeaponRack.Picture(index, tier, Height - 0.3f).At(PictureX, 0, 0)
            );
    }

    static void Crown(MeshBuilder m) =>
        m.Extrude(
                (0, Height / 2 + .2, .2),
                [(-1.1, 0), (1.1, 0), (1.5, 1.3), (.65, .75), (0, 1.7), (-.65, .75), (-1.5, 1.3)],
                .3,
                Palette.Gold,
                Axis.Z
            )
            .Ball((0, Height / 2 + .85, 0), .28, Palette.Red, sides: 6);
}
