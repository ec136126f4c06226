/// <summary>The tutorial's message point: the game reports here what the player did, and the steps listen.</summary>
public sealed partial class NewGuideHelper : SingletonBehavior<NewGuideHelper>
{
    // The school's guide arrows.
    public required SceneObject domitoryGuideArrow;
    public required SceneObject upgradeClassroomGuideArrow;
    public required SceneObject newClassroomGuideArrow;
    public required SceneObject trainGuideArrow;
    public SceneObject[] PersidentsGuideArrow = [];

    /// <summary>
    /// The event is static, so it keeps its listeners when the scene object goes; a listener must
    /// unsubscribe when it is done.
    /// </summary>
    public static event Action<Command>? ReceiveCommandDelegate;

    /// <summary>The last command of the whole run, whatever it was.</summary>
    public static Command command { get; private set; }

    /// <summary>The opening sequence is not over yet.</summary>
    public static bool isFirstStart => !UserGuideController.Step1_IsFinish();

    /// <summary>The school tutorial's first student, whom the guide walks through its first day.</summary>
    public static Student? FirstStudent { get; private set; }

    /// <summary>
    /// The student is held until ExamComplete or TeleportComplete clears it; until one is set, the
    /// student commands below do nothing and return null.
    /// </summary>
    public static void SetFirstStudent(Student student) => FirstStudent = student;

    /// <summary>Every listener has heard the command when this returns. A few of the school's answer with an object.</summary>
    public static SceneObject? SendCommand(Command sent)
    {
        // Stored before anything is dispatched, so a listener that reads it sees the command it is
        // being told of. This holds for commands that are not broadcast as well.
        command = sent;
        switch (sent)
        {
            case Command.FirstTrainCome:
                return TrainController.InstanceOrNull?.locomotiveTransform;
            case Command.FirstUnloadStudentToMove:
                // The state change comes first, then the student's object is returned for the
                // caller to use.
                FirstStudent?.ProcessState(Student.StudentState.NewGuideTrainUnloadFirstPlaceToMove);
                return FirstStudent?.Owner;
            case Command.FirstStudentBedToLeave:
                FirstStudent?.ProcessState(Student.StudentState.DomitoryBedToExit);
                break;
            case Command.FirstDormitoryEntraceToMove:
                FirstStudent?.ProcessState(Student.StudentState.DomitoryEntranceToBed);
                break;
            case Command.FirstClassroomEntraceToMove:
                FirstStudent?.ProcessState(Student.StudentState.ClassEntraceToQueueOrWandering);
                break;
            case Command.ExamComplete or Command.TeleportComplete:
                // Listeners are called before the student is cleared, so they can still read
                // FirstStudent while they handle the end of the tutorial.
                ReceiveCommandDelegate?.Invoke(sent);
                FirstStudent = null;
                break;
            case Command.ArrowDomitoryShow:
                // The arrow commands go through Instance, as the arrows belong to the scene
                // object, while the student commands need only static state.
                Instance.domitoryGuideArrow.Active = true;
                return Instance.domitoryGuideArrow;
            case Command.ArrowDomitoryHide:
                Instance.domitoryGuideArrow.Active = false;
                break;
            // Show and Hide share one case: the comparison gives true for Show and false for Hide.
            case Command.ArrowUpgradeLessonShow or Command.ArrowUpgradeLessonHide:
                Instance.upgradeClassroomGuideArrow.Active = sent == Command.ArrowUpgradeLessonShow;
                break;
            case Command.ArrowNewLessonShow or Command.ArrowNewLessonHide:
                Instance.newClassroomGuideArrow.Active = sent == Command.ArrowNewLessonShow;
                break;
            case Command.ArrowTrainShow or Command.ArrowTrainHide:
                Instance.trainGuideArrow.Active = sent == Command.ArrowTrainShow;
                break;
            // Reached only by commands without a case of their own. Those that IsBroadcast
            // rejects, such as FirstTrainHasCome, are recorded in command and go no further.
            case var _ when IsBroadcast(sent):
                ReceiveCommandDelegate?.Invoke(sent);
                break;
        }
        return null;
    }

    protected override void Wake()
    {
        SceneObject[] arrows =
        [
            domitoryGuideArrow,
            upgradeClassroomGuideArrow,
            newClassroomGuideArrow,
            trainGuideArrow,
            .. PersidentsGuideArrow,
        ];
        // Each arrow starts hidden, whatever the scene has set, and waits for its Show command.
        foreach (var arrow in arrows)
            arrow.Active = false;
        base.Wake();
    }

    /// <summary>
    /// Rejects numbers that name no command, and commands that listeners are not meant to hear. The
    /// arrow range depends on the order of the enum: a command inserted between ArrowExamShow and
    /// ArrowShopHide would be silenced too.
    /// </summary>
    static bool IsBroadcast(Command sent) =>
        Enum.IsDefined(sent)
        && sent
            is not (
                Command.Undefined
                or Command.FirstTrainCome
                or Command.FirstUnloadStudentToMove
                or Command.FirstTrainHasCome
                or Command.FirstStudentBedToLeave
                or Command.FirstDormitoryEntraceToMove
                or Command.FirstClassroomEntraceToMove
                or (>= Command.ArrowExamShow and <= Command.ArrowShopHide)
                or Command.StepGateClickUpgradeGate
            );
}
