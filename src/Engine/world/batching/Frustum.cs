/*
 * Tests a box against the left, right, bottom and top planes at once, one per vector lane; depth
 * is ignored, so a box beyond the far plane can pass.
 */
namespace Varnholt.Engine;

/// <summary>The four sides of what a view-projection matrix takes in.</summary>
public readonly struct Frustum
{
    readonly Vector4 xs,
        ys,
        zs,
        offsets;

    public Frustum(in Matrix4x4 m)
    {
        // A point is in view while -w <= x <= w, and likewise y, so each sum is negative only
        // outside its side.
        static Vector4 Sides(float x, float y, float w) => new(w + x, w - x, w + y, w - y);
        xs = Sides(m.M11, m.M12, m.M14);
        ys = Sides(m.M21, m.M22, m.M24);
        zs = Sides(m.M31, m.M32, m.M34);
        offsets = Sides(m.M41, m.M42, m.M44);
    }

    public bool Touches(in Bounds box)
    {
        Vector3 center = box.Center,
            half = box.Size / 2;
        var inside = xs * center.X + ys * center.Y + zs * center.Z + offsets;
        // The most a corner gains over the centre towards each side's inside, so a box fails only
        // when wholly outside one side.
        var reach = Vector4.Abs(xs) * half.X + Vector4.Abs(ys) * half.Y + Vector4.Abs(zs) * half.Z;
        return Vector4.GreaterThanOrEqualAll(inside + reach, Vector4.Zero);
    }
}
