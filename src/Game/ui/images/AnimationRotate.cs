namespace Varnholt;

public sealed class AnimationRotate : Component
{
    /// <summary>Degrees a frame, about the object's own axes.</summary>
    public Vector3 speed { get; set; } = new(0, 0, 10);

    protected override void Frame() => Owner.Turn(speed.X, speed.Y, speed.Z);
}
