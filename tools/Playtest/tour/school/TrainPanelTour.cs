using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>
/// The school's station and dormitory as they play: a train unloading, the train panel from its first level to its
/// last, the beds that then hold the trains back, and a bedroom being built.
/// </summary>
sealed class TrainPanelTour : SchoolTour
{
    protected override void Walk()
    {
        Game.Boot();
        Game.WaitUntil(() => TrainController.Instance.trainAnimator.IsIn(TrainRig.Unloading), 30);
        ShotAfter(0.6, "unloading");

        Game.Tap("Station/StationHall");
        ShotAfter(0.6, "first-level");
        Wallet.AddMoney(Train.Instance.GetUpgradeSpeedLevelCost() * 0.5, true);
        ShotAfter(1.2, "too-dear");
        Wallet.AddMoney(1e9, true);
        Game.Wait(1.2);
        Game.Tap("Speed/upgrade");
        ShotAfter(0.15, "speed-bought");
        Game.Hold("Cabins/upgrade", 4);
        ShotAfter(0.3, "cabins-at-top");
        Game.Hold("Speed/upgrade", 6);
        ShotAfter(0.3, "all-at-top");
        Game.Tap("TrainPanel/Close");
        Game.WaitUntil(() => TrainController.Instance.trainAnimator.IsIn(TrainRig.Unloading), 60);
        ShotAfter(0.6, "five-cabins");

        // Five full cabins soon fill every bed, and then the station's sign, its panel and the enrollment office say so.
        Game.WaitUntil(() => BedsFullNotice.IsUp, 60);
        ShotAfter(1.1, "beds-full");
        Game.Tap("Station/StationHall");
        ShotAfter(0.6, "beds-full-panel");
        Game.Tap("TrainPanel/Close");
        Game.Wait(0.5);
        GameCanvasManager.Instance.OpenEnrollmentPanel();
        ShotAfter(0.6, "beds-full-enrollment");
        Game.Tap("EnrollmentPanel/Paper/Close");
        Game.Wait(0.5);

        var camera = CameraController.Instance;
        camera.MoveToTarget(SchoolPlan.Dormitory.Centre, 200);
        ShotAfter(1.5, "dormitory");
        int beds = ParkingBase.Instance.GetParkingSpotNum();
        Targets.Find($"Build{beds}").Require<DormitoryButton>().OnClick();
        ShotAfter(0.4, "room-built");
        camera.MoveToTarget(SchoolPlan.Dormitory.Centre + DormitoryPlan.Room(1), 200);
        camera.ZoomCamera(12, 10);
        ShotAfter(20, "bedroom");
    }
}
