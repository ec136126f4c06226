/// <summary>
/// A customer. Entering a state starts one wait (a walk, a delay, a service, a car's move or a line's), and the frame
/// step enters the next state when that wait ends.
/// </summary>
public sealed partial class Student : Component
{
    /// <summary>The tutorial holds this customer: it hurries to its place, and is not served there.</summary>
    public bool pendingForUserGuide;

    /// <summary>It came by ship.</summary>
    public bool comingFromAd;

    public ParkSpotBase? parkSpot;

    /// <summary>The line in which it stands or has reserved a place.</summary>
    public Queue? queue;

    static float _cheatMultify = -1;
    static (long Frame, long Store) openingCheckedAt = (-1, -1);
    static bool openingOver;

    StudentState _nextState;
    bool isDelayStart;
    float delayLeft;
    bool isProgressBarStart;
    DateTime progressBarStartTime;
    float progressBarTotalTime;

    /// <summary>Speeds up every walk and every service.</summary>
    public static float cheatMultify =>
        _cheatMultify < 0 ? _cheatMultify = GameConfig.GetMscConfigValue<float>("cheat_multify") : _cheatMultify;

    public StudentState currentState { get; private set; }

    /// <summary>Starts a service, shown on the bar. It runs on the trusted clock, so also while the game is paused.</summary>
    public void ProcessProgressBar(StudentState nextState, float durationInSec)
    {
        progressBar.Active = isProgressBarStart = true;
        SetProgressBar(0);
        (progressBarStartTime, progressBarTotalTime, _nextState) = (Login.GetRealDateTime(), durationInSec, nextState);
    }

    public void ProcessDelay(StudentState nextState, float delaySeconds) =>
        (isDelayStart, delayLeft, _nextState) = (true, delaySeconds, nextState);

    public DateTime GetProgressBarStartTime() => progressBarStartTime;

    /// <summary>Makes the customer fit for another trip. A finished trip has given back its spot, place and segway.</summary>
    public void clear()
    {
        isReceivedMoney = moving = isProgressBarStart = comingFromAd = false;
        progressBar.Active = angryObject.Active = isAngry = false;
        SetBarScale(1);
        movePathEdge = null;
        visitingLesson = null;
        _vistedLessons.Clear();
        ClearSchoolDay();
    }

    protected override void Wake()
    {
        // The figure stands where the customer does, whose frame step has already asked whether that is in sight.
        poses.IsSeen = () => figureInSight;
        clear();
    }

    protected override void Start() => _humanMoveSpeedBias += Rng.Value * MostSpeedBias;

    protected override void Frame()
    {
        Shake();
        if (isMoveToTarget)
            AdvanceStraightMove();
        if (isProgressBarStart)
            AdvanceService();
        if (isDelayStart)
            AdvanceDelay();
        if (moving)
            AdvanceWalk();
        if (isAngry)
            AdvanceAnger();
        if (currentState == StudentState.Parking && car.IsParked())
            ProcessState(StudentState.WalkParkSpotToParkEntrance);
        if (currentState == StudentState.Unparking && car.IsUnparked())
            ProcessState(StudentState.DriveParkSpotToParkExit);
        AnnounceEarlyTryOut();
    }

    void AdvanceService()
    {
        // Asked every frame, so that an upgrade or a boost also shortens the services under way.
        if (currentState is StudentState.ProcessGateQueue or StudentState.ProcessStoreQueue)
        {
            float seconds = currentState == StudentState.ProcessGateQueue ? GateSeconds : ShopSeconds;
            progressBarTotalTime = OpeningIsOver() ? seconds : seconds / 2;
        }
        float elapsed = (float)(Login.GetRealDateTime() - progressBarStartTime).TotalSeconds;
        SetProgressBar(elapsed / progressBarTotalTime);
        if (elapsed < progressBarTotalTime)
            return;
        progressBar.Active = isProgressBarStart = false;
        ProcessState(_nextState);
    }

    /// <summary>
    /// Whether the opening sequence has ended, read again in a new frame or after a change in the store: every customer
    /// in service asks in every frame, and the answer takes a look into the settings and the store.
    /// </summary>
    static bool OpeningIsOver()
    {
        var now = (Clock.FrameCount, LocalStore.Version);
        if (openingCheckedAt != now)
            (openingCheckedAt, openingOver) = (now, UserGuideController.Step1_IsFinish());
        return openingOver;
    }

    void AdvanceDelay()
    {
        delayLeft -= Clock.DeltaF;
        if (delayLeft > 0)
            return;
        isDelayStart = false;
        ProcessState(_nextState);
    }
}
