namespace Varnholt.Scenes;

/// <summary>The board on the east wall, which shows the present weapon. It grows with the tiers.</summary>
static class WeaponRack
{
    const double SlotWidth = 2.2;
    const double SlotHeight = 1.5;

    public static void Model(MeshBuilder m, ShopTheme theme, int tier)
    {
        int slots = tier < 4 ? 2 : 3;
        using var scope = m.At((ShopRoom.Inside - .34, 2.15, .2), yaw: 90);
        m.Box((0, 0, .15), (slots * SlotWidth + .3, SlotHeight + .3, .3), ShopRoom.TrimOf(tier));
        m.Row(
            slots,
            (SlotWidth, 0, 0),
            _ =>
            {
                m.Glowing(() => m.Patch(0, 0, SlotWidth - .1, SlotHeight, theme.Color.Lighter(.75f)));
                Exhibit(m, theme.Index, tier, SlotWidth - .3, SlotHeight - .2);
            }
        );
    }

    /// <summary>A weapon in relief, side on and as large as fits, on an upright surface that faces -Z.</summary>
    public static void Exhibit(MeshBuilder m, int shopIndex, int tier, double width, double height)
    {
        const double Depth = .5;
        var line = Weapons.Line(shopIndex);
        var turned = new Mesh(posed =>
        {
            using (posed.At(default, pitch: line.Stands ? -20 : 0))
            using (posed.At(default, yaw: line.Stands ? 120 : 90, pitch: -line.DisplayTilt))
                posed.Add(line.Model(tier));
        });
        var size = turned.Bounds.Size;
        double scale = Math.Min(width / size.X, height / size.Y),
            depth = Math.Min(Depth, size.Z * scale);
        using (m.At((0, 0, -depth / 2 - .03)))
        using (m.Scaled((scale, scale, depth / size.Z)))
            m.Add(turned, -turned.Bounds.Center);
    }
}
