/*
 * Assembles the station's scene tree and ties the train's animation states to its controller.
 * Build first makes the rig, handing it callbacks for the idle and unloading states, then makes
 * the controller from the rig's own animator, locomotive and cabins, and puts it on the train's
 * root. Hall makes the building tappable and lends its sign to the click area as the level label.
 */
namespace Varnholt.Scenes;

/// <summary>The station: the railway, the platform, the hall with its sign, and the train with its controller.</summary>
public static class TrainStationLayout
{
    public static SceneObject Build(StationWays ways)
    {
        TrainController? controller = null;
        // The rig wants these callbacks before there is a controller, and the controller wants the
        // finished rig. Each behaviour is therefore created at its first callback and reads the
        // captured variable then; a callback that ran before the assignment below would keep null
        // for good, since Lazy holds on to its one instance.
        var idle = new Lazy<TrainIdleBehaviour>(() => new() { controller = controller! });
        var unloading = new Lazy<TrainUnloadingBehaviour>(() => new() { controller = controller! });
        var train = TrainRig.Build(
            new(
                IdleEnter: () => idle.Value.OnStateEnter(),
                IdleFrame: () => idle.Value.OnStateUpdate(),
                IdleExit: () => idle.Value.OnStateExit(),
                UnloadingEnter: () => unloading.Value.OnStateEnter(),
                UnloadingExit: () => unloading.Value.OnStateExit()
            ),
            ways.Doors
        );
        controller = new TrainController
        {
            entryPoints = Stop.Vertices(ways.DoorSteps),
            endPoints = Stop.Vertices(ways.Ends),
            trainAnimator = train.Animator,
            locomotiveTransform = train.Locomotive,
            locomotivePosX = train.LocomotivePosX,
            buildingConfig = train.Cabins,
            firstStudentPathVertex = ways.First.Vertex,
            smokePS = train.Smoke,
            travelSeconds = TrainRig.TravelSeconds,
        };
        train.Root.With(controller);
        return new SceneObject("Station").Holding(
            StationScenery.Track(),
            StationScenery.Platform(),
            Hall(),
            train.Root
        );
    }

    static SceneObject Hall()
    {
        var sign = StationSign.Build();
        var hall = StationScenery.Hall(sign.Node);
        var area = new ClickAreaManager();
        hall.Layer = ClickAreaManager.ClickAreaLayer;
        // What is seen of the hall takes a tap, and so does its sign.
        return hall.With(
            BoxCollider.Around([.. hall.Children.Where(part => part != sign.Node)]),
            area,
            new TrainClickArea
            {
                clickAreaManager = area,
                trainLevelLabel = sign.Rate,
                IconBack = sign.Normal,
                IconBackPressed = sign.Pressed,
            }
        );
    }
}
