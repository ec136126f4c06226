namespace Varnholt.Scenes;

/// <summary>The board on the north wall: the present weapon writ large, the shop's name and a star for every tier.</summary>
static class ShopSign
{
    const float Width = 11.6f;
    const float Height = 2.9f;
    const float PictureWidth = 4.2f;
    const float NameX = PictureWidth / 2 - 0.1f;
    const int LitFromTier = 8;

    static readonly Vector3 Centre = new(-1.2f, 5.1f, 7.7f);

    public static void Model(MeshBuilder m, ShopTheme theme, int tier)
    {
        var trim = ShopRoom.TrimOf(tier);
        using var scope = m.At(Centre);
        m.Box((0, 0, .2), (Width + .4, Height + .4, .4), trim, bevel: .12)
            .Patch(0, 0, Width, Height, theme.Color.Darker(.08f));
        using (m.At(((PictureWidth - Width) / 2 + .15, 0, 0)))
        {
            m.Patch(0, 0, PictureWidth, Height - .3, theme.Color.Lighter(.82f), 2);
            WeaponRack.Exhibit(m, theme.Index, tier, PictureWidth - .4, Height - .5);
        }
        using (m.At((NameX, -1.1, -.04)))
            m.Row(tier + 1, (.64, 0, 0), _ => m.Star(default, .29, .02, Palette.Lamplight));
        if (tier >= LitFromTier)
            m.Glowing(() =>
                m.Row(12, (1.04, 0, 0), _ => m.Ball((0, Height / 2 + .25, 0), .19, Palette.Lamplight, sides: 4))
            );
        if (tier == Weapons.Tiers - 1)
            Crown(m);
    }

    public static SceneObject Lettering(int index)
    {
        var name = new WorldText(CanvasHelper.GetShopName(index), TextStyles.Title.Wrapped(), letterHeight: 1.05f)
        {
            FacesCamera = false,
        };
        name.Label.Sized((Width - PictureWidth - 0.7f) / name.UnitSize, (Height - 0.7f) / name.UnitSize);
        return new SceneObject("Name").At(Centre + new Vector3(NameX, 0.3f, -0.08f)).With(name);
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
