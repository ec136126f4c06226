// Moves and zooms that the game makes. While a move is under way the player is not heard.
public sealed partial class CameraController
{
    const float ArrivalDistanceSquared = 2;
    const double ArrivalCheckSeconds = 0.1;
    const float ZoomTolerance = 0.01f;

    bool MoveCameraByCode;
    bool IsStopWhenAimingTarget;
    double StopWhenAimingTargetCheckTime;
    Vector3 targetPosByCode;
    float moveByCodeSpeed;
    bool isZooming;
    float targetZoomSize;
    float zoomSpeed;

    public SceneObject? FollowingTarget { get; private set; }
    public bool IsMoving { get; set; }

    /// <summary>No scripted move is under way, or it has come as near to its goal as the limits allow.</summary>
    public bool IsAimingFollowingTarget =>
        !MoveCameraByCode
        || Vector3.DistanceSquared(Owner.Position, GetMoveLimitPositon(targetPosByCode)) < ArrivalDistanceSquared;

    /// <summary>Keeps the target in the middle until <see cref="StopFollow"/>.</summary>
    public void StartFollow(SceneObject target, float speed)
    {
        (moveByCodeSpeed, IsStopWhenAimingTarget, IsMoving, FollowingTarget) = (speed, false, true, target);
        UpdateCameraTargetPos(target.Position + cameraOffset);
    }

    public void StopFollow()
    {
        IsMoving = MoveCameraByCode = IsStopWhenAimingTarget = needMove = false;
        FollowingTarget = null;
    }

    /// <summary>Brings a place to the middle and then gives the camera back.</summary>
    public void MoveToTarget(Vector3 targetPos, float speed) => MoveCameraPosTo(targetPos + cameraOffset, speed);

    public void MoveToTarget(SceneObject target, float speed) => MoveToTarget(target.Position, speed);

    /// <summary>Takes the camera itself to a place and then gives it back.</summary>
    public void MoveCameraPosTo(Vector3 targetPos, float speed)
    {
        StopWhenAimingTargetCheckTime = Clock.RealTime;
        (moveByCodeSpeed, IsStopWhenAimingTarget, IsMoving) = (speed, true, true);
        UpdateCameraTargetPos(targetPos);
    }

    /// <summary>Takes the camera back over the shops that the view opens on, and then gives it back.</summary>
    public void MoveToOpeningView(float speed) => MoveCameraPosTo(openingPosition, speed);

    /// <param name="duration">In frames.</param>
    public void ZoomCamera(float size, float duration)
    {
        (isZooming, targetZoomSize, pendingZoom) = (true, GetAvaiableSize(size), 0);
        zoomSpeed = Math.Abs(targetZoomSize - curSize) / duration;
    }

    void UpdateCameraTargetPos(Vector3 position)
    {
        targetPosByCode = position with { Y = Owner.Position.Y };
        MoveCameraByCode = true;
    }

    void FollowPerUpdate()
    {
        if (IsMoving && FollowingTarget.Exists())
            UpdateCameraTargetPos(FollowingTarget.Position + cameraOffset);
    }

    void ZoomByCodePerUpdate()
    {
        float left = Math.Abs(targetZoomSize - curSize);
        if (left < ZoomTolerance)
            isZooming = false;
        else
            curSize = float.Lerp(curSize, targetZoomSize, Math.Min(1, zoomSpeed / left));
    }

    void CameraMoveByCodePerUpdate()
    {
        var goal = GetMoveLimitPositon(targetPosByCode);
        float left = Vector3.Distance(Owner.Position, goal);
        Owner.Position = left <= moveByCodeSpeed ? goal : Vector3.Lerp(Owner.Position, goal, moveByCodeSpeed / left);

        if (Clock.RealTime - StopWhenAimingTargetCheckTime <= ArrivalCheckSeconds)
            return;
        StopWhenAimingTargetCheckTime = Clock.RealTime;
        if (IsStopWhenAimingTarget && IsAimingFollowingTarget)
            StopFollow();
    }
}
