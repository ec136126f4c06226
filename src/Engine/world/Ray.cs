namespace Varnholt.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at this height.</summary>
    public Vector3 AtHeight(float y) => At((y - Origin.Y) / Direction.Y);

    /// <summary>How far along the ray it first touches the box, or null if it passes by.</summary>
    public float? DistanceTo(Bounds box)
    {
        Vector3 toMin = (box.Min - Origin) / Direction,
            toMax = (box.Max - Origin) / Direction;
        Vector3 enters = Vector3.MinNumber(toMin, toMax),
            leaves = Vector3.MaxNumber(toMin, toMax);
        float enter = MathF.Max(MathF.Max(enters.X, enters.Y), MathF.Max(enters.Z, 0));
        float leave = MathF.Min(MathF.Min(leaves.X, leaves.Y), leaves.Z);
        return enter <= leave && float.IsFinite(enter) ? enter : null;
    }
}
