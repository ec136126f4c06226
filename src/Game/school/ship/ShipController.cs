namespace School;

/// <summary>
/// The school's ship. Asked to come, it sails in, lets its passengers off at the landing points, who walk up to the
/// main building, and sails away. Its landing points are its entry points.
/// </summary>
public sealed class ShipController : SinglePathController<ShipController>
{
    public const string ToComing = "ToComing";
    public const string ToLeaving = "ToLeaving";

    /// <summary>Calls closer together than this, in milliseconds, are one call.</summary>
    const long QuietMilliseconds = 4999;

    const float CameraFollowSeconds = 1.5f;
    const float CameraSpeed = 3;

    /// <summary>The bus boost's value, which is the number of students that one arrival brings.</summary>
    const int Passengers = 1;

    public required Animator shipAnimator { get; init; }

    /// <summary>What the camera follows.</summary>
    public required SceneObject ship { get; init; }

    public float studentUnloadInterval { get; init; } = 0.5f;

    /// <summary>The last call that was taken, in Unix milliseconds of the trusted clock.</summary>
    public long lastCallTimeStamp { get; private set; }

    public bool is_camera_follow_ship { get; private set; } = true;

    public Student? LastStudent { get; private set; }

    public Student? GetLastStudent() => LastStudent;

    public void SetCameraFollowShip(bool follows) => is_camera_follow_ship = follows;

    /// <summary>Asks the ship to come; a call within five seconds of the last one taken is ignored.</summary>
    public void ComingShip()
    {
        long now = Tools.GetUnixTimeStamp(false);
        if (now - lastCallTimeStamp <= QuietMilliseconds)
            return;
        lastCallTimeStamp = now;
        shipAnimator.SetTrigger(ToComing);
        if (is_camera_follow_ship)
            After(CameraFollowSeconds, StopCameraMove);
    }

    /// <summary>The ship has tied up.</summary>
    public void Unload() => Run(Waves());

    public void StartCameraMove()
    {
        if (is_camera_follow_ship)
            CameraController.InstanceOrNull?.StartFollow(ship, CameraSpeed);
    }

    public void StopCameraMove() => CameraController.InstanceOrNull?.StopFollow();

    /// <summary>A wave lands one student at each landing point in use, until all have landed.</summary>
    IEnumerator<Wait> Waves()
    {
        int landed = 0;
        while (true)
        {
            foreach (var point in entryPoints)
            {
                if (landed >= Passengers)
                    break;
                if (!point.Exists() || !point.IsActive)
                    continue;
                Land(point);
                landed++;
            }
            yield return Wait.Seconds(studentUnloadInterval);
            if (landed == 0 || landed >= Passengers)
                break;
        }
        shipAnimator.SetTrigger(ToLeaving);
    }

    void Land(PathVertex point)
    {
        var student = StudentManager.Instance.NewStudent(isFromShip: true);
        LastStudent = student;
        student.comingFromAd = true;
        student.LastEndPoint = point;
        student.Owner.Position = point.Position;
        student.ProcessState(Student.StudentState.DomitoryExitToMainSchoolEntrance);
    }
}
