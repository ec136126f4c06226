// Through the gate, or away from it in a temper.
public sealed partial class Student
{
    /// <summary>The refused spread out this far to the east of their point.</summary>
    const float AngryCrowdWidth = 3;

    static VarnPath.Gate Entrance => VarnPath.Gate.Instance;
    static float GateSeconds => (float)GateBase.Instance.GetGateEachPersonPassTimeInSecWithBoost() / cheatMultify;

    bool IsServedNow => queue!.IsQueueHead(LastEndPoint) && !pendingForUserGuide;

    void ChooseLane()
    {
        if (Entrance.GetUsableQueue() is { } lane && lane.AssignQueueTail(this) is { } tail)
        {
            queue = lane;
            Go(tail, StudentState.GateEnqueue);
            return;
        }
        var way = PathManager.Instance.GetPath(LastEndPoint, Entrance.GetAngryPoint(Owner.Position));
        MoveAlongPath(way, false, StudentState.GateAngry, new Vector3(AngryCrowdWidth * Rng.Value, 0, Rng.Value));
    }

    void Fume()
    {
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnCustomerGateAngry);
        SetAngry();
        Face(Entrance.angryWatchPoint.Position);
        ProcessDelay(StudentState.ExitToParkEntrance, Rng.Range(2f, 3f));
    }

    void JoinLane() => Join(StudentState.ProcessGateQueue);

    void Join(StudentState waiting)
    {
        Face(queue!.GetQueueExit().Position);
        queue.Enqueue(this, waiting);
    }

    void ShowTicket()
    {
        if (IsServedNow)
            ProcessProgressBar(StudentState.GateDequeue, GateSeconds);
        // The opening speaks of the bar before the ticket is checked, so the bar waits there, empty, to be watched.
        else if (pendingForUserGuide && queue!.IsQueueHead(LastEndPoint))
            ShowEmptyBar();
    }

    void PassGate()
    {
        // The opening sequence shows this customer at the turnstile, and sends it on itself.
        if (NewGuideHelper.command == NewGuideHelper.Command.Step1CarCome)
        {
            NewGuideHelper.SendCommand(NewGuideHelper.Command.Step1CustomerGateAfterWait);
            return;
        }
        queue!.Dequeue(this, StudentState.ProcessGateQueue);
        queue = null;
        QuestController.Instance.ProcessQuest(QuestTarget.CumulativeGateCustomers, 1);
        bool rides = SpeedUpSegway.InstanceOrNull?.ReserveCar() == true;
        ProcessState(rides ? StudentState.WalkToSpeedUpSegway : StudentState.DecideNextStore);
    }
}
