namespace Varnholt.Scenes;

/// <summary>
/// Opens the view, once the school has started, where the classrooms built so far stand clear of the HUD: at the first
/// sight, or at the place nearest to it that leaves the most of them clear, stepping back no further than that needs.
/// In a tall window the rooms west of the first two would otherwise open under the buttons down the left at every start.
/// </summary>
public sealed class OpeningView : Component
{
    /// <summary>How far the view may open from the first sight, across and up the screen, in world units.</summary>
    const float Reach = 40;

    const float Step = 2;

    /// <summary>How much wider than its opening size the view may open at each step back.</summary>
    const float SizeStep = 4;

    bool isOpen;

    protected override void Frame()
    {
        if (isOpen || Camera.Main is not { } camera || CameraController.InstanceOrNull is not { } controller)
            return;
        isOpen = true;
        int built = Math.Min(ShopBase.HasUnlockNum, SchoolPlan.ClassroomCount);
        Plot[] rooms =
        [
            .. Enumerable.Range(0, built).Select(room => ClassroomState.Middle(SchoolPlan.Classroom(room).Centre)),
        ];
        var hud = HudCover.Reserved();
        var (place, size, clear) = (SchoolCamera.FirstSight, SchoolCamera.OpeningSize, -1);
        for (float wider = size; wider <= MallCamera.WidestSize && clear < built; wider += SizeStep)
        {
            var (nearest, seen) = Nearest(camera, controller, rooms, hud, wider);
            if (seen > clear)
                (place, size, clear) = (nearest, wider, seen);
        }
        controller.OpenOn(place, size);
    }

    /// <summary>At one size, the place nearest the first sight that shows the most rooms clear, and how many.</summary>
    static (Vector3 Place, int Clear) Nearest(
        Camera camera,
        CameraController controller,
        Plot[] rooms,
        List<Rect> hud,
        float size
    )
    {
        // The view only slides at one size, so every room slides across the window as one point does.
        controller.OpenOn(SchoolCamera.FirstSight, size);
        Rect[] seen = [.. rooms.Select(room => ClassroomState.Pixels(camera, room))];
        if (seen.All(room => InClearSight(room, hud)))
            return (SchoolCamera.FirstSight, rooms.Length);
        var first = Pixel(camera);
        var (best, bestClear, bestShift) = (SchoolCamera.FirstSight, -1, 0f);
        for (float across = -Reach; across <= Reach; across += Step)
        for (float up = -Reach; up <= Reach; up += Step)
        {
            var place = SchoolCamera.Shifted(across, up);
            controller.OpenOn(place, size);
            var slid = Pixel(camera) - first;
            int clear = seen.Count(room => InClearSight(new(room.Min + slid, room.Max + slid), hud));
            float shift = across * across + up * up;
            if (clear > bestClear || clear == bestClear && shift < bestShift)
                (best, bestClear, bestShift) = (place, clear, shift);
        }
        return (best, bestClear);
    }

    /// <summary>Where the window shows the world's origin now.</summary>
    static Vector2 Pixel(Camera camera)
    {
        var seen = camera.WorldToScreen(Vector3.Zero);
        return new(seen.X, seen.Y);
    }

    static bool InClearSight(Rect room, List<Rect> hud) =>
        new Rect(Vector2.Zero, Screen.Size).Intersect(room) == room
        && hud.TrueForAll(part => part.Intersect(room).IsEmpty);
}
