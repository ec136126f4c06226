namespace Varnholt.Desktop;

/// <summary>
/// A plain block that fills a mesh's box. Where the sun's map gives a mesh only a few texels, its shadow is a soft
/// blob whatever its shape, and the block casts the same blob with a fraction of the triangles.
/// </summary>
static class CasterStandIn
{
    const int RoundSides = 8;

    /// <summary>The round block's flats touch the box's sides, as a bevelled box's do.</summary>
    static readonly double RoundRadius = 0.5 / Math.Cos(Math.PI / RoundSides);

    /// <summary>A round block, or a box for a mesh too plain for that; nothing if even the box saves too little.</summary>
    public static MeshGeometry? For(MeshGeometry geometry)
    {
        var bounds = geometry.Bounds;
        foreach (bool round in (bool[])[true, false])
        {
            var block = new Mesh(m =>
            {
                using (m.At(bounds.Center))
                using (m.Scaled(bounds.Size))
                    if (round)
                        m.Drum(default, RoundRadius, length: 1, Color.White, Axis.Y, RoundSides);
                    else
                        m.Box(default, Vector3.One, Color.White);
            }).Geometry;
            if (block.TriangleCount <= geometry.TriangleCount / 2)
                return block;
        }
        return null;
    }
}
