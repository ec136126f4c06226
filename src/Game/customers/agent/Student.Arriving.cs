// From the road or the pier to the car park's exit.
public sealed partial class Student
{
    public const float DrivePastShare = 0.05f;

    static Park CarPark => Park.Instance;
    static PathContainer World => PathContainer.Instance;

    /// <summary>For a customer who begins in the middle of a trip: its car stands in a free place already.</summary>
    public void ParkAtOnce()
    {
        // Expects a free place, since the result is used without a null check.
        parkSpot = CarPark.PopEmptyParkSpot();
        car.Parking(parkSpot!, this, applyImmediately: true);
        humanObj.Active = true;
    }

    void DriveIn()
    {
        isWithSpeedUpSegway = false;
        (car.Owner.Active, humanObj.Active) = (true, false);
        // True for draws above 0.95. Such a car leaves the world's count here and heads for the
        // world exit after the entrance, without taking a place.
        bool drivesPast = Rng.Value > 1 - DrivePastShare;
        if (drivesPast)
            CarPark.ReduceWorldCarNum();
        var next = drivesPast ? StudentState.DriveParkExitToWorldExit : StudentState.DriveParkEntranceToParkSpot;
        GoFrom(World.carWorldEntrance, CarPark.carEntrance, next);
        Face(CarPark.carEntrance.Position);
    }

    void DriveToSpot()
    {
        // Taken before the drive starts and kept in parkSpot, where TurnIntoSpot and GetOut find
        // it.
        parkSpot = CarPark.PopEmptyParkSpot();
        GoFrom(CarPark.carEntrance, parkSpot?.carParkingAnimSpot, StudentState.Parking);
    }

    /// <summary>
    /// Unlike ParkAtOnce, this does not ask for the parking to be applied at once.
    /// </summary>
    void TurnIntoSpot() => car.Parking(parkSpot!, this, applyImmediately: false);

    void WalkFromPier()
    {
        (car.Owner.Active, humanObj.Active) = (false, true);
        // Group 0 walks to the car park's exit and joins the gate queue like those who came by
        // car; other groups go straight to the store entrance and choose a store there.
        var (goal, next) =
            ABTestManager.GetABShipCustomerEntrance() == 0
                ? (CarPark.GetHumanExit(Owner.Position), StudentState.ParkEntraceToGateQueue)
                : (World.shipCustomerStoreEntrance, StudentState.DecideNextStore);
        GoFrom(World.shipCustomerEntrance, goal, next, scatter: true);
    }

    void GetOut()
    {
        humanObj.Active = true;
        var door = parkSpot!.humanParkSpot;
        // A student held for the guide is placed at the car's door and starts no walk from here.
        if (pendingForUserGuide)
            Owner.Position = door.Position;
        else
            GoFrom(door, CarPark.GetHumanExit(Owner.Position), StudentState.ParkEntraceToGateQueue);
    }
}
