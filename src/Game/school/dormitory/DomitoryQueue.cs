/// <summary>
/// The queue in front of the dormitory: who is admitted, who waits and where, and who is turned away. On the school's
/// page the head stands at the door, the first leg runs down in y and the rest turns along -x.
/// </summary>
public sealed class DomitoryQueue : SingletonBehavior<DomitoryQueue>
{
    /// <summary>Nearer than this to the door, a student has reached the head's place.</summary>
    const float AtDoor = 0.15f;

    /// <summary>West of the second corner by more than this, a student stands on the queue's second leg.</summary>
    const float PastCorner = 0.2f;

    readonly Queue<Student> studentQueue = new();

    public required SchoolPlane plane;

    /// <summary>The head's place, at the door.</summary>
    public required PathVertex finalPoint;

    /// <summary>Where students coming from the train walk first.</summary>
    public required PathVertex queueEntryPoint;

    /// <summary>The queue's far end, and its corner: the walk from the one to the other leads in.</summary>
    public required PathVertex middlePoint,
        middle2Point;

    /// <summary>Where the turned away walk, before they give up.</summary>
    public required PathVertex angryPoint;

    /// <summary>Page units between two places on the second leg, and on the first.</summary>
    public float QueueIntervalDisX = 0.3f,
        QueueIntervalDisY = 0.3f;

    /// <summary>The most that may wait; read from the settings when the scene starts.</summary>
    public int DormitoryMaxQueue = 1;

    /// <summary>Places along the first leg before it turns.</summary>
    public int cornerStudentCountFromFinal = 5;

    public int QueueLength => studentQueue.Count;

    /// <summary>Every bed is taken and students wait at the door: more beds would take them in at once.</summary>
    public bool BedsHoldBack => studentQueue.Count > 0 && Students.isDomitoryFull();

    static StudentManager Students => StudentManager.Instance;

    /// <summary>False when the queue is full: the student then walks off in a temper.</summary>
    public bool EnqueueStudent(Student student)
    {
        if (studentQueue.Count >= DormitoryMaxQueue)
            return false;
        if (studentQueue.Count > 0 || Students.isDomitoryFull())
        {
            studentQueue.Enqueue(student);
            ChangeQueueStudentPosition();
            return true;
        }
        Students.addDomitoryStudent(student);
        student.ProcessState(Student.StudentState.DomitoryQueueEntraceToDomitoryEntrace);
        return true;
    }

    /// <summary>Lets in as many as the dormitory has room for, from the head.</summary>
    public void DequeueStudent()
    {
        while (studentQueue.Count > 0 && !Students.isDomitoryFull())
        {
            var student = studentQueue.Dequeue();
            if (!student.Exists())
                continue;
            Students.addDomitoryStudent(student);
            student.StopStraightMove();
            student.LastEndPoint = StartOfWayIn(student.Owner.Position);
            student.ProcessState(Student.StudentState.DomitoryEntranceToBed);
            ChangeQueueStudentPosition();
        }
    }

    public void ChangeQueueStudentPosition()
    {
        var place = finalPoint.Position;
        int i = 0;
        foreach (var student in studentQueue)
        {
            student.ProcessState(Student.StudentState.DomitoryQueueToNextPos, place);
            place -=
                i++ < cornerStudentCountFromFinal ? plane.Step(0, QueueIntervalDisY) : plane.Step(QueueIntervalDisX, 0);
        }
    }

    PathVertex StartOfWayIn(Vector3 position)
    {
        if (plane.Distance(position, finalPoint.Position) < AtDoor)
            return finalPoint;
        return plane.X(middle2Point.Position) - PastCorner > plane.X(position) ? middlePoint : middle2Point;
    }

    protected override void Start() => DormitoryMaxQueue = GameConfig.GetMscConfigValue<int>("DormitoryMaxQueue");
}
