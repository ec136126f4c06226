/// <summary>
/// The school's own drawings are flat: x runs along the rails and y up the page, and its queues step in y. This lays
/// that page on the ground. A length of 1 on the page is <see cref="Scale"/> on the ground.
/// </summary>
public readonly record struct SchoolPlane(Vector3 Right, Vector3 Up)
{
    /// <summary>East along x and north along y, with a page unit as long as a person's stride in a queue.</summary>
    public static readonly SchoolPlane Ground = new(new Vector3(Scale, 0, 0), new Vector3(0, 0, Scale));

    public const float Scale = 3.5f;

    /// <summary>A step on the page, on the ground.</summary>
    public Vector3 Step(float x, float y) => Right * x + Up * y;

    /// <summary>Where a point of the ground lies across the page.</summary>
    public float X(Vector3 point) => Vector3.Dot(point, Right) / Right.LengthSquared();

    /// <summary>Where a point of the ground lies up the page.</summary>
    public float Y(Vector3 point) => Vector3.Dot(point, Up) / Up.LengthSquared();

    /// <summary>How far apart two points of the ground are on the page.</summary>
    public float Distance(Vector3 a, Vector3 b) => new Vector2(X(a) - X(b), Y(a) - Y(b)).Length();
}
