namespace Varnholt.Scenes;

/// <summary>The pier on the school's shore, and the ferry that brings students to it.</summary>
public static class SchoolHarbourLayout
{
    /// <summary>From the water to over the launch's funnel.</summary>
    const float TapHeight = 5;

    /// <summary>Half the launch's breadth, and a little over.</summary>
    const float LaunchBreadth = 2.5f;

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
                PierTap(),
                ferry.Berth
            )
            .With(controller);
    }

    /// <summary>
    /// The pier and the launch that waits along its north side to sail the school on: a tap on either opens the next
    /// city's window, as the island's board does, rather than being the one place by the sea that does nothing.
    /// </summary>
    static SceneObject PierTap()
    {
        var pier = SchoolPlan.Pier;
        float north = IslandPlan.Mooring.Z + LaunchBreadth;
        return new SceneObject("PierTap")
            .At(pier.Centre.X, SchoolPlan.SeaLevel, (pier.South + north) / 2)
            .Tappable(BoxCollider.Standing(pier.Width, TapHeight, north - pier.South), IslandUnlock.OpenNextCity);
    }
}
