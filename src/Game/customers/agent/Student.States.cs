public sealed partial class Student
{
    /// <summary>
    /// Position in this list decides who handles a state: ProcessState passes every value from 31
    /// up, save LeftSchool, to ProcessSchoolState. C# lets two names share one value, so a clash
    /// with a pinned number raises no error at the enum.
    /// </summary>
    public enum StudentState
    {
        /// <summary>
        /// Has no case in ProcessState, so entering it records the state and starts nothing. A
        /// delay or service already running is not cancelled and still leads on to its _nextState.
        /// </summary>
        Idle,
        DriveWorldEntranceToParkEntrance,
        DriveParkEntranceToParkSpot,
        Parking,
        WalkShipToParkEntrance,
        WalkParkSpotToParkEntrance,
        ParkEntraceToGateQueue,
        GateAngry,
        GateEnqueue,
        ProcessGateQueue,
        GateDequeue,
        DecideNextStore,
        WalkToSpeedUpSegway,
        TakeSpeedUpSegway,
        WalkToStoreEntrance,
        StoreEntranceToEnqueue,
        StoreEntranceToStrollPoint,
        StoreEnqueue,
        ProcessStoreQueue,
        StoreDequeue,
        StoreCheckout,
        DriveToSpeedUpSegway,
        ReturnSpeedUpSegway,
        WalkToStoreExit,
        WalkToMallExit,
        WalkExitTheWorld,
        ExitToParkEntrance,
        WalkParkEntranceToParkSpot,
        Unparking,
        DriveParkSpotToParkExit,
        /// <summary>
        /// Counts up to 30, just below the pinned 31. One more state above here would make this one
        /// 31 as well, and TrainToDomitoryQueue would then run DriveOutOfWorld.
        /// </summary>
        DriveParkExitToWorldExit,

        // The school's day: by train to the dormitory, to bed, to class, through a portal and home.
        TrainToDomitoryQueue = 31,
        DomitoryQueueEntrace,
        DomitoryMiddlePoint,
        DomitoryMiddlePoint2,
        DomitoryQueueFull,
        DomitoryQueueFullLeave,
        DomitoryQueueToNextPos,
        DomitoryQueueCheck,
        DomitoryFinalPosToBed,
        DomitoryQueueAngryBefore,
        DomitoryQueueAngryAfter,
        DomitoryQueueEntraceToDomitoryEntrace,
        TrainToDomitoryEntrace,
        DomitoryEntranceToBed,
        DomitoryUndergroundDelay,
        DomitoryBedToExit,
        DomitoryBedWait,
        DomitoryExitToMainSchoolEntrance,
        ClassEntraceToClassEntraceOrExamination,
        ClassEntraceToQueueOrWandering,
        ClassOtherQueue,
        ClassSeatQueue,
        ClassTeacherCheck,
        ClassTeacherCheckComplete,
        ClassWandering,
        ClassToExit,
        TeleportsEntrace,
        TeleportQueueEntry,
        TeleportToNextQueuePos,
        TeleportToFinalPos,
        TeleportWaiting,
        TeleportComeback,
        MainSchoolToExit,
        MainSchoolExit,
        DomitoryExitToBed,
        /// <summary>
        /// Counts up to 66, just below the pinned 67. One more school state above here would give
        /// this one the value of LeftSchool, and entering it would delete the customer.
        /// </summary>
        DomitoryBedToFireplace,

        /// <summary>The trip is over.</summary>
        LeftSchool = 67,

        // The school tutorial's first student.
        NewGuideTrainUnload,
        /// <summary>
        /// Counting goes on from LeftSchool, so the tutorial's states run from 68 to 72 and also
        /// reach ProcessSchoolState.
        /// </summary>
        NewGuideTrainUnloadFirstPlace,
        NewGuideTrainUnloadFirstPlaceToMove,
        NewGuideDomitoryEntraceWait,
        NewGuideClassroomEntraceWait,
    }

    /// <summary>Enters a state, which may lead on to further ones before this returns.</summary>
    public void ProcessState(StudentState state)
    {
        // Set before the switch because a handler may enter a further state before it returns; set
        // afterwards, this would overwrite the later state with the earlier one.
        currentState = state;
        // csharpier-ignore
        switch (state)
        {
            case StudentState.DriveWorldEntranceToParkEntrance: DriveIn(); break;
            case StudentState.DriveParkEntranceToParkSpot: DriveToSpot(); break;
            // Ends by polling: in this state the frame step asks car.IsParked() and then enters
            // WalkParkSpotToParkEntrance. Unparking works likewise through car.IsUnparked().
            case StudentState.Parking: TurnIntoSpot(); break;
            case StudentState.WalkShipToParkEntrance: WalkFromPier(); break;
            case StudentState.WalkParkSpotToParkEntrance: GetOut(); break;
            case StudentState.ParkEntraceToGateQueue: ChooseLane(); break;
            case StudentState.GateAngry: Fume(); break;
            case StudentState.GateEnqueue: JoinLane(); break;
            // In this state and in ProcessStoreQueue, AdvanceService recomputes a running
            // service's length each frame, at half the usual seconds until the opening sequence is
            // over.
            case StudentState.ProcessGateQueue: ShowTicket(); break;
            case StudentState.GateDequeue: PassGate(); break;
            case StudentState.DecideNextStore: ChooseShop(); break;
            case StudentState.WalkToSpeedUpSegway: WalkToSegways(); break;
            case StudentState.TakeSpeedUpSegway: TakeSegway(); break;
            case StudentState.WalkToStoreEntrance: WalkToShop(); break;
            case StudentState.StoreEntranceToEnqueue: ChooseLine(); break;
            case StudentState.StoreEntranceToStrollPoint: Stroll(); break;
            case StudentState.StoreEnqueue: JoinLine(); break;
            case StudentState.ProcessStoreQueue: StartTryOut(); break;
            case StudentState.StoreDequeue: EndTryOut(); break;
            case StudentState.StoreCheckout: CheckOut(); break;
            case StudentState.DriveToSpeedUpSegway: RideToSegways(); break;
            case StudentState.ReturnSpeedUpSegway: ReturnSegway(); break;
            case StudentState.WalkToStoreExit: LeaveShop(); break;
            case StudentState.WalkToMallExit: WalkToMallExit(); break;
            case StudentState.WalkExitTheWorld: WalkOutOfWorld(); break;
            case StudentState.ExitToParkEntrance: WalkToCarPark(); break;
            case StudentState.WalkParkEntranceToParkSpot: WalkToCar(); break;
            case StudentState.Unparking: GetIn(); break;
            case StudentState.DriveParkSpotToParkExit: DriveToCarExit(); break;
            case StudentState.DriveParkExitToWorldExit: DriveOutOfWorld(); break;
            // Must stand above the range case, which covers 67 too; the compiler rejects a case
            // that an earlier one already covers.
            case StudentState.LeftSchool: LeaveWorld(); break;
            case >= StudentState.TrainToDomitoryQueue: ProcessSchoolState(state); break;
        }
    }

    void LeaveWorld()
    {
        // Both steps do nothing when there is no day. The effect is dropped once played, so it
        // cannot play again from this day, and the customer is handed to the manager last.
        day?.psLeave?.Play();
        day?.psLeave = null;
        StudentManager.Instance.DeleteStudent(this);
    }
}
