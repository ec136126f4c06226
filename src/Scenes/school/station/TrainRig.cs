namespace Varnholt.Scenes;

/// <summary>
/// The train on its rails: a locomotive and five cabin places behind it, and the machine that brings it out of the
/// west tunnel, opens its doors at the platform and takes it off into the east one. Its root stands on the rail heads
/// at the platform's first slot; the cars lie along +X.
/// </summary>
public static class TrainRig
{
    public const string Idle = "Idle";
    public const string Coming = "Coming";
    public const string Unloading = "Unloading";
    public const string Leaving = "Leaving";

    const float ComeSeconds = 4;
    const float LeaveSeconds = 6;

    /// <summary>
    /// A train's time on the move in one visit at its own pace, besides the stop: in from the west tunnel and off to the
    /// east. The machine's speed hurries it for a shorter wait.
    /// </summary>
    public const float TravelSeconds = ComeSeconds + LeaveSeconds;
    const float DoorSeconds = 0.6f;

    /// <summary>How far an open door has slid, in door widths: a little of it stays in view.</summary>
    const float DoorSlide = 0.95f;

    /// <summary>How far past a mouth a car goes before the hill has it wholly.</summary>
    const float Clearance = TrainModels.Length / 2 + 1;

    /// <summary>What the train's controller needs of the train.</summary>
    /// <param name="LocomotivePosX">The locomotive's x in <see cref="Rolling"/> at each of its stands.</param>
    public sealed record Parts(
        SceneObject Root,
        SceneObject Rolling,
        Animator Animator,
        SceneObject Locomotive,
        ParticleEmitter Smoke,
        BuildingConfig Cabins,
        float[] LocomotivePosX
    );

    /// <summary>What the states do besides moving the train: the train's controller steers it from these.</summary>
    public sealed record Hooks(
        Action? IdleEnter = null,
        Action? IdleFrame = null,
        Action? IdleExit = null,
        Action? UnloadingEnter = null,
        Action? UnloadingExit = null
    );

    public static float[] LocomotivePosX =>
        [.. Enumerable.Range(0, 3).Select(stand => StationPlan.Locomotive(stand).X - StationPlan.FirstSlot.X)];

    /// <param name="bySlot">Shown and hidden with the cabin of their slot: the doors' ways.</param>
    public static Parts Build(Hooks? hooks = null, SceneObject[]? bySlot = null)
    {
        hooks ??= new();
        var smoke = Particles.Smoke(1.6f);
        var (locomotive, engine) = Car(
            "Locomotive",
            TrainModels.Locomotive,
            TrainModels.DriveAxle,
            TrainModels.DriveAxles,
            TrainModels.DriveWheel
        );
        locomotive.At(LocomotivePosX[0], 0, 0);
        engine.Add(new SceneObject("Smoke").At(TrainModels.ChimneyTop).With(smoke));

        var cabins = new List<(SceneObject Car, SceneObject Body)>();
        var doors = new List<SceneObject>();
        foreach (int slot in Enumerable.Range(0, StationPlan.Slots))
        {
            var (car, body) = Car(
                $"Cabin{slot}",
                TrainModels.Cabin,
                TrainModels.BogieAxle,
                TrainModels.CabinAxles,
                TrainModels.BogieWheel
            );
            var door = new SceneObject("Door").At(TrainModels.DoorPlace).Showing(TrainModels.Door);
            var farDoor = new SceneObject("FarDoor").At(TrainModels.FarDoorPlace).Turned(180).Showing(TrainModels.Door);
            body.Add(door);
            body.Add(farDoor);
            doors.Add(farDoor);
            cabins.Add((car.At(StationPlan.SlotCentre(slot).X - StationPlan.FirstSlot.X, 0, 0), body));
            doors.Add(door);
        }
        var cabinSet = CabinsByLevel([.. cabins.Select(cabin => cabin.Car)], bySlot ?? []);
        var rolling = new SceneObject("Rolling").Holding(locomotive, cabinSet.Owner);
        SceneObject[] bodies = [engine, .. cabins.Select(cabin => cabin.Body)];

        var animator = Machine(rolling, locomotive, bodies, doors, hooks);
        var root = new SceneObject("Train")
            .At(StationPlan.FirstSlot with { Y = StationModels.RailTop })
            .Holding(rolling)
            .With(animator);
        return new(root, rolling, animator, locomotive, smoke, cabinSet, LocomotivePosX);
    }

