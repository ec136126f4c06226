namespace Varnholt.Scenes;

/// <summary>The pictures of the school's offers, the ferry and the portal drawn from the campus's own models.</summary>
public static class SchoolOfferArt
{
    /// <summary>The paddle steamer that the ferry offer calls to the pier with new students, seen from its bow quarter.</summary>
    public static Sprite Ferry => ModelSprite.Of(PaddleSteamer.Hull, yaw: 145, pitch: 26);

    /// <summary>The eager teacher, as the offer's window shows them.</summary>
    public static Sprite Teacher => Icons.Manager;

    /// <summary>The first portal's arch, lit.</summary>
    public static Sprite Portal => ModelSprite.Of(PortalModels.Arch(0, 1, 3, 1), yaw: 200);
}
