/// <summary>Moves a dot round a hexagon that stands on a corner.</summary>
public sealed class HexagonProgressBarHandle : Component
{
    /// <summary>The share of the radius by which the middle of a side lies nearer than a corner.</summary>
    const float SideInset = 0.5f * 0.267949f;

    public required Element Dot;

    /// <summary>From the centre to a corner.</summary>
    public required float Radius;

    public float value { get; set; }

    public void UpdateStatus()
    {
        var angle = Math.Clamp(value, 0, 1) * MathF.Tau;
        var reach = Radius - MathF.Abs(MathF.Sin(3 * angle) * Radius * SideInset);
        Dot.AnchoredPosition = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * reach;
    }
}
