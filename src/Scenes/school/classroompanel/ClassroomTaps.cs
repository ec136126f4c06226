namespace Varnholt.Scenes;

/// <summary>A tap anywhere on what is seen of a classroom, built or not, opens its panel: its upgrades, or the page that builds it.</summary>
public static class ClassroomTaps
{
    /// <param name="looks">The room at each of its levels and the shut plot that stands for it until it is built.</param>
    public static SceneObject Build(int index, params SceneObject[] looks) =>
        new SceneObject($"ClassroomTap{index + 1}").Tappable(
            BoxCollider.Around(looks),
            () => GameCanvasManager.Instance.OpenLessonPanel(index)
        );
}
