/// <summary>Which of the school's buildings a step leaves open to a tap while it closes the others.</summary>
public enum IsolateSceneObjectType
{
    Enrollment,
    Lesson,
    Portal,
    President,
    none,
}

// Leading the player to one of the school's buildings: the doors of the others stay shut to a tap meanwhile. They act
// on the school's hub, which the guide itself need not share a scene with.
public sealed partial class UserGuideController
{
    /// <summary>Long enough for the camera to have settled on the building.</summary>
    const double SceneIsolationDelay = 0.5;

    /// <summary>Shuts the doors of all five buildings that open a panel of the school.</summary>
    public static void DisableSceneOpenPanel() => SetSceneDoors(false);

    public static void EnableSceneOpenPanel() => SetSceneDoors(true);

    /// <summary>Leaves one kind of building open, and never the station, then calls back once the view has settled.</summary>
    public static void IsolateSceneObject(IsolateSceneObjectType type, Action? callback = null)
    {
        SetSceneDoors(false, leftOpen: type);
        if (callback is not null)
            GameCanvasManager.Instance.After(SceneIsolationDelay, callback);
    }

    /// <summary>Points at something that is no building: every door stays shut.</summary>
    public static void IsolateSceneObject(SceneObject obj) => DisableSceneOpenPanel();

    static void SetSceneDoors(bool open, IsolateSceneObjectType leftOpen = IsolateSceneObjectType.none)
    {
        var hub = GameCanvasManager.Instance;
        hub.canEnrollmentPanelOpen = open || leftOpen == IsolateSceneObjectType.Enrollment;
        hub.canLessonPanelOpen = open || leftOpen == IsolateSceneObjectType.Lesson;
        hub.canPortalPanelOpen = open || leftOpen == IsolateSceneObjectType.Portal;
        hub.canPresidentPanelOpen = open || leftOpen == IsolateSceneObjectType.President;
        hub.canTrainPanelOpen = open;
    }
}
