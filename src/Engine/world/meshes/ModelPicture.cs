/*
 * Rasterises a turned mesh in software on a grid up to three times finer than the picture each
 * way, then averages it down to smooth the edges. Paint runs the steps in a fixed order, and they
 * share the borrowed samples, where a colour of 0 means uncovered. DrawModel fills the covered
 * ones, DrawOutline finds the silhouette by that mark and inks around it, and Shrink must come
 * last.
 */
using System.Buffers;

namespace Varnholt.Engine;

/// <summary>
/// Paints a mesh as an icon, fitted to the picture and outlined in ink. Needs no graphics card. A large icon takes
/// megabytes of samples, which are borrowed and given back, so that a panel full of icons leaves no garbage behind.
/// </summary>
sealed class ModelPicture : IDisposable
{
    const float OutlineShare = 2.2f / 64;
    const int MostSamples = 768;

    static readonly Color Ink = Color.Hex(0x1F2A44);

    readonly int width,
        height,
        samples;
    readonly PictureSamples taken;

    ModelPicture(int width, int height)
    {
        (this.width, this.height, samples) = (width, height, width * height);
        taken = PictureSamples.Take(samples);
        // Borrowed memory may hold an earlier picture. Nearest needs no reset, as DrawOutline
        // writes it before Sweep reads it.
        taken.Colors.Clear();
        taken.Depths.Fill(float.MaxValue);
    }

    public void Dispose() => taken.Dispose();

    /// <summary>Fills premultiplied RGBA pixels, top row first.</summary>
    public static void Paint(MeshGeometry geometry, Matrix4x4 turn, float weight, Span<uint> pixels, int width)
    {
        // Taken from the buffer, so pixels must hold whole rows.
        int height = pixels.Length / width;
        // A 64-pixel icon gets 3 samples a side, a 300-pixel one 768 / 300 = 2, and one above 384
        // just 1.
        int fineness = Math.Clamp(MostSamples / Math.Max(width, height), 1, 3);
        using var picture = new ModelPicture(width * fineness, height * fineness);
        float outline = weight * OutlineShare * Math.Min(width, height) * fineness;
        // The outline grows outwards, so the margin leaves room for it and one final pixel: 6.6 +
        // 3 samples at 64 pixels and weight 1.
        picture.DrawModel(geometry, turn, margin: outline + fineness);
        if (outline > 0)
            picture.DrawOutline(outline);
        picture.Shrink(fineness, pixels);
    }

    void DrawModel(MeshGeometry geometry, Matrix4x4 turn, float margin)
    {
        var vertices = geometry.Vertices;
        var borrowed = ArrayPool<Vector3>.Shared.Rent(vertices.Length);
        var points = borrowed.AsSpan(0, vertices.Length);
        var bounds = Bounds.Empty;
        for (int i = 0; i < points.Length; i++)
            bounds = bounds.Including(points[i] = Vector3.Transform(vertices[i].Position, turn));
        float zoom = MathF.Min((width - 2 * margin) / bounds.Size.X, (height - 2 * margin) / bounds.Size.Y);
        // Y is negated because rows run downwards. Z keeps its scale, since depths are just
        // compared with one another.
        foreach (ref var point in points)
            point = (point - bounds.Center) * new Vector3(zoom, -zoom, 1) + new Vector3(width, height, 0) / 2;

        for (int i = 0; i < geometry.Indices.Length; i += 3)
        {
            var corners = geometry.Indices.AsSpan(i, 3);
            DrawTriangle(points[corners[0]], points[corners[1]], points[corners[2]], Shade(vertices[corners[0]], turn));
        }
        ArrayPool<Vector3>.Shared.Return(borrowed);
    }

    static Vector4 Shade(in MeshVertex vertex, in Matrix4x4 turn)
    {
        var towardsLight = Vector3.Normalize(new(0.35f, 0.8f, -0.5f));
        float facing = Vector3.Dot(Vector3.TransformNormal(vertex.Normal, turn), towardsLight);
        float light = vertex.Surface == Surface.Glow ? 1 : 0.8f + 0.3f * facing;
        // Alpha is 1 whatever the vertex holds, so even a black face differs from 0 and counts as
        // covered.
        return new(Vector3.Min(new Vector3(vertex.Color.R, vertex.Color.G, vertex.Color.B) * light, Vector3.One), 1);
    }

