// What a tap on one of the school's buildings opens, and what its rooms are called.
public sealed partial class GameCanvasManager
{
    /// <summary>
    /// The doors of the buildings that open a panel. The guide's scene isolation shuts all five and leaves open that of
    /// the building it points at (<see cref="UserGuideController.IsolateSceneObject(IsolateSceneObjectType, Action?)"/>);
    /// no step of the school's leads the player to a building that way, so in play they stand open.
    /// </summary>
    public bool canEnrollmentPanelOpen = true,
        canPortalPanelOpen = true,
        canPresidentPanelOpen = true,
        canLessonPanelOpen = true,
        canTrainPanelOpen = true;

    /// <summary>The pictures of the classrooms and their lessons.</summary>
    public required IconList IconListConfig { get; init; }

    public Sprite GetClassroomIcon(int classroomIndex) => IconListConfig.GetClassroomIcon(classroomIndex);

    public Sprite GetLessonIcon(int classroomIndex, int lessonIndex) =>
        IconListConfig.GetLessonIcon(classroomIndex, lessonIndex);

    public static string GetClassroomName(int currentLessonIndex) => CanvasHelper.GetShopName(currentLessonIndex);

    public static string GetClassroomDesc(int currentLessonIndex) => CanvasHelper.GetShopDesc(currentLessonIndex);

    public static string GetLessonName(int currentLessonIndex, int level) =>
        CanvasHelper.GetShopItemName(currentLessonIndex, level);

    public static string GetLessonDesc(int currentLessonIndex, int level) =>
        CanvasHelper.GetShopItemDesc(currentLessonIndex, level);

    public void OpenPresidentPanel()
    {
        if (!canPresidentPanelOpen)
            return;
        StatsPanelController.InstanceOrNull?.Show();
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnOpenPresidentPanel);
        Analytics.Send("game_headmaster_click");
    }

    /// <summary>A portal's panel is opened from the main panel, not from the portal.</summary>
    public void OpenPortalPanel(int index) { }

    public void OpenTrainPanel()
    {
        if (!canTrainPanelOpen)
            return;
        TrainPanelController.Instance.Show();
        Analytics.Send("game_station_click");
    }
}
