/// <summary>Spins its object about its own y axis.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second.</summary>
    public required float rotationSpeed { get; init; }

    protected override void FixedStep() => Owner.Turn(0, rotationSpeed * (float)Clock.FixedDelta, 0);
}
