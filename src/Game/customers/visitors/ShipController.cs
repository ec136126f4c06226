/*
 * Brings passengers to the park by ship, one order at a time. ToComingShip either puts an order in
 * hand and starts the ship, or adds it to pendingShip, which is saved at each change. Once the
 * ship has tied up, Unload lands the students one by one, and ToLeave then sends the ship off and
 * takes the next order from the queue. Frame calls the ship in for that order when the animator is
 * back in Outside.
 */
namespace Varnholt;

/// <summary>The one ship, which serves its orders in turn. Waiting orders survive a restart; the one in hand does not.</summary>
public sealed class ShipController : SingletonBehavior<ShipController>
{
    public const string Outside = "Outside";
    public const string ToComing = "ToComing";
    public const string ToLeaveTrigger = "ToLeave";

    const string PendingKey = "pending_ship_customer_num_list";
    const int NoShip = -1;
    const int FewestPassengers = 30;
    const int TooManyPassengers = 50;
    const float CameraSpeed = 3;
    const float BoardDelaySeconds = 0.1f;

    readonly Queue<int> pendingShip = [];
    /// <summary>
    /// Zero or less means that no order is in hand.
    /// </summary>
    int currentShipCustomerNum = NoShip;

    public required Animator animator { get; init; }
    public required ShipBoard board { get; init; }

    /// <summary>Where the camera looks when a ship is called.</summary>
    public required SceneObject shipPort { get; init; }
    public float studentUnloadInterval { get; init; } = 0.5f;

    /// <summary>Orders a ship. A negative count leaves the number of passengers to chance.</summary>
    public void ToComingShip(int customerNum)
    {
        if (customerNum < 0)
            customerNum = Rng.Range(FewestPassengers, TooManyPassengers);
        if (animator.IsIn(Outside) && currentShipCustomerNum <= 0)
        {
            currentShipCustomerNum = customerNum;
            animator.SetTrigger(ToComing);
            CameraToShip();
        }
        else
        {
            pendingShip.Enqueue(customerNum);
            // Saved at once, so that the order is not lost if the game stops before its turn.
            UpdatePendingShipData();
        }
        UpdateShipBoard();
    }

    public void CameraToShip() => CameraController.Instance.MoveToTarget(shipPort, CameraSpeed);

    /// <summary>The ship has tied up.</summary>
    public void Unload() => Run(generateNewStudents(currentShipCustomerNum));

    public void ToLeave()
    {
        animator.SetTrigger(ToLeaveTrigger);
        TakeNextOrder();
    }

    protected override void Wake()
    {
        base.Wake();
        // The saved form is a list such as "30,45", read back in the same order. Pieces that are
        // not numbers are skipped, among them the empty piece that an empty list splits into.
        foreach (string piece in LocalStore.GetString(PendingKey).Split(','))
            if (int.TryParse(piece, out int passengers))
                pendingShip.Enqueue(passengers);
        TakeNextOrder();
    }

    protected override void Frame()
    {
        // ToLeave takes the next order while the ship is still sailing off, so the call has to
        // wait until the animator is in Outside.
        if (currentShipCustomerNum > 0 && animator.IsIn(Outside))
            animator.SetTrigger(ToComing);
    }

    IEnumerator<Wait> generateNewStudents(int passengers)
    {
        // The ship stays until the last student has landed and the last pause is over: 30
        // passengers at the default 0.5 seconds take about 15 seconds.
        for (int landed = 0; landed < passengers; landed++)
        {
            var student = StudentManager.Instance.NewStudent(isFromShip: true);
            student.comingFromAd = true;
            student.Owner.Position = PathContainer.Instance.shipCustomerEntrance.Owner.Position;
            student.ProcessState(Student.StudentState.WalkShipToParkEntrance);
            yield return Wait.Seconds(studentUnloadInterval);
        }
        ToLeave();
    }

    void TakeNextOrder()
    {
        // Cleared first, because the loop below runs only while no order is in hand. A queue of 0,
        // 40 drops the 0 and takes the 40.
        currentShipCustomerNum = NoShip;
        // An order for nobody never sails in, and would hold up those behind it.
        while (currentShipCustomerNum <= 0 && pendingShip.TryDequeue(out int passengers))
        {
            currentShipCustomerNum = passengers;
            UpdatePendingShipData();
        }
        UpdateShipBoard();
    }

    void UpdatePendingShipData() => UserSaveManager.SetString(PendingKey, string.Join(',', pendingShip));

    /// <summary>
    /// The fields are read when the delay ends, not at the call, so the board shows the state of
    /// that moment, with the order in hand first.
    /// </summary>
    void UpdateShipBoard() =>
        After(
            BoardDelaySeconds,
            () => board.Show(currentShipCustomerNum > 0 ? [currentShipCustomerNum, .. pendingShip] : [])
        );
}
