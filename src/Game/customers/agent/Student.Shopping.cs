// From shop to shop: into a line, the try-out, the till.
public sealed partial class Student
{
    public delegate void OnStudentExperienceDelegate(int shopIndex, int queueIndex);
    public delegate void OnStudentFinishExperienceDelegate(int shopIndex, int queueIndex);

    public const float CheckoutSeconds = 1;

    /// <summary>This shop's stations start up as a customer comes within <see cref="EarlyTryOutReach"/> of them.</summary>
    const int EarlyTryOutShop = 10;
    const float EarlyTryOutReach = 1;

    /// <summary>This shop is paid at the counter.</summary>
    const int ShopWithoutTill = 11;

    readonly HashSet<LessonController> _vistedLessons = [];
    /// <summary>
    /// Stays set after the customer leaves the shop, until VisitLesson replaces it.
    /// </summary>
    LessonController? visitingLesson;
    bool IsShop11OnStudentExperience;
    /// <summary>
    /// Tells buyers from strollers, who both leave through WalkToStoreExit: only CheckOut sets it,
    /// so only buyers pay.
    /// </summary>
    bool isWaitForCheckout;
    bool isCheckoutImmediately;

    /// <summary>
    /// Static, so one subscription hears all customers, and a handler stays referenced until it is
    /// removed.
    /// </summary>
    public static event OnStudentExperienceDelegate? OnStudentExperience;
    public static event OnStudentFinishExperienceDelegate? OnStudentFinishExperience;

    /// <summary>It has paid at least once on this trip.</summary>
    public bool isReceivedMoney { get; private set; }
    public LessonController? LastVisitLesson => visitingLesson;

    LessonController Lesson => visitingLesson!;
    ShopBase Shop => ShopBase.ShopList[Lesson.LessonId];
    /// <summary>
    /// A service of 6 seconds with cheatMultify at 3 takes 2.
    /// </summary>
    float ShopSeconds => (float)Shop.ServiceSecondsThisFrame() / cheatMultify;

    static bool IsOpeningWatching => NewGuideHelper.command == NewGuideHelper.Command.Step1CustomerGateAfterWait;

    public void VisitLesson(LessonController lessonController)
    {
        visitingLesson = lessonController;
        // A shop counts as visited once it is chosen, even if no line is usable and the customer
        // only strolls.
        _vistedLessons.Add(lessonController);
    }

    public bool isLessonVisited(LessonController lessonController) => _vistedLessons.Contains(lessonController);

    public void AddMoney(double addMoney)
    {
        // ReachPortals reads this too: a student who has paid leaves without getting angry.
        isReceivedMoney = true;
        Wallet.AddMoney(addMoney, true);
        LiveTakings.Note(addMoney);
        GotCoinPool.InstanceOrNull?.Play(addMoney, Owner.Position);
    }

    void ChooseShop()
    {
        if (LessonsController.Instance.getNextLesson(this) is { } next)
        {
            // Must come before the state change, since WalkToShop reads its goal from Lesson.
            VisitLesson(next);
            ProcessState(StudentState.WalkToStoreEntrance);
        }
        else
        {
            ProcessState(isWithSpeedUpSegway ? StudentState.DriveToSpeedUpSegway : StudentState.WalkToMallExit);
        }
    }

    void WalkToShop()
    {
        var entry =
            Lesson.getRandomEntryPoint()
            ?? throw new InvalidOperationException(
                $"ProcessWalkToStoreEntrance endPoint is null lesson id : {Lesson.LessonId}, startPoint: {LastEndPoint}, "
                    + $"lesson.activeInHierarchy: {Lesson.Owner.ActiveInHierarchy}, "
                    + $"lesson.activeSelf: {Lesson.Owner.Active}, lesson.entryPointCount: {Lesson.entryPoints.Length}"
            );
        Go(entry, StudentState.StoreEntranceToEnqueue, scatter: true);
    }

    void ChooseLine()
    {
        // Null means no line can take the customer, who then strolls and leaves without paying.
        queue = Lesson.GetUsableQueue();
        if (queue is null)
            ProcessState(StudentState.StoreEntranceToStrollPoint);
        else
            Go(queue.AssignQueueTail(this), StudentState.StoreEnqueue);
    }

    void Stroll() => Go(Lesson.GetRandomStrollPoint(), StudentState.WalkToStoreExit, scatter: true);

