// From classroom to classroom: a seat, an exam at a teacher's desk, the fee.
public sealed partial class Student
{
    void ChooseClassroom()
    {
        var next = LessonsController.Instance.getNextLesson(this);
        visitingLesson = next;
        // With no classroom left to visit, the student heads for a random teleport and
        // visitingLesson stays null.
        if (next is null)
        {
            Go(TeleportsManager.Instance.getRandomEntryPoint(), StudentState.TeleportsEntrace, scatter: true);
            return;
        }
        // Recorded when the classroom is chosen, before the walk, so it counts as visited even if
        // no path is found.
        _vistedLessons.Add(next);
        var start = LastEndPoint;
        try
        {
            LastEndPoint = start;
            Go(
                next.getRandomEntryPoint(),
                IsGuidesFirst(this)
                    ? StudentState.NewGuideClassroomEntraceWait
                    : StudentState.ClassEntraceToQueueOrWandering,
                scatter: true
            );
        }
        catch (Exception error)
        {
            // A failed path search is logged with its start and classroom and goes no further up.
            Log.Error(string.Format("找不到路径，begin={0}, endLesson={1}", start, next.Owner.Name) + $"\n{error}");
        }
    }

    void FindSeat()
    {
        // Without a free seat the student joins the classroom's other queue and walks to a waiting
        // point there.
        if (Lesson.isSeatFull)
        {
            Lesson.otherQueueStudents.Add(this);
            var start = LastEndPoint;
            LastEndPoint = start;
            Go(Lesson.GetRandomOtherQueuePoint(start), StudentState.ClassOtherQueue, scatter: true);
            return;
        }
        Lesson.otherQueueStudents.Remove(this);
        // isSeatFull has just ruled out a full room, so a null here means the two disagree, and it
        // throws.
        var seat =
            Lesson.GetNextSeat() ?? throw new InvalidOperationException("上面已经判断是座椅没满，不可能走到这里");
        // Seat and student are linked in both directions before the walk, so the seat is already
        // assigned while the student is on the way.
        seat.assignStudent = this;
        Today.seatController = seat;
        Today.seatQueueTime = (float)Clock.Time;
        Go(seat.seatPoint, StudentState.ClassSeatQueue);
    }

    void WaitForTeacher()
    {
        // With no teacher free the student keeps the seat and no new walk begins.
        if (Lesson.GetNextTeacherSeat() is not { } teacher)
        {
            // At the desk, facing the board, until a teacher is free.
            Face(Owner.Position + Vector3.UnitZ);
            poses.Keep(Poses.Sit);
            return;
        }
        // The seat is given up once a teacher is found, not earlier, and both links are cleared
        // together.
        Today.seatController!.assignStudent = null;
        Today.seatController = null;
        teacher.assignStudent = this;
        Today.teacherController = teacher;
        Go(teacher.seatPoint, StudentState.ClassTeacherCheck);
    }

    void SitExam()
    {
        if (IsGuidesFirst(this))
            NewGuideHelper.SendCommand(NewGuideHelper.Command.BeginExam);
        // The exam lasts ShopSeconds and names ClassTeacherCheckComplete as the state to follow.
        // The wait saved below is closed by StudentWaitComplete in PassExam.
        ProcessProgressBar(StudentState.ClassTeacherCheckComplete, ShopSeconds);
        StudentSave.StudentWait(this);
    }

    void PassExam()
    {
        if (IsGuidesFirst(this))
            NewGuideHelper.SendCommand(NewGuideHelper.Command.ExamComplete);
        // The desk is released before SeatStudentCheck runs below, so that check finds this
        // teacher without a student.
        Today.teacherController!.assignStudent = null;
        Today.teacherController = null;
        AddMoney(Shop.GetProductSellValueWithAllBouns());
        School.SoundController.InstanceOrNull?.PlayClassroomCoin(Lesson.LessonId);
        // One exam counts towards two quests, one for this classroom by its LessonId and one for
        // the total.
        QuestController.Instance.ProcessQuest(QuestTarget.CumulativeShopCustomers, 1, Lesson.LessonId);
        QuestController.Instance.ProcessQuest(QuestTarget.CumulativeTotalShopCustomers, 1);
        Lesson.SeatStudentCheck();
        StudentSave.StudentWaitComplete(this);
        LeaveClassroom();
    }

    /// <summary>
    /// The state set for the end of this walk is where the way splits between another classroom and
    /// an examination.
    /// </summary>
    void LeaveClassroom() =>
        Go(Lesson.getRandomEndPoint(), StudentState.ClassEntraceToClassEntraceOrExamination, scatter: true);
}
