/// <summary>
/// The ship's cut scene on the way to the next island: the camera follows the ship while it sails to its end, and
/// the player's taps wait until it is there.
/// </summary>
public sealed class ShipMovement : SingletonBehavior<ShipMovement>
{
    const float CameraSpeed = 3;

    public delegate void OnMoveFinishDelegate();

    OnMoveFinishDelegate? moveFinished;

    /// <summary>Where the ship sails to, short of <see cref="Bias"/>.</summary>
    public required SceneObject End { get; init; }

    public required SceneObject Ship { get; init; }

    /// <summary>The page that <see cref="Bias"/> is drawn on.</summary>
    public required SchoolPlane plane { get; init; }

    /// <summary>Where the ship stops, from the end, across and up the page.</summary>
    public Vector2 Bias { get; init; } = new(-3, 3);

    public float Duration { get; init; } = 4;

    /// <summary>Run once when the next move ends; a callback is never held twice.</summary>
    public event OnMoveFinishDelegate OnMoveFinish
    {
        add => moveFinished = moveFinished - value + value;
        remove => moveFinished -= value;
    }

    public void Move()
    {
        UserGuideController.SetBlockMask(true);
        // Following takes the camera out of the player's hands; switching the camera off would stop the follow too.
        CameraController.InstanceOrNull?.StartFollow(Ship, CameraSpeed);
        Ship.MoveTo(End.Position - plane.Step(Bias.X, Bias.Y), Duration).Eased(Ease.Linear).OnDone(Arrived);
    }

    void Arrived()
    {
        UserGuideController.SetBlockMask(false);
        CameraController.InstanceOrNull?.StopFollow();
        var finished = moveFinished;
        moveFinished = null;
        finished?.Invoke();
    }
}
