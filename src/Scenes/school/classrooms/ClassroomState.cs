namespace Varnholt.Scenes;

/// <summary>Keeps a classroom's looks in step with its levels: opened when unlocked, and refreshed at every upgrade.</summary>
public sealed class ClassroomState : Component
{
    /// <summary>World units a frame, as the mall's view follows a shop that opens.</summary>
    const float GlideSpeed = 3;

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

    /// <summary>
    /// A classroom that opens is an event, and one to be seen: when the middle of the room lies under the HUD's
    /// buttons or beyond the window, as the rooms west of the first two do in a tall window, the view glides to it
    /// once the page that built it has closed.
    /// </summary>
    void Cheer(int opened)
    {
        if (opened != lesson.LessonId)
            return;
        Owner.Add(RoomConfetti.Burst());
        if (Camera.Main is { } camera && !HudCover.LeavesClear(Pixels(camera, Middle(Owner.Position))))
            CameraController.InstanceOrNull?.MoveToTarget(Owner.Position, GlideSpeed);
    }

    /// <summary>The middle of a classroom's floor: what must be seen of a room for the room to be in sight.</summary>
    public static Plot Middle(Vector3 centre) => Plot.Around(centre, ClassroomPlan.Side / 2, ClassroomPlan.Side / 2);

    /// <summary>The window's rectangle round a plot of the floor, in pixels from the bottom left.</summary>
    public static Rect Pixels(Camera camera, Plot plot)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)
                [(plot.West, plot.South), (plot.West, plot.North), (plot.East, plot.South), (plot.East, plot.North)]
        )
        {
            var seen = camera.WorldToScreen(new(x, 0, z));
            (low, high) = (Vector2.Min(low, new(seen.X, seen.Y)), Vector2.Max(high, new(seen.X, seen.Y)));
        }
        return new(low, high);
    }

    void Refresh(int changed)
    {
        if (changed != lesson.LessonId)
            return;
        lesson.UpdateUnlockStatus();
        lesson.UpdateAllStatus(isFadeInOut: true, isSmoke: true);
    }
}
