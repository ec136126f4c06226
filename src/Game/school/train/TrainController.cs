/// <summary>
/// Runs each train: when it comes (<see cref="TrainIdleBehaviour"/>), how many step off at which doors
/// (<see cref="TrainUnloadingBehaviour"/>), and when it leaves. The train's animator holds the rest.
/// </summary>
public sealed class TrainController : SingletonBehavior<TrainController>
{
    public const string ToComing = "ToComing";
    public const string ToLeaving = "ToLeaving";

    /// <summary>A train asked to stop for this many students brings all that fit.</summary>
    public const int AllAboard = 100_000;

    /// <summary>With this many or more waiting at the dormitory, a train brings only a third of its load.</summary>
    const int CrowdedQueue = 2;

    /// <summary>The quickest that a train runs in and out: at the top speed, with the fullest cabins.</summary>
    const float ShortestRunSeconds = 0.75f;

    /// <summary>What a visit may take beyond its reckoning, in the frames between its steps.</summary>
    const float FrameSlack = 0.5f;

    /// <summary>One for each door, in order; a door is open while its cabin is coupled.</summary>
    public required PathVertex[] entryPoints;

    /// <summary>On the dormitory's side of the platform.</summary>
    public required PathVertex[] endPoints;
    public required Animator trainAnimator;
    public required SceneObject locomotiveTransform;

    /// <summary>The locomotive's local x for up to 2, up to 4 and 5 cabins.</summary>
    public required float[] locomotivePosX;

    /// <summary>The cabins coupled, by their number.</summary>
    public required BuildingConfig buildingConfig;

    /// <summary>Where the tutorial's first student waits.</summary>
    public required PathVertex firstStudentPathVertex;
    public required ParticleEmitter smokePS;

    public float studentUnloadInterval = 0.5f;

    /// <summary>
    /// Seconds that a train is on the move in one visit at its own pace: out of the tunnel to the platform, and away
    /// again. A wait too short for that hurries it.
    /// </summary>
    public required float travelSeconds;
    public int nextTrainUnloadStudentsCount;

    public Student? LastStudent { get; private set; }

    static Train Train => Train.Instance;

    public void UpdateTrainBuilding()
    {
        buildingConfig.Load(Train.GetCurrentCabinNum(), fadeOutTime: 1);
        ChangeLocomotiveTransform(Train.GetCurrentCabinNum());
    }

    public void ChangeLocomotiveTransform(int level)
    {
        if (level > locomotivePosX.Length + 2)
            return;
        int stand =
            level <= 2 ? 0
            : level <= 4 ? 1
            : 2;
        locomotiveTransform.LocalPosition = locomotiveTransform.LocalPosition with { X = locomotivePosX[stand] };
    }

    public void GenerateNewStudents() => Run(Unload());

    /// <summary>
    /// The shortest visit, from a train's call until it is away again, when it brings as many to each door as a cabin
    /// holds: its quickest run, and a pass of the unloading for each student at a door.
    /// </summary>
    public float ShortestVisitSeconds(int perDoor) => ShortestRunSeconds + StopSeconds(perDoor);

    /// <summary>
    /// Hurries the train that is called so that it is away again within the wait: its run in and out takes what the wait
    /// leaves beside a full stop, and so every speed level brings the trains sooner. It never runs slower than its own
    /// pace.
    /// </summary>
    public void PaceFor(float wait)
    {
        float run = wait - StopSeconds(Train.GetPerCabinStudentNum()) - FrameSlack;
        trainAnimator.Speed = travelSeconds / Math.Clamp(run, ShortestRunSeconds, travelSeconds);
    }

    float StopSeconds(int perDoor) => perDoor * studentUnloadInterval;

    public Student? GetLastStudent() => LastStudent;

    /// <summary>One student at the third door, on its way to the dormitory.</summary>
    public void AddStudent() => LastStudent = StepOff(entryPoints[2], Student.StudentState.TrainToDomitoryQueue);

    IEnumerator<Wait> Unload()
    {
        int count = 0;
        if (NewGuideHelper.command == NewGuideHelper.Command.FirstTrainHasCome)
        {
            if (!StudentManager.Instance.isDomitoryFull() && Array.Find(entryPoints, door => door.IsActive) is { } door)
                NewGuideHelper.SetFirstStudent(StepOff(door, Student.StudentState.NewGuideTrainUnload));
        }
        else
        {
            int limit = Train.GetCurrentCabinNum() * Train.GetPerCabinStudentNum();
            if (DomitoryQueue.Instance.QueueLength >= CrowdedQueue)
                limit /= 3;
            do
            {
                foreach (var door in entryPoints)
                {
                    if (count >= limit || count >= nextTrainUnloadStudentsCount)
                        break;
                    if (!door.IsActive)
                        continue;
                    LastStudent = StepOff(door, Student.StudentState.TrainToDomitoryQueue);
                    count++;
                }
                yield return Wait.Seconds(studentUnloadInterval);
            } while (count < limit && count < nextTrainUnloadStudentsCount);
        }
        trainAnimator.SetTrigger(ToLeaving);
    }

    static Student StepOff(PathVertex door, Student.StudentState state)
    {
        var student = StudentManager.Instance.NewStudent(false);
        student.Owner.Position = door.Position;
        student.LastEndPoint = door;
        student.ProcessState(state);
        return student;
    }

    protected override void Start() => UpdateTrainBuilding();
}
