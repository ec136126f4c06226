/// <summary>Lifts its object to the camera's height, once.</summary>
public sealed class SyncCameraY : Component
{
    protected override void Start()
    {
        if (Camera.Main is { } camera)
            Owner.Position = Owner.Position with { Y = camera.Owner.Position.Y };
    }
}
