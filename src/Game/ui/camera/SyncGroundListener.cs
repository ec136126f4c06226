/// <summary>Keeps its object, which carries the ears, on the ground in the middle of the view.</summary>
public sealed class SyncGroundListener : Component
{
    Vector3 soundDiff;

    public required Camera mainCamera { get; init; }

    public Vector3 CalculatePositionDiff() =>
        mainCamera.ScreenToGround(mainCamera.PixelSize / 2) - mainCamera.Owner.Position ?? Vector3.Zero;

    protected override void Start() => soundDiff = CalculatePositionDiff();

    protected override void Frame() => Owner.Position = mainCamera.Owner.Position + soundDiff;
}
