namespace Varnholt.Scenes;

/// <summary>The view of the mall from its south-west corner, with the ears that go with it.</summary>
public static class MallCamera
{
    public const float Pitch = 40;
    public const float Yaw = 45;
    public const float NearestSize = 13;
    public const float OpeningSize = 32;
    public const float WidestSize = 64;

    const float Distance = 75;
    const int WheelNotches = 15;
    const int Cities = 10;

    /// <summary>
    /// The gate, with the first shop above it and the car park below. It lies a little west and north of the gate, so that
    /// in a narrow window the first shop's name board and the coins paid at the shop beside it stay clear of the HUD's
    /// left column.
    /// </summary>
    static readonly Vector3 FirstSight = new(-3.5f, 0, 5.5f);

    /// <summary>The middle of the view stays inside this by half the view's width in x, and half its height in z.</summary>
    static readonly Plot Limits = new(-72, -64, 90, 106);

    public static SceneObject Build() => Build(FirstSight, Limits, OpeningSize, CityLooks.Current.Ground);

    /// <summary>The same view over other grounds: where it opens, the plot its middle keeps to, the colour beyond.</summary>
    public static SceneObject Build(Vector3 firstSight, Plot limits, float openingSize, Color background)
    {
        var rig = new SceneObject("Main Camera").Turned(Yaw, Pitch);
        var offset = -rig.Forward * Distance;
        // At the widest zoom the ground at the foot of the screen lies behind the camera.
        var camera = new Camera
        {
            Near = -2 * WidestSize,
            Far = Distance + 3 * WidestSize,
            Background = background,
        };
        var controller = new CameraController
        {
            mainCamera = camera,
            moveMinX = limits.West + offset.X,
            moveMaxX = limits.East + offset.X,
            moveMinZByCity = [.. Enumerable.Repeat(limits.South + offset.Z, Cities)],
            moveMaxZ = limits.North + offset.Z,
            startSize = openingSize,
            minDampSize = NearestSize,
            maxDampSizeHigher = WidestSize,
            mouseScaleSpeed = (WidestSize - NearestSize) / WheelNotches,
            moveLerpSpeed = 0.4f,
            // The ground is foreshortened up the screen; with this it stays under the pointer.
            moveBias = new(1, 1 / MathF.Sin(float.DegreesToRadians(Pitch))),
        };
        var ears = new SceneObject("Ears").With(new SoundListener(), new SyncGroundListener { mainCamera = camera });
        return rig.At(firstSight + offset).With(camera, new WorldRaycaster(), controller).Holding(ears);
    }
}
