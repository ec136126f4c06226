/*
 * Builds a station and a train straight onto the stage, then drives the train's animator through
 * its states and photographs each one. Walk makes the camera, lawn, sign, scenery and train first,
 * then alternates between Look, which frames a point, Cabins, which sets the train's length, and a
 * trigger or wait that moves the animation on. Look works through the eye and camera fields, so
 * Walk has to fill them before its first call. Waits on the animator's state, and not on time
 * alone, keep the long shots in step with the train.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>The school's station on a lawn: the train with each number of cabins, coming, unloading and leaving.</summary>
sealed class StationTour : SchoolTour
{
    SceneObject eye = null!;
    Camera camera = null!;

    protected override void Walk()
    {
        camera = new Camera
        {
            Size = 34,
            Near = -200,
            Far = 600,
            Background = Palette.Grass,
        };
        eye = Stage.Spawn(new SceneObject("Camera").Turned(45, x: 40).With(camera));
        Stage.Spawn(Lawn());
        var sign = StationSign.Build();
        sign.Rate.Text = Kit.Translate("per_min", "36");
        Stage.Spawn(StationScenery.Track());
        Stage.Spawn(StationScenery.Platform());
        Stage.Spawn(StationScenery.Hall(sign.Node));
        var train = TrainRig.Build();
        Stage.Spawn(train.Root);

        Look(StationPlan.SlotCentre(2), 34);
        Cabins(train, 5);
        train.Animator.SetTrigger(TrainController.ToComing);
        ShotAfter(2.5, "coming");
        Game.WaitUntil(() => train.Animator.IsIn(TrainRig.Unloading), 20);
        ShotAfter(1, "unloading-5");
        Look(StationPlan.SlotCentre(4) + new Vector3(4, 0, 0), 12);
        Shot("locomotive");
        Look(StationPlan.SlotCentre(1), 9);
        Shot("doors-open");
        Look(StationPlan.SlotCentre(2), 34);
        train.Animator.SetTrigger(TrainController.ToLeaving);
        ShotAfter(0.3, "doors-closing");
        ShotAfter(3.5, "leaving");
        Look(new Vector3(StationModels.EastMouth, 0, SchoolPlan.RailZ), 16);
        ShotAfter(1.5, "east-tunnel");
        Game.WaitUntil(() => train.Animator.IsIn(TrainRig.Idle), 20);

        Look(StationPlan.SlotCentre(2), 34);
        // Range takes a start and a count, so this runs from one cabin to one below the most: a
        // most of 5 gives 1, 2, 3 and 4, and the five-cabin picture is already taken above.
        foreach (int cabins in Enumerable.Range(1, StationPlan.MostCabins - 1))
        {
            Cabins(train, cabins);
            train.Animator.Play(TrainRig.Unloading);
            ShotAfter(1, $"unloading-{cabins}");
        }
        train.Animator.Play(TrainRig.Idle);
        Cabins(train, 2);
        Look(new Vector3(StationModels.WestMouth, 0, SchoolPlan.RailZ), 16);
        train.Animator.SetTrigger(TrainController.ToComing);
        ShotAfter(1.4, "west-tunnel");
        Look(SchoolPlan.Station.Centre + new Vector3(0, 4, 0), 14);
        sign.Normal.Active = false;
        sign.Pressed.Active = true;
        ShotAfter(0.5, "hall-sign-pressed");
    }

    static void Cabins(TrainRig.Parts train, int cabins)
    {
        // The locomotive's place is looked up from the cabin count, so both change together;
        // loading only the cabins would leave it where the last length put it.
        train.Cabins.Load(cabins);
        train.Locomotive.LocalPosition = new(train.LocomotivePosX[StationPlan.Stand(cabins)], 0, 0);
    }

    /// <summary>Looks at a point of the ground from the mall's corner, as wide as a size.</summary>
    void Look(Vector3 at, float size)
    {
        eye.Position = at;
        camera.Size = size;
    }

    static SceneObject Lawn() =>
        new SceneObject("Lawn")
            .Showing(
                new Mesh(m =>
                    m.Checker((0, -0.05, -30), 260, 120, 6, Palette.Grass, Palette.Grass.Darker(0.05f))
                        .Floor((-30, -0.04, -30), 40, 6, Palette.Paving)
                )
            )
            .Static();
}
