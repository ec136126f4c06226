namespace Varnholt.Tests;

static class VideoPictures
{
    public const string Video = "icons/video";

    /// <summary>Whether anything shown within it draws the picture: on its own, or among a caption's words.</summary>
    public static bool Pictures(SceneObject root, string picture) =>
        root.Subtree(includeInactive: false)
            .Any(node =>
                Canvas.Shows(node)
                && node switch
                {
                    Image image => image.Sprite?.Name == picture,
                    Label label => label.Layout.Glyphs.ToArray().Any(glyph => glyph.Sprite?.Name == picture),
                    _ => false,
                }
            );
}
