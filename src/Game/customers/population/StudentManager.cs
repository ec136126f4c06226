/// <summary>Owns the customers: makes them, takes them back, and holds what they all share.</summary>
public sealed partial class StudentManager : SingletonBehavior<StudentManager>
{
    /// <summary>Gives a customer's figure, car or segway one of its looks.</summary>
    public delegate void Model(SceneObject target);

    public required Model[] humanModels;
    public required Model[] carModels;
    public required Model[] segwayModels;

    // A customer's height over one cycle, standing and on the move, and the cycles a second.
    public required Curve studentShakeCurve;
    public required Curve studentMoveShakeCurve;
    public float studentShakeSpeed = 1;
    public float studentMoveShakeSpeed = 1.5f;

    public float AngryImageShowSeconds = 1;

    readonly HashSet<Student> students = [];
    readonly HashSet<Student> shipStudents = [];

    /// <summary>The school's students who have a place in the dormitory, from admission until they go home.</summary>
    readonly HashSet<Student> domitoryStudents = [];

    /// <summary>Those who came by car.</summary>
    public int activeStudentsCount => students.Count - shipStudents.Count;

    public IReadOnlySet<Student> GetAllStudents() => students;

    /// <summary>The caller gives it its first state.</summary>
    public Student NewStudent(bool isFromShip)
    {
        var student = StudentPool.Instance.NewStudent();
        student.Owner.SetParent(Owner);
        student.SetRandomModel();
        student.SetShadow(NewSettingPanel.isHumanShadowOn);
        students.Add(student);
        if (isFromShip)
            shipStudents.Add(student);
        else
            Park.InstanceOrNull?.AddWorldCarNum();
        return student;
    }

    public void DeleteStudent(Student student)
    {
        students.Remove(student);
        shipStudents.Remove(student);
        bool leftDomitory = domitoryStudents.Remove(student);
        StudentPool.Instance.DeleteStudent(student);
        // A place in the dormitory has come free, so the queue in front of it moves up.
        if (leftDomitory)
            DomitoryQueue.InstanceOrNull?.DequeueStudent();
    }

    public int domitoryStudentsCount => domitoryStudents.Count;

    public void addDomitoryStudent(Student student) => domitoryStudents.Add(student);

    /// <summary>The school's beds are the car park's spots.</summary>
    public bool isDomitoryFull() => domitoryStudents.Count >= ParkingBase.Instance.GetParkingSpotNum();

    /// <summary>Stops everyone, so that nobody pays between a move to another city and the scene's end.</summary>
    public void DisableAllStudents()
    {
        foreach (var student in students)
            student.Owner.Active = false;
    }
}
