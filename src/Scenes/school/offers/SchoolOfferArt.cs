namespace Varnholt.Scenes;

/// <summary>The pictures of the school's offers, the portal drawn from the campus's own model.</summary>
public static class SchoolOfferArt
{
    /// <summary>The eager teacher, as the offer's window shows them.</summary>
    public static Sprite Teacher => Icons.Manager;

    /// <summary>The first portal's arch, lit.</summary>
    public static Sprite Portal => ModelSprite.Of(PortalModels.Arch(0, 1, 3, 1), yaw: 200);
}
