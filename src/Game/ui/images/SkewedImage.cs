/// <summary>An image on a grid of 3 x 3 vertices, bent so that it seems to turn about its upright axis.</summary>
public class SkewedImage(Sprite sprite) : Image(sprite)
{
    const float SkewPerTurn = 15;

    /// <summary>How far each vertex rises per unit of skew, column by column from the bottom left.</summary>
    static readonly float[] Lifts = [2, 0, -2, 0, 0, 0, -2, 0, 2];
    static readonly (int A, int B, int C)[] Triangles =
    [
        (3, 0, 1),
        (3, 1, 4),
        (3, 4, 6),
        (4, 6, 7),
        (5, 2, 1),
        (5, 1, 4),
        (5, 4, 7),
        (5, 7, 8),
    ];

    public bool FollowParent { get; set; }
    public SkewedImage? parent { get; set; }
    public float skewY { get; set; }
    public float rotate { get; private set; }

    /// <summary>0 is face on; 1 and -1 are edge on.</summary>
    public void Rotate(float value)
    {
        (rotate, skewY) = (value, value * SkewPerTurn);
        LocalScale = new(1 - Math.Abs(value), 1, 1);
    }

    protected override void AddShape(DrawList list, Rect place, Sprite sprite)
    {
        UiVertex Vertex(int index)
        {
            var uv = new Vector2(index / 3, index % 3) / 2;
            return new(place.At(uv) + new Vector2(0, skewY * Lifts[index]), uv);
        }

        if (FollowParent && parent is not null)
            skewY = parent.skewY;
        foreach (var (a, b, c) in Triangles)
            list.AddTriangle(Vertex(a), Vertex(b), Vertex(c));
    }
}
