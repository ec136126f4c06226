namespace Varnholt.Scenes;

/// <summary>A tap on the dormitory opens the enrollment panel, which sells its beds.</summary>
public static class DormitoryTap
{
    const float Height = 6;

    public static SceneObject Build()
    {
        var hall = SchoolPlan.Dormitory;
        return new SceneObject("DormitoryTap")
            .At(hall.Centre)
            .Tappable(
                BoxCollider.Standing(hall.Width, Height, hall.Depth),
                () => GameCanvasManager.Instance.OpenEnrollmentPanel()
            );
    }
}
