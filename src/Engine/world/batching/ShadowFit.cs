namespace Varnholt.Engine;

/// <summary>The sun's view of the ground that a camera sees. It moves in whole texels, so shadows hold still in a pan.</summary>
public readonly record struct ShadowFit(Matrix4x4 Matrix, float TexelSize)
{
    const float TallestReceiver = 9;
    const float DepthMargin = 60;
    const float FarthestPerspectiveShadow = 70;
    const int SeenPoints = 8;

    /// <summary>The covered area grows by this factor at a time, or shadows would crawl all through a zoom.</summary>
    const float SizeStep = 1.12f;

    public static ShadowFit Of(Camera camera, int mapSize)
    {
        var sunView = Matrix4x4.CreateLookToLeftHanded(
            Vector3.Zero,
            -Sun.For(camera.Owner.Forward),
            camera.Owner.Right
        );
        var seen = Bounds.Empty;
        Span<Vector3> points = stackalloc Vector3[SeenPoints];
        Seen(camera, points);
        foreach (var point in points)
            seen = seen.Including(Vector3.Transform(point, sunView));

        var size = new Vector2(Stepped(seen.Size.X), Stepped(seen.Size.Y));
        var texel = size / mapSize;
        var low = Vector2.Round((seen.Center.AsVector2() - size / 2) / texel) * texel;
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            low.X,
            low.X + size.X,
            low.Y,
            low.Y + size.Y,
            seen.Min.Z - DepthMargin,
            seen.Max.Z + DepthMargin
        );
        return new(sunView * projection, MathF.Max(texel.X, texel.Y));
    }

    /// <summary>The map also holds all that the other camera sees, so that it can be lit by it.</summary>
    public bool Covers(Camera other)
    {
        const float Margin = 0.98f;
        Span<Vector3> points = stackalloc Vector3[SeenPoints];
        Seen(other, points);
        foreach (var point in points)
        {
            var mapped = Vector4.Transform(new Vector4(point, 1), Matrix);
            if (MathF.Abs(mapped.X) > Margin || MathF.Abs(mapped.Y) > Margin || mapped.Z is < 0 or > 1)
                return false;
        }
        return true;
    }

    /// <summary>The corners of the ground that a camera sees, and of the tallest things that stand there.</summary>
    static void Seen(Camera camera, Span<Vector3> points)
    {
        for (int corner = 0; corner < 4; corner++)
        {
            var ray = camera.ScreenToRay(camera.PixelSize * new Vector2(corner & 1, corner >> 1));
            points[2 * corner] = Reach(camera, ray, 0);
            points[2 * corner + 1] = Reach(camera, ray, TallestReceiver);
        }
    }

    static Vector3 Reach(Camera camera, Ray ray, float height)
    {
        float limit = camera.Orthographic ? camera.Far - camera.Near : FarthestPerspectiveShadow;
        float distance =
            ray.Direction.Y < 0 ? (height - ray.Origin.Y) / ray.Direction.Y
            : height > 0 ? 0
            : limit;
        return ray.At(Math.Clamp(distance, 0, limit));
    }

    static float Stepped(float length) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(length + 1, SizeStep)));
}
