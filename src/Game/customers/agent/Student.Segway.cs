// Borrowing a segway behind the gate, and bringing it back.
public sealed partial class Student
{
    const float SegwayDeckHeight = 0.5f;

    /// <summary>
    /// While true, walking speed, bias included, is doubled and SetMoving keeps the Ride pose.
    /// </summary>
    public bool isWithSpeedUpSegway { get; private set; }

    static SpeedUpSegway Stand => SpeedUpSegway.Instance;

    void WalkToSegways() => Go(Stand.entrance, StudentState.TakeSpeedUpSegway, scatter: true);

    void TakeSegway()
    {
        // PassGate sends a customer to the stand only after ReserveCar returned true.
        Stand.UseCar();
        DriveRamdomSegway();
        ProcessState(StudentState.DecideNextStore);
    }

    void RideToSegways() => Go(Stand.entrance, StudentState.ReturnSpeedUpSegway, scatter: true);

    void ReturnSegway()
    {
        Stand.ReturnCar();
        SetRiding(false);
        ProcessState(StudentState.WalkToMallExit);
    }

    /// <summary>
    /// Changes only the customer's looks and speed; the stand's cars are counted by the caller, as
    /// TakeSegway does.
    /// </summary>
    void DriveRamdomSegway()
    {
        Rng.Pick(Manager.segwayModels)(segway);
        SetRiding(true);
    }

    /// <summary>
    /// Keeps the segway, the flag and the figure's height in step, so change them only through
    /// here.
    /// </summary>
    void SetRiding(bool rides)
    {
        segway.Active = isWithSpeedUpSegway = rides;
        humanObj.LocalPosition = new(0, rides ? SegwayDeckHeight : 0, 0);
    }
}
