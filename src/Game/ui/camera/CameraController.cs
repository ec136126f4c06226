/// <summary>
/// Drives the orthographic camera on its object. The player drags and zooms it, and features take it over to show
/// something. Sizes are half heights in world units; speeds are per frame. The camera never changes its height.
/// </summary>
public sealed partial class CameraController : SingletonBehavior<CameraController>
{
    const int WeeklyLimitIndex = 4;

    float curSize;

    /// <summary>From a point on the ground to the place, on the level, from which the camera has it in the middle.</summary>
    Vector3 cameraOffset;

    public required Camera mainCamera { get; init; }

    /// <summary>The southern limit for each city. The weekly mall takes the fifth.</summary>
    public required float[] moveMinZByCity { get; init; }

    public float moveMinX { get; init; } = -5000;
    public float moveMaxX { get; init; } = 5000;
    public float moveMinZ { get; private set; } = -10000;
    public float moveMaxZ { get; init; } = 10000;
    public float startSize { get; init; } = 27;
    public float minDampSize { get; init; } = 13;
    public float maxDampSizeHigher { get; init; } = 90;

    /// <summary>Off, the camera stands still: it neither hears the player nor goes on with a scripted move or zoom.</summary>
    public bool UpdateActived { get; set; } = true;

    public float GetCurSize() => curSize;

    /// <summary>Where the view opens: on the first shops.</summary>
    public Vector3 openingPosition { get; private set; }

    /// <summary>
    /// Opens the view on another place than the one it was built for, or as near to it as its limits let it, and at
    /// another size, before the player has moved it.
    /// </summary>
    public void OpenOn(Vector3 place, float size)
    {
        mainCamera.Size = curSize = GetAvaiableSize(size);
        var position = new Vector3(place.X + cameraOffset.X, Owner.Position.Y, place.Z + cameraOffset.Z);
        Owner.Position = openingPosition = GetMoveLimitPositon(position);
    }

    /// <summary>The x and z at which the camera shows a place.</summary>
    public Vector2 GetTargetCameraVector(Vector3 targetPos) =>
        new(targetPos.X + cameraOffset.X, targetPos.Z + cameraOffset.Z);

    protected override void Wake()
    {
        base.Wake();
        cameraOffset = (Owner.Forward * (Owner.Position.Y / Owner.Forward.Y)) with { Y = 0 };
        openingPosition = Owner.Position;
        mainCamera.Size = curSize = startSize;
    }

    protected override void Start()
    {
        bool isWeekly = GameModeData.IsWeekly;
        int index = isWeekly ? WeeklyLimitIndex : Varnholt.RenovationData.Instance.HasUnlockCityNum - 1;
        moveMinZ = moveMinZByCity[Math.Clamp(index, 0, moveMinZByCity.Length - 1)];
    }

    protected override void Frame()
    {
        if (UpdateActived && !IsMoving)
            ReadPointer();
        else
            (isHeld, pendingZoom) = (false, 0);
    }

    protected override void LateFrame()
    {
        if (!UpdateActived)
            return;
        FollowPerUpdate();
        if (isZooming)
            ZoomByCodePerUpdate();
        if (MoveCameraByCode)
            CameraMoveByCodePerUpdate();
        else
            MoveByHand();
        mainCamera.Size = curSize;
    }

    float GetAvaiableSize(float size) => Math.Clamp(size, minDampSize, maxDampSizeHigher);

    Vector3 GetMoveLimitPositon(Vector3 position) =>
        new(
            Within(position.X, curSize * mainCamera.Aspect, moveMinX, moveMaxX),
            position.Y,
            Within(position.Z, curSize, moveMinZ, moveMaxZ)
        );

    /// <summary>A view wider than its limits rests midway, or it would jump from one to the other.</summary>
    static float Within(float middle, float halfView, float min, float max) =>
        min + halfView > max - halfView ? (min + max) / 2 : Math.Clamp(middle, min + halfView, max - halfView);
}
