namespace Varnholt.Scenes;

/// <summary>The view of the school from its south-west corner, like the mall's.</summary>
public static class SchoolCamera
{
    const float Distance = 75;
    const int WheelNotches = 15;
    const int Cities = 10;

    /// <summary>The main door, with the dormitory's queue and the platform below it.</summary>
    static readonly Vector3 FirstSight = new(4, 0, -14);

    /// <summary>The middle of the view stays inside this by half the view's width in x, and half its height in z.</summary>
    static readonly Plot Limits = SchoolPlan.Campus.Grown(-8);

    public static SceneObject Build()
    {
        var rig = new SceneObject("Main Camera").Turned(MallCamera.Yaw, MallCamera.Pitch);
        var offset = -rig.Forward * Distance;
        var camera = new Camera
        {
            Near = -2 * MallCamera.WidestSize,
            Far = Distance + 3 * MallCamera.WidestSize,
            Background = Palette.Grass,
        };
        var controller = new CameraController
        {
            mainCamera = camera,
            moveMinX = Limits.West + offset.X,
            moveMaxX = Limits.East + offset.X,
            moveMinZByCity = [.. Enumerable.Repeat(Limits.South + offset.Z, Cities)],
            moveMaxZ = Limits.North + offset.Z,
            startSize = MallCamera.OpeningSize,
            minDampSize = MallCamera.NearestSize,
            maxDampSizeHigher = MallCamera.WidestSize,
            mouseScaleSpeed = (MallCamera.WidestSize - MallCamera.NearestSize) / WheelNotches,
            moveLerpSpeed = 0.4f,
            moveBias = new(1, 1 / MathF.Sin(float.DegreesToRadians(MallCamera.Pitch))),
        };
        var ears = new SceneObject("Ears").With(new SoundListener(), new SyncGroundListener { mainCamera = camera });
        return rig.At(FirstSight + offset).With(camera, new WorldRaycaster(), controller).Holding(ears);
    }
}
