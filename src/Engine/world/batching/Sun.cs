namespace Varnholt.Engine;

/// <summary>The light. It turns with the camera, standing high to its right, so every view is lit alike.</summary>
public static class Sun
{
    static readonly Vector3 TowardsSun = Vector3.Normalize(new(0.6f, 1, -0.3f));

    public static Color Light { get; set; } = new(0.28f, 0.235f, 0.125f);
    public static Color Ambient { get; set; } = new(0.735f, 0.76f, 0.85f);

    /// <summary>The direction towards the sun for a camera that looks this way.</summary>
    public static Vector3 For(Vector3 cameraForward) =>
        Vector3.TransformNormal(TowardsSun, Matrix4x4.CreateRotationY(MathF.Atan2(cameraForward.X, cameraForward.Z)));
}
