namespace Varnholt.Scenes;

/// <summary>Turns a vehicle's axles by the distance that it has moved forwards or backwards.</summary>
public sealed class RollingWheels : Component
{
    Vector3 lastPosition;

    public required SceneObject[] Axles { get; init; }
    public required float Radius { get; init; }

    protected override void Enable() => lastPosition = Owner.Position;

    protected override void LateFrame()
    {
        var position = Owner.Position;
        if (position == lastPosition)
            return;
        float degrees = float.RadiansToDegrees(Vector3.Dot(position - lastPosition, Owner.Forward) / Radius);
        lastPosition = position;
        foreach (var axle in Axles)
            axle.Turn(degrees, 0, 0);
    }
}
