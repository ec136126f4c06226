/*
 * Lays out a mesh view's placement and three packed colours in sequential order for the vertex
 * shader.
 */
using System.Runtime.InteropServices;

namespace Varnholt.Desktop;

/// <summary>One view of a mesh, as mesh.vert reads it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
readonly struct MeshInstance
{
    /// <summary>
    /// Three vectors of 16 bytes precede tint, 3 × 16 = 48, so moving fields changes this.
    /// </summary>
    public const int ColorsOffset = 48;

    readonly Vector4 x,
        y,
        z;
    readonly uint tint,
        paint,
        wash;

    public MeshInstance(MeshView view)
    {
        var columns = Matrix4x4.Transpose(view.Owner.WorldMatrix);
        (x, y, z) = (columns.X, columns.Y, columns.Z);
        (tint, paint, wash) = (view.Tint.Pack(), view.Paint.Pack(), view.Wash.Pack());
    }
}
