/// <summary>Spins its object, starting upright each time it is shown.</summary>
public sealed class ImageRotate : Component
{
    /// <summary>Degrees a frame.</summary>
    public float Speed { get; set; } = 1;

    protected override void Enable() => Owner.LocalRotation = Quaternion.Identity;

    protected override void Frame() => Owner.Turn(0, 0, Speed);
}
