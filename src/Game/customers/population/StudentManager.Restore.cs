// The mall opens about as busy as it was left.
public sealed partial class StudentManager
{
    public sealed record StudentPositionProbability(Student.StudentState state, float probability);

    const int waitFrames = 3;
    const double LongestWaitForBuildings = 2;

    /// <summary>Tells the next scene to start empty.</summary>
    public static bool isChangeCity;

    /// <summary>Where returning customers take up their trip.</summary>
    public required StudentPositionProbability[] RandomStudentGenerateProbability;

    /// <summary>Until then the saved customers are not in the mall, and saving would forget them.</summary>
    public bool HasRestored { get; private set; }

    /// <summary>
    /// The mall brings its customers back. The school starts each scene with the next train, unless it held its campus
    /// for a reload.
    /// </summary>
    protected override void Start()
    {
        if (Stage.SceneName == SceneNames.Mall)
        {
            Run(EndLoading());
            return;
        }
        StudentSave.ForgetServices();
        Run(BringBackCampus());
    }

    protected override void FocusChanged(bool focused)
    {
        if (!focused)
            Save();
    }

    protected override void Quitting() => Save();

    static void Save() => StudentSave.Save(GameModeData.Instance.CurrentGameMode);

    IEnumerator<Wait> EndLoading()
    {
        double deadline = Clock.Time + LongestWaitForBuildings;
        yield return Wait.Frames(waitFrames);
        while (BuildingConfig.loadingCount != 0 && Clock.Time <= deadline)
            yield return Wait.Frame;
        StartGenerate();
    }

    void StartGenerate()
    {
        if (isChangeCity)
            StudentSave.Clear();
        isChangeCity = false;
        StudentSave.Load();
        GenerateStudents();
        HasRestored = true;
    }

    void GenerateStudents()
    {
        int target = Math.Min(Park.Instance.GetActiveParkSpotNum(), StudentSave.saveStudentCount);
        while (activeStudentsCount < target)
        {
            var student = NewStudent(isFromShip: false);
            var state = GetRandomState();
            bool isInside = state == Student.StudentState.DecideNextStore;
            student.ParkAtOnce();
            student.SetRandomPathPoint();
            student.LastEndPoint = isInside
                ? VarnPath.Gate.Instance.queues[0].GetQueueHead()
                : Park.Instance.humanExits[0];
            LessonsController.Instance.randomPivot = isInside;
            student.ProcessState(state);
            LessonsController.Instance.randomPivot = false;
        }
    }

    Student.StudentState GetRandomState() =>
        RandomStudentGenerateProbability[
            WeightedDraw.Index([.. RandomStudentGenerateProbability.Select(start => start.probability)])
        ].state;
}
