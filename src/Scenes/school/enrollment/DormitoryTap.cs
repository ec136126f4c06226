namespace Varnholt.Scenes;

/// <summary>A tap on what is seen of the dormitory opens the enrollment panel, which sells its beds.</summary>
public static class DormitoryTap
{
    public static SceneObject Build(SceneObject dormitory) =>
        new SceneObject("DormitoryTap").Tappable(
            BoxCollider.Around(dormitory),
            () => GameCanvasManager.Instance.OpenEnrollmentPanel()
        );
}
