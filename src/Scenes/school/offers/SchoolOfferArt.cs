namespace Varnholt.Scenes;

/// <summary>The pictures of the school's offers, drawn from the campus's own models.</summary>
public static class SchoolOfferArt
{
    /// <summary>A teacher's desk with its books, for the eager teachers.</summary>
    public static Sprite Teacher => ModelSprite.Of(TeacherDesk.Model(0), yaw: 200);

    /// <summary>The first portal's arch, lit.</summary>
    public static Sprite Portal => ModelSprite.Of(PortalModels.Arch(0, 1, 3, 1), yaw: 200);
}
