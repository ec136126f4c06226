namespace Varnholt.Engine;

/// <summary>A point or size in a model recipe, so that one can write <c>(0, .5, 1.2)</c> or pass a vector.</summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public static implicit operator Xyz((double X, double Y, double Z) p) =>
        new(new Vector3((float)p.X, (float)p.Y, (float)p.Z));

    public static implicit operator Xyz(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Xyz p) => p.Vector;
}

public enum Axis
{
    X,
    Y,
    Z,
}
