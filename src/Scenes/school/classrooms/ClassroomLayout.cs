namespace Varnholt.Scenes;

/// <summary>A classroom in the main building. Everything in it is placed by <see cref="ClassroomPlan"/>, around its middle.</summary>
public static class ClassroomLayout
{
    public static SceneObject BuildAll(ClassroomWays[] ways) =>
        new SceneObject("Classrooms").Holding(ways.Take(ShopBase.ShopList.Count).Select(Build));

    static SceneObject Build(ClassroomWays ways, int index)
    {
        var staffing = Levels.Growing("Teachers", ways.Teachers);
        var built = new SceneObject("Built").Holding(
            new SceneObject("Room").Showing(ClassroomModels.Room(index)),
            staffing.Owner,
            ways.Lesson
        );
        built.Active = ShopBase.ShopList[index].IsUnlocked();
        return new SceneObject($"Classroom{index + 1}")
            .At(SchoolPlan.Classroom(index).Centre)
            .Holding(built)
            .With(
                new ClassroomState
                {
                    index = index,
                    built = built,
                    staffing = staffing,
                }
            );
    }
}
