// From the train into the dormitory's queue, to bed, and out to class.
public sealed partial class Student
{
    /// <summary>On the school's page.</summary>
    const float AtQueueHead = 0.1f;

    static DomitoryQueue Line => DomitoryQueue.Instance;
    static DomitoryController Dormitory => DomitoryController.Instance;

    /// <summary>
    /// GoFrom puts the student down on the path's first point, so LastEndPoint must already hold
    /// the train's vertex here; the read uses it up.
    /// </summary>
    void WalkToDomitoryQueue() =>
        GoFrom(LastEndPoint!, Line.queueEntryPoint, StudentState.DomitoryQueueEntrace, scatter: true);

    void JoinDomitoryQueue()
    {
        // On false the student never held a place: it walks to the angry point and passes through
        // two bare timers before LeaveFullQueue sends it off.
        if (!Line.EnqueueStudent(this))
            Go(Line.angryPoint, StudentState.DomitoryQueueAngryBefore, scatter: true);
    }

    void LeaveFullQueue()
    {
        Today.psLeave = School.ShopsController.Instance.LeavePS;
        Go(School.ShopsController.Instance.leavePathVertex, StudentState.LeftSchool, scatter: true);
    }

    /// <summary>Round the queue's two corners, then straight to the place.</summary>
    void MoveUpDomitoryQueue(Vector3 place)
    {
        // Kept because the walk may break off at a corner: the corner's state sets its flag and
        // calls this method again with the stored place.
        Today.queueMoveToTarget = place;
        // With no corner passed, the student heads for middlePoint. After that, a place whose
        // plane.Y is below that of middle2Point is reached straight; any other needs the second
        // corner first.
        var plane = Line.plane;
        if (!Today.isPassQueuedMiddle)
            GoUnlessThere(Line.middlePoint, StudentState.DomitoryMiddlePoint);
        else if (Today.isPassQueuedMiddle2 || plane.Y(place) < plane.Y(Line.middle2Point.Position))
            MoveStraight(place, StudentState.Idle);
        else
            GoUnlessThere(Line.middle2Point, StudentState.DomitoryMiddlePoint2);
    }

    /// <summary>
    /// Lets a walk already bound for the corner go on. LastEndPoint is that walk's goal even before
    /// arrival, so a repeated order returns early, and the corner's state then reads the newest
    /// queueMoveToTarget.
    /// </summary>
    void GoUnlessThere(PathVertex corner, StudentState then)
    {
        var start = LastEndPoint;
        if (start == corner)
            return;
        // Reading LastEndPoint cleared a vertex set by hand, so it is put back for Go to read.
        LastEndPoint = start;
        Go(corner, then);
    }

    void CheckQueueHead()
    {
        if (Line.plane.Distance(Owner.Position, Line.finalPoint.Position) < AtQueueHead)
            Line.DequeueStudent();
    }

    void GoToBed()
    {
        StudentManager.Instance.addDomitoryStudent(this);
        // Must come before assignBed is tested below, so that a bed assigned during this call
        // counts.
        var bed = Dormitory.getBedPoint(this);
        Go(
            bed,
            assignBed is null ? StudentState.DomitoryUndergroundDelay : StudentState.DomitoryBedWait,
            scatter: true
        );
    }

    void WalkIntoDomitory() => Go(Dormitory.getRandomEntryPoint(), StudentState.DomitoryEntranceToBed);

    void Sleep() => ProcessDelay(StudentState.DomitoryBedToExit, DomitoryUndergroundDelaySeconds);

    void GetUp()
    {
        assignBed?.unmadeBed();
        // The guide's first student only reports itself and stays put. It walks off when
        // DomitoryBedToExit is entered again with FirstStudentBedToLeave as the command.
        if (IsGuidesFirst(this) && NewGuideHelper.command != NewGuideHelper.Command.FirstStudentBedToLeave)
        {
            NewGuideHelper.SendCommand(NewGuideHelper.Command.FirstStudentBed);
            return;
        }
        Go(Dormitory.getRandomEndPoint(), StudentState.DomitoryExitToMainSchoolEntrance, scatter: true);
    }

    void WalkToMainSchool() =>
        Go(
            MainSchoolController.Instance.getRandomEntryPoint(),
            StudentState.ClassEntraceToClassEntraceOrExamination,
            scatter: true
        );

    void WalkBackToDomitory() => Go(Dormitory.getRandomEndPoint(), StudentState.DomitoryExitToBed, scatter: true);

    void GoBackToBed()
    {
        if (assignBed is { } bed)
        {
            Go(bed.point, StudentState.DomitoryBedToFireplace, scatter: true);
            return;
        }
        // Without a bed the student vanishes underground, or, if that point is inactive, at the
        // shops' exit, and only then with an effect set here.
        var target = Dormitory.undergroundPoint;
        if (!target.IsActive)
        {
            target = School.ShopsController.Instance.leavePathVertex;
            Today.psLeave = School.ShopsController.Instance.LeavePS;
        }
        Go(target, StudentState.LeftSchool, scatter: true);
    }

    void WalkToFireplace()
    {
        // Held locally because assignBed is cleared before the bed's fireplacePoint is needed.
        var bed = assignBed!;
        Today.psLeave = bed.psLeave;
        // Both ends of the link are cut here, since Day.Clear leaves assignBed alone.
        bed.assignStudent = null;
        assignBed = null;
        Go(bed.fireplacePoint, StudentState.LeftSchool, scatter: true);
    }

    /// <summary>
    /// This walk and FollowFirstTrain both end in states that only send a guide command, so the
    /// student waits there until another state is entered from outside.
    /// </summary>
    void StepOffFirstTrain() =>
        GoFrom(
            LastEndPoint!,
            TrainController.Instance.firstStudentPathVertex,
            StudentState.NewGuideTrainUnloadFirstPlace,
            scatter: true
        );

    void FollowFirstTrain() =>
        Go(
            BasePathController.getRandomPoints(TrainController.Instance.endPoints),
            StudentState.NewGuideDomitoryEntraceWait,
            scatter: true
        );
}
