/// <summary>Keeps its object's +z side turned to the camera, upright on the screen.</summary>
public sealed class FaceToMainCamera : Component
{
    static readonly Quaternion AboutFace = Rotations.FromAngles(0, 180, 0);

    protected override void Frame()
    {
        if (Camera.Main is { } camera)
            Owner.Rotation = camera.Owner.Rotation * AboutFace;
    }
}