    void JoinLine()
    {
        // Cleared for each line joined, or a flag left from an earlier one would keep
        // AnnounceEarlyTryOut silent.
        IsShop11OnStudentExperience = false;
        try
        {
            Join(StudentState.ProcessStoreQueue);
        }
        catch
        {
            Log.Error($"ProcessStoreEnqueue exception visitingLessonsIndex: {Lesson.LessonId}");
            // A bare throw passes the same exception on with its stack trace, so the log entry
            // adds the shop without hiding the failure.
            throw;
        }
    }

    void StartTryOut()
    {
        // Anyone behind the head, or held by the guide, just keeps standing; the try-out starts
        // when this state is entered again at the head.
        if (!IsServedNow)
            return;
        // Moves the bar relative to where it is, so it needs exactly one matching call with false
        // for the same shop: in shop 0 the bar goes up 1.5 here and down 1.5 in EndTryOut.
        ShowAtStation(true);
        StudentSave.StudentWait(this);
        ProcessProgressBar(StudentState.StoreDequeue, ShopSeconds);
        SoundController.Instance.PlayShop(Lesson.LessonId);
        // Shop 10 is left out because AnnounceEarlyTryOut raises its event, and it would otherwise
        // be heard twice.
        if (Lesson.LessonId != EarlyTryOutShop)
            OnStudentExperience?.Invoke(Lesson.LessonId, Lesson.GetQueueIndex(queue));
    }

    void AnnounceEarlyTryOut()
    {
        if (IsShop11OnStudentExperience || queue is null || visitingLesson?.LessonId != EarlyTryOutShop)
            return;
        // Measured straight to the head of the line, not along the path: at 0.9 the event is
        // raised, at exactly 1 not yet.
        if (Vector3.Distance(queue.GetQueueHead().Position, Owner.Position) >= EarlyTryOutReach)
            return;
        IsShop11OnStudentExperience = true;
        OnStudentExperience?.Invoke(EarlyTryOutShop, Lesson.GetQueueIndex(queue));
    }

    void EndTryOut()
    {
        if (IsOpeningWatching)
            Analytics.Send("dr_guide_force_step2_3");
        OnStudentFinishExperience?.Invoke(Lesson.LessonId, Lesson.GetQueueIndex(queue));
        // Has to precede the walk to the till. Shops 4, 8 and 9 hide the figure, and a hidden
        // figure would move at the car's speed and get no walking pose.
        ShowAtStation(false);
        queue!.Dequeue(this, StudentState.ProcessStoreQueue);
        StudentSave.StudentWaitComplete(this);

        // Remembered for CheckOut, which then skips the one-second wait at the till.
        isCheckoutImmediately = Lesson.LessonId == ShopWithoutTill;
        if (isCheckoutImmediately)
            ProcessState(StudentState.StoreCheckout);
        else
            GoFrom(queue.GetQueueExit(), Lesson.GetCheckoutPoint(), StudentState.StoreCheckout);
        // Cleared last, because the event, Dequeue and GetQueueExit above all still need the line.
        queue = null;
    }

    void CheckOut()
    {
        isWaitForCheckout = true;
        if (Lesson.checkoutWatchPoint is { } cashier)
            Face(cashier.Position);
        if (isCheckoutImmediately)
            ProcessState(StudentState.WalkToStoreExit);
        else
            ProcessDelay(StudentState.WalkToStoreExit, CheckoutSeconds);
    }

    void LeaveShop()
    {
        if (isWaitForCheckout)
            Pay();
        Go(Lesson.getRandomEndPoint(), StudentState.DecideNextStore, scatter: true);
    }

    void Pay()
    {
        // Cleared as the payment is made, so a later stroll through another shop does not pay
        // again.
        isWaitForCheckout = false;
        AddMoney(Shop.GetProductSellValueWithAllBouns());
        SoundController.Instance.PlayShopAddMoney(Lesson.LessonId);
        QuestController.Instance.ProcessQuest(QuestTarget.CumulativeShopCustomers, 1, Lesson.LessonId);
        QuestController.Instance.ProcessQuest(QuestTarget.CumulativeTotalShopCustomers, 1);
        // PassGate sends the command tested here, so the opening hears of a checkout only while
        // that command is still the current one.
        if (IsOpeningWatching)
            NewGuideHelper.SendCommand(NewGuideHelper.Command.Step1CustomerAfterCheckout);
    }
}
