/// <summary>
/// Turns both propellers by one shared angle that follows elapsed time, not the frame count.
/// </summary>
public sealed class HolicopterRotateAnimation : Component
{
    const float speedFactor = 1f / 60;

    float angle;

    /// <summary>Degrees a frame, at 60 frames a second.</summary>
    public required float angleSpeed { get; init; }
    public required SceneObject propellerTransform { get; init; }
    public required SceneObject tailPropellerTransform { get; init; }

    protected override void Frame()
    {
        // A speed of 6 adds 12 degrees a frame at 30 frames a second.
        angle = (angle + angleSpeed * (float)Clock.Delta / speedFactor) % 360;
        propellerTransform.LocalAngles = new(0, angle, 0);
        tailPropellerTransform.LocalAngles = new(angle, 0, 0);
    }
}
