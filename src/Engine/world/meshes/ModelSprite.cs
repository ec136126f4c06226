namespace Varnholt.Engine;

/// <summary>Still pictures of models, for use as icons. They are painted only when shown, at the size shown.</summary>
public static class ModelSprite
{
    const float Height = 128;

    static readonly Dictionary<(Mesh, float, float, float, Color?, float), Sprite> Cache = [];

    /// <summary>The model, fitted to the picture and turned as asked. Equal arguments give the same sprite.</summary>
    /// <param name="yaw">At 180 the model looks at the viewer, at 90 to the right.</param>
    /// <param name="pitch">How far from above it is seen.</param>
    /// <param name="aspect">The picture's width over its height.</param>
    /// <param name="outline">The ink line's weight: 1 suits an icon, less a big picture, and 0 leaves it out.</param>
    public static Sprite Of(
        Mesh mesh,
        float yaw = 150,
        float pitch = 20,
        float aspect = 1,
        Color? paint = null,
        float outline = 1
    )
    {
        var key = (mesh, yaw, pitch, aspect, paint, outline);
        if (Cache.TryGetValue(key, out var known))
            return known;
        var shown = paint is null ? mesh : new Mesh(m => m.Add(mesh, paint: paint));
        var turn =
            Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(-pitch));
        return Cache[key] = Sprite.FromPixels(
            $"model {Cache.Count}",
            new(Height * aspect, Height),
            () => PainterOf(shown.Geometry, turn, outline)
        );
    }

    static PixelPainter PainterOf(MeshGeometry geometry, Matrix4x4 turn, float outline) =>
        (pixels, width) => ModelPicture.Paint(geometry, turn, outline, pixels, width);
}
