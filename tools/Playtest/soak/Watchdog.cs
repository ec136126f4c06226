namespace Varnholt.Playtest;

/// <summary>What must hold whatever the player does. Exceptions are the driver's to catch.</summary>
sealed class Watchdog(Driver game)
{
    const double MostSecondsStill = 60;

    static readonly string[] BrokenTexts = ["NaN", "Infinity", "MissTrans"];

    Dictionary<Student, Sighting> sightings = [];
    double lastRewardProgress;
    double lastQueueProgress;

    public static bool IsWorldInReach => Camera.Main?.Owner.Get<WorldRaycaster>() is { Enabled: true };

    /// <summary>Nothing covers the game's world, and both it and the HUD answer the pointer.</summary>
    public static bool IsMallOpen => global::Launch.IsSchool ? IsSchoolOpen : IsMallOnly;

    static bool IsSchoolOpen =>
        Stage.SceneName == SceneNames.School
        && GameCanvasManager.InstanceOrNull?.IsAnyPanelOpening() == false
        && !CanvasHelper.isAnyPanelOpening()
        && IsWorldInReach
        && CameraController.Instance.UpdateActived
        && Ui.HitTest(Screen.Size / 2) is null;

    static bool IsMallOnly =>
        Stage.SceneName == SceneNames.Mall
        && !LoadingRebuild.IsRebuild
        && !CanvasHelper.isAnyPanelOpening()
        && IsWorldInReach
        && CameraController.Instance.UpdateActived
        && Ui.HitTest(Screen.Size / 2) is null
        && Targets.Reach(MainPanelController.Instance.Owner.Subtree().First(node => node.Name == "Settings"))
            is not null;

    /// <summary>What only grows while the game is closed.</summary>
    public static Dictionary<string, double> Belongings()
    {
        Dictionary<string, double> owned = new()
        {
            ["diamonds"] = Wallet.Diamond,
            ["levels"] = ShopBase.ShopsOf(GameModeData.GameMode.Normal).Sum(shop => shop.GetCurrentProductLevel()),
        };
        if (global::Launch.IsSchool)
            return owned;
        owned["cities"] = RenovationData.Instance.HasUnlockCityNum;
        owned["VIP rooms"] = VipRooms.VipRooms.Instance.GetUnlockNum();
        return owned;
    }

    public static void CheckKept(Dictionary<string, double> owned)
    {
        foreach (var (name, now) in Belongings())
            if (now < owned.GetValueOrDefault(name))
                throw new PlaytestFailure($"The player quit with {owned[name]} {name} and came back to {now}.");
    }

    public void Check()
    {
        CheckBalance("money", Wallet.Money);
        CheckBalance("diamonds", Wallet.Diamond);
        CheckCustomers();
        CheckDormitoryQueue();
        CheckRewardQueue();
        if (game.Texts().FirstOrDefault(text => BrokenTexts.Any(text.Contains)) is { } broken)
            throw new PlaytestFailure($"The screen says \"{broken}\".");
    }

    static void CheckBalance(string name, double amount)
    {
        if (!double.IsFinite(amount) || amount < 0)
            throw new PlaytestFailure($"The player has {amount} {name}.");
    }

    /// <summary>A queue that waits for a reveal which is not there would never show a reward again.</summary>
    void CheckRewardQueue()
    {
        if (!ReceiveGameItemHelper.isPlaying || CanvasHelper.isAnyPanelOpening() || Driver.IsRevealing)
            lastRewardProgress = Clock.Time;
        if (Clock.Time - lastRewardProgress > MostSecondsStill)
            throw new PlaytestFailure("The queue of rewards is stuck.");
    }

    void CheckCustomers()
    {
        // The tutorial holds customers for as long as the player takes.
        bool areHeld = !UserGuideController.Step1_IsFinish();
        IEnumerable<Student> customers = areHeld ? [] : StudentManager.InstanceOrNull?.GetAllStudents().ToArray() ?? [];
        sightings = customers.Where(customer => !WaitsForService(customer)).ToDictionary(customer => customer, Sight);
        foreach (var (customer, (state, place, since)) in sightings)
            if (Clock.Time - since > MostSecondsStill)
                throw new PlaytestFailure(
                    $"A customer is stuck in {state} at {place:F1} (shop {customer.LastVisitLesson?.LessonId})."
                );
    }

    /// <summary>
    /// A service may take hours, and the whole line waits for it. A student waits in the dormitory's queue until a
    /// place comes free, at a desk until a teacher does, and in a portal's queue until its turn. One turned away from
    /// a full queue stands sulking for as long as its last service took, with no bar to show it.
    /// </summary>
    static bool WaitsForService(Student customer) =>
        customer.queue?.First?.progressBar.Active == true
        || customer.progressBar.Active
        || customer.currentState
            is Student.StudentState.Idle
                or Student.StudentState.ClassSeatQueue
                or Student.StudentState.DomitoryQueueToNextPos
                or Student.StudentState.DomitoryMiddlePoint
                or Student.StudentState.DomitoryMiddlePoint2
                or Student.StudentState.DomitoryQueueAngryBefore
                or Student.StudentState.DomitoryQueueAngryAfter;

    /// <summary>The dormitory's queue moves whenever the dormitory has room.</summary>
    void CheckDormitoryQueue()
    {
        bool waits =
            DomitoryQueue.InstanceOrNull is { QueueLength: > 0 }
            && StudentManager.InstanceOrNull?.isDomitoryFull() == false;
        if (!waits)
            lastQueueProgress = Clock.Time;
        if (Clock.Time - lastQueueProgress > MostSecondsStill)
            throw new PlaytestFailure("The dormitory has room, and its queue does not move.");
    }

    Sighting Sight(Student customer) =>
        sightings.TryGetValue(customer, out var last)
        && (last.State, last.Place) == (customer.currentState, customer.Owner.Position)
            ? last
            : new(customer.currentState, customer.Owner.Position, Clock.Time);

    readonly record struct Sighting(Student.StudentState State, Vector3 Place, double Since);
}
