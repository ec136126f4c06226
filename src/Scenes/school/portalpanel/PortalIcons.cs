namespace Varnholt.Scenes;

/// <summary>Pictures of the portals from their models: an arch with every rune lit and its glow, at one of its stages.</summary>
public static class PortalIcons
{
    const int Runes = 50;
    const float Yaw = 200;
    const float Pitch = 14;

    public static Sprite Of(int portal, int stage = 1) =>
        ModelSprite.Of(
            Mesh.Of(
                ("portal icon", portal, stage),
                m =>
                {
                    m.Add(PortalModels.Arch(portal, Runes, Runes, stage));
                    m.Add(PortalModels.Membrane(portal));
                }
            ),
            Yaw,
            Pitch
        );

    /// <summary>The first portal at its grandest, for the panel's stage.</summary>
    public static Sprite Hero => Of(0, PortalModels.Stages);

    /// <summary>The building site that stands where a portal is still to come.</summary>
    public static Sprite Site => ModelSprite.Of(PortalModels.Site, Yaw, 30);
}