    void DrawTriangle(Vector3 a, Vector3 b, Vector3 c, Vector4 shade)
    {
        uint color = Packed(shade);
        Span<uint> colors = taken.Colors;
        Span<float> depths = taken.Depths;
        static float Side(Vector3 from, Vector3 to, float x, float y) =>
            (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

        float area = Side(a, b, c.X, c.Y);
        // Positive means clockwise on screen, so back faces drop out here. The negated test also
        // rejects NaN, which a model with neither width nor height yields.
        if (!(area > 0))
            return;
        Vector3 low = Vector3.Min(a, Vector3.Min(b, c)),
            high = Vector3.Max(a, Vector3.Max(b, c));
        for (int y = Math.Max(0, (int)low.Y); y <= Math.Min(height - 1, high.Y); y++)
        for (int x = Math.Max(0, (int)low.X); x <= Math.Min(width - 1, high.X); x++)
        {
            var weights =
                new Vector3(
                    Side(b, c, x + 0.5f, y + 0.5f),
                    Side(c, a, x + 0.5f, y + 0.5f),
                    Side(a, b, x + 0.5f, y + 0.5f)
                ) / area;
            float depth = Vector3.Dot(weights, new(a.Z, b.Z, c.Z));
            // The tolerance keeps rounding from opening gaps along shared edges. Smaller depths
            // are nearer, and on a tie the earlier triangle stays.
            if (Vector3.GreaterThanOrEqualAll(weights, new(-1e-5f)) && depth < depths[y * width + x])
                (depths[y * width + x], colors[y * width + x]) = (depth, color);
        }
    }

    // Two sweeps, each handing on the nearest covered sample that its neighbours know of.
    void DrawOutline(float reach)
    {
        Span<uint> colors = taken.Colors;
        Span<Vector2> nearest = taken.Nearest;
        // Each entry is an offset to a covered sample; the starting value is longer than any
        // offset within the picture.
        for (int i = 0; i < samples; i++)
            nearest[i] = colors[i] != 0 ? Vector2.Zero : new(width + height);
        Sweep(nearest, direction: 1);
        Sweep(nearest, direction: -1);
        // Ink fades out over one sample: with a reach of 6.6, distance 6 gets full ink, 7 gets 0.1
        // and 8 none.
        for (int i = 0; i < samples; i++)
            if (colors[i] == 0)
                colors[i] = Packed(
                    new Vector4(Ink.R, Ink.G, Ink.B, 1) * Math.Clamp(reach + 0.5f - nearest[i].Length(), 0, 1)
                );
    }

    void Sweep(Span<Vector2> nearest, int direction)
    {
        // Neighbours this sweep has already visited: left and the row above going forwards, right
        // and the row below going back.
        ReadOnlySpan<(int X, int Y)> behind = [(-1, 0), (-1, -1), (0, -1), (1, -1)];
        for (int i = direction > 0 ? 0 : nearest.Length - 1; (uint)i < nearest.Length; i += direction)
        {
            var (y, x) = Math.DivRem(i, width);
            foreach (var step in behind)
            {
                int dx = step.X * direction,
                    dy = step.Y * direction;
                if ((uint)(x + dx) >= width || (uint)(y + dy) >= height)
                    continue;
                var offer = nearest[i + dy * width + dx] + new Vector2(dx, dy);
                if (offer.LengthSquared() < nearest[i].LengthSquared())
                    nearest[i] = offer;
            }
        }
    }

    void Shrink(int fineness, Span<uint> pixels)
    {
        var colors = taken.Colors;
        for (int i = 0; i < pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, width / fineness);
            var sum = Vector4.Zero;
            // With fineness 3, pixel 65 of a 64-wide picture is x = 1, y = 1, and its sample 5
            // lies in row 4, column 5. Uncovered samples add nothing but still count in the
            // divisor, so edges turn translucent.
            for (int sample = 0; sample < fineness * fineness; sample++)
                sum += Unpacked(colors[(y * fineness + sample / fineness) * width + x * fineness + sample % fineness]);
            sum /= fineness * fineness;
            pixels[i] = new Color(sum.X, sum.Y, sum.Z, sum.W).Pack();
        }
    }

    // Premultiplied, so that a sample that nothing covers is 0.
    static uint Packed(Vector4 color) => new Color(color.X, color.Y, color.Z, color.W).Pack();

    static Vector4 Unpacked(uint color) =>
        new Vector4(color & 0xFF, color >> 8 & 0xFF, color >> 16 & 0xFF, color >> 24) / byte.MaxValue;
}
