// What a classroom shows of its levels: the room by lesson, its teachers, the level label and the boost sparkles.
// The mall's shops leave all of these unset and follow their levels through their own controller.
public sealed partial class LessonController
{
    const float FadeSeconds = 1;

    /// <summary>Level 0 is the locked plot; after that, the lesson reached, counted from 1.</summary>
    public BuildingConfig? buildingConfig;

    /// <summary>Its level is the number of teachers.</summary>
    public BuildingConfig? teachersBuildingConfig;

    /// <summary>Shown instead of the classroom while it is locked.</summary>
    public SceneObject? lockedLook;

    public WorldText? levelLabel;

    /// <summary>Play while the classrooms' boost lasts.</summary>
    public ParticleEmitter[] BufferPS = [];

    ShopBase Classroom => ShopBase.ShopList[LessonId];

    public void UpdateAllStatus(bool isFadeInOut, bool isSmoke)
    {
        if (Classroom.IsUnlocked())
        {
            UpdateProductLevel(isFadeInOut, isSmoke);
            UpdateTeacherCount(isFadeInOut, isSmoke);
        }
        if (Classroom.IsBoostEffectHappenning())
            ActiveBuffer();
    }

    // The rooms have no smoke of their own: a level fades in, or appears.
    public void UpdateProductLevel(bool isFadeInOut, bool isSmoke)
    {
        if (buildingConfig is null)
            return;
        levelLabel?.Text = GameConfig.GetLevelText(Classroom.GetCurrentProductLevel());
        buildingConfig.Load(Classroom.GetProductLastBounsLevelIndex() + 1, isFadeInOut, FadeSeconds);
    }

    public void UpdateTeacherCount(bool isFadeInOrOut, bool isSmoke)
    {
        if (teachersBuildingConfig is null)
            return;
        teachersBuildingConfig.Load(Classroom.GetCurrentEmployeeNum(), isFadeInOrOut, FadeSeconds);
        SeatStudentCheck();
    }

    public void UpdateUnlockStatus()
    {
        bool unlocked = Classroom.IsUnlocked();
        Owner.Active = unlocked;
        lockedLook?.Active = !unlocked;
    }

    public void ActiveBuffer()
    {
        foreach (var sparkles in BufferPS)
            sparkles.Play();
    }

    public void DeactiveBuffer()
    {
        foreach (var sparkles in BufferPS)
            sparkles.Stop();
    }
}
