namespace Varnholt.Scenes;

/// <summary>The station: the platform, and the train with its controller, its cabins and its doors.</summary>
public static class TrainStationLayout
{
    const float TrainSeconds = 3;

    /// <summary>How far west of its stand a train appears, and how far east of it it goes.</summary>
    const float Approach = 90;

    public static SceneObject Build(StationWays ways)
    {
        var origin = StationPlan.FirstSlot;
        var locomotive = new SceneObject("Locomotive")
            .At(StationPlan.Locomotive(0) - origin)
            .Showing(TrainModels.Locomotive);
        var smoke = new ParticleEmitter();
        locomotive.Add(new SceneObject("Smoke").At(TrainModels.Chimney).With(smoke));
        SceneObject[] cabins =
        [
            .. Enumerable
                .Range(0, StationPlan.Slots)
                .Select(slot =>
                    new SceneObject($"Cabin{slot + 1}")
                        .At(StationPlan.SlotCentre(slot) - origin)
                        .Showing(TrainModels.Cabin)
                ),
        ];
        var coupling = Coupling(cabins, ways);
        var train = new SceneObject("Train").Holding(locomotive, coupling.Owner);

        TrainController? controller = null;
        var idle = new Lazy<TrainIdleBehaviour>(() => new() { controller = controller! });
        var unloading = new Lazy<TrainUnloadingBehaviour>(() => new() { controller = controller! });
        var animator = new Animator()
            .State(
                "Idle",
                new Clip(0).Hidden(train),
                onEnter: () => idle.Value.OnStateEnter(),
                onFrame: () => idle.Value.OnStateUpdate(),
                onExit: () => idle.Value.OnStateExit()
            )
            .State(
                "Coming",
                new Clip(TrainSeconds).Visible(train).MoveX(train, (0, -Approach), (TrainSeconds, 0, Ease.OutCubic)),
                next: "Unloading"
            )
            .State(
                "Unloading",
                new Clip(1, loops: true).Visible(train),
                onEnter: () => unloading.Value.OnStateEnter(),
                onExit: () => unloading.Value.OnStateExit()
            )
            .State(
                "Leaving",
                new Clip(TrainSeconds).Visible(train).MoveX(train, (0, 0), (TrainSeconds, Approach, Ease.InCubic)),
                next: "Idle"
            )
            .Trigger(TrainController.ToComing, to: "Coming", from: "Idle")
            .Trigger(TrainController.ToLeaving, to: "Leaving", from: "Unloading");
        controller = new TrainController
        {
            entryPoints = Stop.Vertices(ways.DoorSteps),
            endPoints = Stop.Vertices(ways.Ends),
            trainAnimator = animator,
            locomotiveTransform = locomotive,
            locomotivePosX = [.. Enumerable.Range(0, 3).Select(stand => StationPlan.Locomotive(stand).X - origin.X)],
            buildingConfig = coupling,
            firstStudentPathVertex = ways.First.Vertex,
            smokePS = smoke,
        };
        var rails = new SceneObject("Rails").At(origin).Holding(train).With(animator, controller);
        return new SceneObject("Station").Holding(Grounds.Scenery("Platform", Platform), rails);
    }

    /// <summary>Level n couples n cabins behind the locomotive, and opens the doors of the slots they stop at.</summary>
    static BuildingConfig Coupling(SceneObject[] cabins, StationWays ways)
    {
        var levels = Enumerable
            .Range(0, StationPlan.MostCabins + 1)
            .Select(count =>
            {
                var slots = Enumerable.Range(0, count).Select(cabin => StationPlan.Slot(count, cabin)).ToHashSet();
                var all = Enumerable.Range(0, StationPlan.Slots);
                return new BuildingConfig.LevelConfig(
                    count,
                    ShowList:
                    [
                        .. all.Where(slots.Contains).SelectMany(slot => new[] { cabins[slot], ways.Doors[slot] }),
                    ],
                    HideList:
                    [
                        .. all.Where(slot => !slots.Contains(slot))
                            .SelectMany(slot => new[] { cabins[slot], ways.Doors[slot] }),
                    ]
                );
            });
        return new SceneObject("Cabins").Holding(cabins).Attach(new BuildingConfig { levelConfig = [.. levels] });
    }

    static void Platform(MeshBuilder m)
    {
        var (platform, hall) = (SchoolPlan.Platform, SchoolPlan.Station);
        m.Block(
            (platform.Centre.X, 0, platform.Centre.Z),
            (platform.Width, 0.3, platform.Depth),
            Palette.Stone,
            bevel: 0.1
        );
        m.Block((hall.Centre.X, 0, hall.Centre.Z), (hall.Width, 5, hall.Depth), Palette.Brick, top: Palette.Red);
        for (float x = SchoolPlan.Campus.West - 20; x < SchoolPlan.Campus.East + 20; x += 1.6f)
            m.Block((x, PavingLevelOfRails, SchoolPlan.RailZ), (0.5, 0.12, 3.6), Palette.DarkWood);
        m.Mirror(
            Axis.Z,
            () =>
                m.Block(
                    (SchoolPlan.Campus.Centre.X, 0.05, SchoolPlan.RailZ + 1.2),
                    (SchoolPlan.Campus.Width + 40, 0.15, 0.22),
                    Palette.Steel
                )
        );
    }

    const float PavingLevelOfRails = -0.02f;
}
