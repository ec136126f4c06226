// Out of the mall, and out of the world by car or on foot.
public sealed partial class Student
{
    void WalkToMallExit() =>
        Go(
            World.humanStoreExit,
            parkSpot is null ? StudentState.WalkExitTheWorld : StudentState.ExitToParkEntrance,
            scatter: true
        );

    void WalkOutOfWorld() => Go(World.GetHumanWorldExit(), StudentState.LeftSchool, scatter: true);

    void WalkToCarPark()
    {
        // Tested again although WalkToMallExit sends only owners of a parking spot this way,
        // because Fume also leads refused customers to ExitToParkEntrance.
        if (parkSpot is null)
            Go(CarPark.GetHumanExit(Owner.Position), StudentState.WalkExitTheWorld, scatter: true);
        else
            Go(CarPark.GetHumanExit(parkSpot.Owner.Position), StudentState.WalkParkEntranceToParkSpot);
    }

    void WalkToCar() => Go(parkSpot!.humanParkSpot, StudentState.Unparking);

    void GetIn()
    {
        // Hiding the figure also switches moveSpeed to the car's speed and lets BeginTurn tilt
        // with the ramp.
        humanObj.Active = false;
        car.Unparking(parkSpot!, this);
    }

    void DriveToCarExit()
    {
        // Read before parkSpot is cleared. The drive needs this explicit start, as the last walk
        // ended at humanParkSpot.
        var start = parkSpot!.carParkingAnimSpot;
        parkSpot = null;
        car.DriveOff(this);
        GoFrom(start, CarPark.GetCarExit(), StudentState.DriveParkExitToWorldExit);
    }

    void DriveOutOfWorld() => Go(World.carWorldExit, StudentState.LeftSchool);
}
