using System.Runtime.InteropServices;

namespace Varnholt.Engine;

/// <summary>How a face answers to light.</summary>
public enum Surface : byte
{
    Matte,

    /// <summary>Matte, and multiplied by <see cref="MeshView.Paint"/>: one mesh then serves every colour.</summary>
    Painted,

    /// <summary>Keeps its own colour in sun and shade: lamps, screens, neon.</summary>
    Glow,

    /// <summary>Shimmers.</summary>
    Water,
}

/// <summary>Laid out as the graphics card reads it. The colour is RGBA, red in the lowest byte.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct MeshVertex(
    Vector3 Position,
    uint Rgba,
    sbyte NormalX,
    sbyte NormalY,
    sbyte NormalZ,
    Surface Surface
)
{
    const float NormalScale = sbyte.MaxValue;

    public MeshVertex(Vector3 position, Vector3 normal, uint rgba, Surface surface)
        : this(position, rgba, Pack(normal.X), Pack(normal.Y), Pack(normal.Z), surface) { }

    public Vector3 Normal => new Vector3(NormalX, NormalY, NormalZ) / NormalScale;

    public bool IsOpaque => Rgba >> 24 == byte.MaxValue;

    public Color Color =>
        new((Rgba & 255) / 255f, (Rgba >> 8 & 255) / 255f, (Rgba >> 16 & 255) / 255f, (Rgba >> 24) / 255f);

    static sbyte Pack(float component) => (sbyte)MathF.Round(component * NormalScale);
}