    /// <summary>Level n shows the cabins that a train of n stops at the platform with: those right behind its locomotive.</summary>
    static BuildingConfig CabinsByLevel(SceneObject[] cars, SceneObject[] alongside)
    {
        SceneObject[] Slot(int slot) => slot < alongside.Length ? [cars[slot], alongside[slot]] : [cars[slot]];
        var slots = Enumerable.Range(0, cars.Length);
        var entries = Enumerable
            .Range(0, StationPlan.MostCabins + 1)
            .Select(level =>
            {
                var shown = Enumerable.Range(0, level).Select(cabin => StationPlan.Slot(level, cabin)).ToHashSet();
                return new BuildingConfig.LevelConfig(
                    level,
                    ShowList: [.. slots.Where(shown.Contains).SelectMany(Slot)],
                    HideList: [.. slots.Where(slot => !shown.Contains(slot)).SelectMany(Slot)]
                );
            });
        return new SceneObject("Cabins")
            .Holding(cars.Select(car => car.Inactive()))
            .Attach(new BuildingConfig { levelConfig = [.. entries] });
    }

    /// <summary>A car turned to face east, with its wheels rolling as it goes. The body is what the tunnels hide.</summary>
    static (SceneObject Car, SceneObject Body) Car(string name, Mesh model, Mesh wheel, float[] axles, float radius)
    {
        SceneObject[] wheels = [.. axles.Select(z => new SceneObject("Axle").At(0, radius, z).Showing(wheel))];
        var body = new SceneObject("Body")
            .Turned(90)
            .Showing(model)
            .Holding(wheels)
            .With(new RollingWheels { Axles = wheels, Radius = radius });
        return (new SceneObject(name).Holding(body), body);
    }

    static Animator Machine(
        SceneObject rolling,
        SceneObject locomotive,
        SceneObject[] bodies,
        List<SceneObject> doors,
        Hooks hooks
    )
    {
        float west = StationModels.WestMouth - Clearance;
        float east = StationModels.EastMouth + Clearance;

        // A car is out while its middle is between the mouths, and in the hill, where it cannot be seen, otherwise.
        void ShowOutside(float _)
        {
            foreach (var body in bodies)
                body.Active = body.Position.X > west && body.Position.X < east;
        }

        void Doors(float open)
        {
            foreach (var door in doors)
                door.LocalPosition = door.LocalPosition with { Z = -open * TrainModels.DoorWidth * DoorSlide };
        }

        // The locomotive's stand changes only while the train is away, so its start is worked out as it sets off.
        var coming = new Clip(ComeSeconds)
            .Visible(rolling)
            .Value(Doors, (0, 0))
            .Pose(time =>
            {
                float start =
                    west - StationModels.HillDepth / 2 - (StationPlan.FirstSlot.X + locomotive.LocalPosition.X);
                float left = 1 - Ease.OutCubic.At(time / ComeSeconds);
                rolling.LocalPosition = new(start * left, 0, 0);
            })
            .Pose(ShowOutside);
        // At rest at the platform, however it got there.
        var unloading = new Clip(DoorSeconds)
            .Visible(rolling)
            .MoveX(rolling, (0, 0))
            .Pose(ShowOutside)
            .Value(Doors, (0, 0), (DoorSeconds, 1, Ease.OutCubic));
        var leaving = new Clip(LeaveSeconds)
            .Visible(rolling)
            .Value(Doors, (0, 1), (DoorSeconds, 0, Ease.InCubic))
            .MoveX(
                rolling,
                (0, 0),
                (DoorSeconds, 0),
                (LeaveSeconds, east - StationPlan.FirstSlot.X + Clearance, Ease.InCubic)
            )
            .Pose(ShowOutside);
        return new Animator()
            .State(
                Idle,
                new Clip(0).Hidden(rolling),
                onEnter: hooks.IdleEnter,
                onFrame: hooks.IdleFrame,
                onExit: hooks.IdleExit
            )
            .State(Coming, coming, next: Unloading)
            .State(Unloading, unloading, onEnter: hooks.UnloadingEnter, onExit: hooks.UnloadingExit)
            .State(Leaving, leaving, next: Idle)
            .Trigger(TrainController.ToComing, to: Coming, from: Idle)
            .Trigger(TrainController.ToLeaving, to: Leaving, from: Unloading);
    }
}
