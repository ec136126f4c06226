// What a student of the school carries through its day, and the one wait that only the school uses.
public sealed partial class Student
{
    /// <summary>A student without a bed waits this long below the dormitory, as one in a bed sleeps.</summary>
    public const float DomitoryUndergroundDelaySeconds = 1;

    bool isMoveToTarget;

    Day? day;

    public BedController? assignBed
    {
        get => day?.assignBed;
        set => Today.assignBed = value;
    }

    public TeleportManager? assignTeleportManager => day?.assignTeleportManager;

    /// <summary>When the student sat down, in game seconds: the seated are examined in that order.</summary>
    public float seatQueueTime => day?.seatQueueTime ?? 0;

    Day Today => day ??= new();

    /// <summary>Enters a state that moves the student straight to a place, as the school's queues do.</summary>
    public void ProcessState(StudentState state, Vector3 moveToTarget)
    {
        Today.moveTarget = Today.queueMoveToTarget = moveToTarget;
        ProcessState(state);
    }

    /// <summary>Straight to a point, with no path: a step up in a queue.</summary>
    void MoveStraight(Vector3 target, StudentState then)
    {
        (Today.moveTarget, _nextState, isMoveToTarget) = (target, then, true);
        Face(target);
        poses.Keep(Poses.Walk);
    }

    void AdvanceStraightMove()
    {
        float step = moveSpeed * cheatMultify * Clock.DeltaF;
        var offset = Today.moveTarget - Owner.Position;
        if (offset.Length() > step)
        {
            Owner.Position += offset * (step / offset.Length());
            return;
        }
        Owner.Position = Today.moveTarget;
        isMoveToTarget = false;
        poses.Keep(Poses.Wait);
        ProcessState(_nextState);
    }

    /// <summary>Leaves the student where it stands, for a walk that starts there.</summary>
    public void StopStraightMove() => isMoveToTarget = false;

    /// <summary>A timer whose length is whatever the last one had: for a student fresh from the pool, none.</summary>
    void StartBareTimer(StudentState then)
    {
        isProgressBarStart = true;
        (progressBarStartTime, _nextState) = (Login.GetRealDateTime(), then);
    }

    void ClearSchoolDay()
    {
        isMoveToTarget = false;
        day?.Clear();
    }

    // csharpier-ignore
    void ProcessSchoolState(StudentState state)
    {
        switch (state)
        {
            case StudentState.TrainToDomitoryQueue: WalkToDomitoryQueue(); break;
            case StudentState.DomitoryQueueEntrace: JoinDomitoryQueue(); break;
            case StudentState.DomitoryMiddlePoint: Today.isPassQueuedMiddle = true; MoveUpDomitoryQueue(Today.queueMoveToTarget); break;
            case StudentState.DomitoryMiddlePoint2: Today.isPassQueuedMiddle2 = true; MoveUpDomitoryQueue(Today.queueMoveToTarget); break;
            case StudentState.DomitoryQueueFullLeave: LeaveFullQueue(); break;
            case StudentState.DomitoryQueueToNextPos: MoveUpDomitoryQueue(Today.queueMoveToTarget); break;
            case StudentState.DomitoryQueueCheck: CheckQueueHead(); break;
            case StudentState.DomitoryFinalPosToBed or StudentState.DomitoryEntranceToBed: GoToBed(); break;
            case StudentState.DomitoryQueueAngryBefore: StartBareTimer(StudentState.DomitoryQueueAngryAfter); break;
            case StudentState.DomitoryQueueAngryAfter: SetAngry(); StartBareTimer(StudentState.DomitoryQueueFullLeave); break;
            case StudentState.DomitoryQueueEntraceToDomitoryEntrace: WalkIntoDomitory(); break;
            case StudentState.DomitoryUndergroundDelay or StudentState.DomitoryBedWait: Sleep(); break;
            case StudentState.DomitoryBedToExit: GetUp(); break;
            case StudentState.DomitoryExitToMainSchoolEntrance: WalkToMainSchool(); break;
            case StudentState.ClassEntraceToClassEntraceOrExamination: ChooseClassroom(); break;
            case StudentState.ClassEntraceToQueueOrWandering: ProcessState(StudentState.ClassOtherQueue); break;
            case StudentState.ClassOtherQueue: FindSeat(); break;
            case StudentState.ClassSeatQueue: WaitForTeacher(); break;
            case StudentState.ClassTeacherCheck: SitExam(); break;
            case StudentState.ClassTeacherCheckComplete: PassExam(); break;
            case StudentState.ClassToExit: LeaveClassroom(); break;
            case StudentState.TeleportsEntrace: ReachPortals(); break;
            case StudentState.TeleportQueueEntry: JoinPortalQueue(); break;
            case StudentState.TeleportToNextQueuePos: MoveStraight(Today.moveTarget, StudentState.Idle); break;
            case StudentState.TeleportToFinalPos: MoveStraight(Today.moveTarget, StudentState.TeleportWaiting); break;
            case StudentState.TeleportWaiting: StepThroughPortal(); break;
            case StudentState.TeleportComeback: ComeBackFromPortal(); break;
            case StudentState.MainSchoolToExit: LeaveMainSchool(); break;
            case StudentState.MainSchoolExit: WalkBackToDomitory(); break;
            case StudentState.DomitoryExitToBed: GoBackToBed(); break;
            case StudentState.DomitoryBedToFireplace: WalkToFireplace(); break;
            case StudentState.NewGuideTrainUnload: StepOffFirstTrain(); break;
            case StudentState.NewGuideTrainUnloadFirstPlace: NewGuideHelper.SendCommand(NewGuideHelper.Command.FirstUnloadStudentIdle); break;
            case StudentState.NewGuideTrainUnloadFirstPlaceToMove: FollowFirstTrain(); break;
            case StudentState.NewGuideDomitoryEntraceWait: NewGuideHelper.SendCommand(NewGuideHelper.Command.FirstDormitoryEntraceIdle); break;
            case StudentState.NewGuideClassroomEntraceWait: NewGuideHelper.SendCommand(NewGuideHelper.Command.FirstClassroomEntraceIdle); break;
        }
    }

    static bool IsGuidesFirst(Student student) => NewGuideHelper.isFirstStart && NewGuideHelper.FirstStudent == student;

    /// <summary>
    /// What only a student of the school carries through its day. A customer of the mall never makes one: the frame
    /// steps every customer, and reads less of each without the school's places in it.
    /// </summary>
    sealed class Day
    {
        /// <summary>The dormitory queue's corners, passed on the way to a place in it.</summary>
        public bool isPassQueuedMiddle,
            isPassQueuedMiddle2;

        /// <summary>The place in the dormitory queue that the student is making for.</summary>
        public Vector3 queueMoveToTarget;

        /// <summary>Where a straight move ends.</summary>
        public Vector3 moveTarget;

        public BedController? assignBed;
        public TeleportManager? assignTeleportManager;
        public LessonController.SeatController? seatController;
        public LessonController.TeacherController? teacherController;

        /// <summary>Played where the student vanishes, at the end of its day.</summary>
        public ParticleEmitter? psLeave;

        public float seatQueueTime;

        /// <summary>For another day. A bed, a seat and a desk are given back as the student leaves them.</summary>
        public void Clear() =>
            (isPassQueuedMiddle, isPassQueuedMiddle2, assignTeleportManager, psLeave, queueMoveToTarget) = (
                false,
                false,
                null,
                null,
                default
            );
    }
}
