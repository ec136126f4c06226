/*
 * Describes a level rectangle in X and Z, with South and North as Z values and heights left out of
 * account.
 */
namespace Varnholt.Scenes;

/// <summary>A rectangle of the ground, by its four sides.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);
    public float Width => East - West;
    public float Depth => North - South;

    public static Plot Around(Vector3 centre, float width, float depth) =>
        new(centre.X - width / 2, centre.Z - depth / 2, centre.X + width / 2, centre.Z + depth / 2);

    /// <summary>
    /// Each side moves by the margin, so width and depth both change by twice that.
    /// </summary>
    public Plot Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;
}
