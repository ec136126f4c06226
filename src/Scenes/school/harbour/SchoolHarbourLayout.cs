namespace Varnholt.Scenes;

/// <summary>The pier on the school's shore, and the ferry that brings students to it.</summary>
public static class SchoolHarbourLayout
{
    public static SceneObject Build(SchoolPaths paths)
    {
        School.ShipController? controller = null;
        var ferry = FerryVoyage.Build(
            onComing: () => controller!.StartCameraMove(),
            onMoored: () => new School.ShipUnloadBehaviour { ship = controller! }.OnStateEnter()
        );
        ferry.Berth.Position = Moorings.Berth with { Y = SchoolPlan.SeaLevel };
        controller = new School.ShipController
        {
            shipAnimator = ferry.Animator,
            ship = ferry.Ship,
            entryPoints = paths.Landings,
            endPoints = [],
        };
        return new SceneObject("Harbour")
            .Holding(
                new SceneObject("Pier").At(SchoolPlan.Pier.Centre).Showing(SchoolPierModels.Pier).Static(),
                ferry.Berth
            )
            .With(controller);
    }
}
