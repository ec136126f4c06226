/// <summary>One portal's service point: the student being sent through, those waiting, and those assigned to it.</summary>
public sealed class TeleportManager : Component
{
    readonly Queue<Student> studentQueue = new();
    readonly HashSet<Student> assignStudents = [];

    /// <summary>The portal's index in the list of portals.</summary>
    public required int TeleportId;

    /// <summary>In front of the arch, where the student stands while it is sent.</summary>
    public required PathVertex teleportPoint;
    public required PathVertex queueEntryPoint;

    /// <summary>The boost's swirl, on while the checkouts' video boost runs.</summary>
    public ParticleEmitter? bufferPS;

    /// <summary>The money burst and its floating amount.</summary>
    public ParticleEmitter? psMoney;
    public MoneyShow? moneyShow;

    /// <summary>The portal's click area, which opens the portal panel.</summary>
    public ClickAreaManager? clickAreaManager;

    public Student? teleportingStudent { get; private set; }

    public int assignedStudentsCount => assignStudents.Count;

    public int QueueLength => studentQueue.Count;

    static TeleportsManager Yard => TeleportsManager.Instance;

    public void StudentEnter(Student student) => assignStudents.Add(student);

    public void StudentLeave(Student student) => assignStudents.Remove(student);

    public bool isTeleportingIdle() => teleportingStudent is null;

    public void EnqueueStudent(Student student)
    {
        if (teleportingStudent is not null || studentQueue.Count > 0)
        {
            studentQueue.Enqueue(student);
            ChangeQueueStudentPosition();
            return;
        }
        Serve(student);
    }

    /// <summary>Sends the next student through. One who has gone meanwhile gives way to the one behind.</summary>
    public Student? DequeueStudent()
    {
        while (studentQueue.TryDequeue(out var student))
        {
            if (!student.Exists())
                continue;
            Serve(student);
            ChangeQueueStudentPosition();
            return student;
        }
        return null;
    }

    /// <summary>The waiting places run back from the service spot, down the page.</summary>
    public void ChangeQueueStudentPosition()
    {
        var place = teleportPoint.Position - Yard.plane.Step(0, Yard.FinalToQueueDis);
        foreach (var student in studentQueue)
        {
            student.ProcessState(Student.StudentState.TeleportToNextQueuePos, place);
            place -= Yard.plane.Step(0, Yard.QueueIntervalDis);
        }
    }

    public void TeleportComplete()
    {
        teleportingStudent = null;
        DequeueStudent();
    }

    public void EnableBuffer() => bufferPS?.Play();

    public void DisableBuffer() => bufferPS?.Stop();

    public void OnClick() => GameCanvasManager.Instance.OpenPortalPanel(TeleportId);

    public void PlayMoneyAndPS(double money)
    {
        psMoney?.Play();
        moneyShow?.Play(money);
    }

    void Serve(Student student)
    {
        teleportingStudent = student;
        student.ProcessState(Student.StudentState.TeleportToFinalPos, teleportPoint.Position);
    }

    protected override void Wake()
    {
        DisableBuffer();
        if (clickAreaManager is not null)
            clickAreaManager.onClickDelegate += OnClick;
    }
}
