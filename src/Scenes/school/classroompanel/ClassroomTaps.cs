namespace Varnholt.Scenes;

/// <summary>A tap anywhere on a classroom, built or not, opens its panel: its upgrades, or the page that builds it.</summary>
public static class ClassroomTaps
{
    const float Height = 4;

    public static SceneObject Build() =>
        new SceneObject("ClassroomTaps").Holding(
            Enumerable
                .Range(0, Math.Min(SchoolPlan.ClassroomCount, ShopBase.ShopList.Count))
                .Select(index =>
                {
                    var room = SchoolPlan.Classroom(index);
                    return new SceneObject($"ClassroomTap{index + 1}")
                        .At(room.Centre)
                        .Tappable(
                            BoxCollider.Standing(room.Width, Height, room.Depth),
                            () => GameCanvasManager.Instance.OpenLessonPanel(index)
                        );
                })
        );
}
