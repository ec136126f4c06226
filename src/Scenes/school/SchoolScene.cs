/*
 * Yields the school's scene objects lazily, so each layout runs only when the caller's enumeration
 * reaches it, and enumerating a second time runs them all again.
 */
namespace Varnholt.Scenes;

/// <summary>Everything in the school's scene, in the order in which it wakes.</summary>
public static class SchoolScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // One SchoolPaths serves a whole enumeration: the station, dormitory, classrooms and yard
        // take a part of it each, while the main building, harbour, kiosks and students get all of
        // it.
        var paths = new SchoolPaths();
        yield return SchoolCamera.Build();
        yield return CampusGrounds.Build();
        yield return TrainStationLayout.Build(paths.Station);
        yield return DormitoryLayout.Build(paths.Dormitory);
        yield return ClassroomLayout.BuildAll(paths.Classrooms);
        yield return MainBuildingLayout.Build(paths);
        yield return PortalYardLayout.Build(paths.Yard);
        yield return SchoolHarbourLayout.Build(paths);
        yield return IslandLayout.Build();
        yield return OutsideButtonLayout.Build();
        yield return RewardKiosksLayout.Build(paths);
        yield return SchoolStudents.Build(paths);
        yield return HeadmasterLayout.Build();
        yield return WishingWellLayout.Build();
        foreach (var part in SchoolSoundLayout.Build().Concat(VisitorLayout.Build()))
            yield return part;
        foreach (var screen in SchoolScreens.Build())
            yield return screen;
    }
}
