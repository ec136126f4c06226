/// <summary>Lets a panel show an object from close by, and put the view back afterwards.</summary>
public sealed class CameraAimTarget : Component
{
    /// <summary>In frames.</summary>
    const float CurrentCameraDuration = 4;

    /// <summary>With the target in the middle already, the camera must still be able to follow it and to come back.</summary>
    const float SlowestSpeed = 0.4f;

    float oldSize;
    Vector3? oldPos;
    float currentCameraSpeed;

    public required SceneObject target { get; init; }
    public float zoomSize { get; init; } = 20;

    public void StartAiming()
    {
        var camera = CameraController.Instance;
        var position = camera.Owner.Position;
        (oldSize, oldPos) = (camera.GetCurSize(), position);
        float distance = Vector2.Distance(new(position.X, position.Z), camera.GetTargetCameraVector(target.Position));
        currentCameraSpeed = Math.Max(SlowestSpeed, distance / CurrentCameraDuration);
        camera.StartFollow(target, currentCameraSpeed);
        camera.ZoomCamera(zoomSize, CurrentCameraDuration);
    }

    /// <summary>Does nothing before the first aim, since panels are hidden once as they wake.</summary>
    public void Resume()
    {
        if (oldPos is not { } position)
            return;
        var camera = CameraController.Instance;
        camera.StopFollow();
        camera.MoveCameraPosTo(position, currentCameraSpeed);
        camera.ZoomCamera(oldSize, CurrentCameraDuration);
    }
}
