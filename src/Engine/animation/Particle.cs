namespace Varnholt.Engine;

/// <summary>One speck, in the local space of its emitter's object.</summary>
public struct Particle
{
    public Vector3 Position;

    /// <summary>The side of its square.</summary>
    public float Size;

    /// <summary>Degrees, about the line of sight.</summary>
    public float Rotation;

    public Color Color;

    internal Vector3 Velocity;
    internal float Spin;
    internal float Age;
    internal float Life;
    internal float FullSize;
    internal float FullAlpha;
}

/// <summary>A range from which each particle draws its own value: <c>(0.5f, 1)</c>, or just <c>1</c>.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);
}
