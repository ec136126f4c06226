namespace Varnholt.Scenes;

/// <summary>Carries a boat or a flier round an ellipse for ever, nose first and gently bobbing.</summary>
sealed class Cruise : Component
{
    public required Vector3 Centre { get; init; }

    /// <summary>Along x and z.</summary>
    public required Vector2 Radii { get; init; }
    public required float LapSeconds { get; init; }

    /// <summary>The share of a lap that it has covered when the clock starts.</summary>
    public float Phase { get; init; }
    public float Bob { get; init; } = 0.1f;

    protected override void Start() => Frame();

    protected override void Frame()
    {
        var (sin, cos) = float.SinCosPi(2 * (float)((Clock.Time / LapSeconds + Phase) % 1));
        float swell = (float)Math.Sin(Clock.Time * 1.4 + Phase * 20);
        Owner.LocalPosition = Centre + new Vector3(cos * Radii.X, swell * Bob, sin * Radii.Y);
        Owner.LocalRotation = Rotations.Facing(new(-sin * Radii.X, 0, cos * Radii.Y));
    }
}
