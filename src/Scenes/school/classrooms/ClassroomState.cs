namespace Varnholt.Scenes;

/// <summary>Keeps a classroom's looks in step with its levels: opened when unlocked, and refreshed at every upgrade.</summary>
public sealed class ClassroomState : Component
{
    public required LessonController lesson;

    protected override void Start()
    {
        ShopBase.OnLessonUnlockWithIndex += Refresh;
        ShopBase.OnLessonUnlockWithIndex += Cheer;
        ShopBase.OnLessonUpgradeWithIndex += Refresh;
        lesson.UpdateUnlockStatus();
        lesson.UpdateAllStatus(isFadeInOut: false, isSmoke: false);
    }

    protected override void Destroyed()
    {
        ShopBase.OnLessonUnlockWithIndex -= Refresh;
        ShopBase.OnLessonUnlockWithIndex -= Cheer;
        ShopBase.OnLessonUpgradeWithIndex -= Refresh;
    }

    /// <summary>A classroom that opens is an event.</summary>
    void Cheer(int opened)
    {
        if (opened == lesson.LessonId)
            Owner.Add(RoomConfetti.Burst());
    }

    void Refresh(int changed)
    {
        if (changed != lesson.LessonId)
            return;
        lesson.UpdateUnlockStatus();
        lesson.UpdateAllStatus(isFadeInOut: true, isSmoke: true);
    }
}
