/// <summary>The tutorial's controller, which the rest of the game asks how far the player is and whether to keep still.</summary>
public sealed partial class UserGuideController : SingletonBehavior<UserGuideController>
{
    public required UserGuidePanel userGuidePanel;

    bool isKeepingPanelsClosed;

    public bool IsStepGateRunning { get; set; }
    public bool IsStepVIPRunning { get; set; }
    public bool IsStepParkRunning { get; set; }
    public bool IsStepCityRunning { get; set; }
    public bool IsStepStoreLevel2UnlockRunning { get; set; }
    public bool IsStepReceiveFirstCardRunning { get; set; }
    public bool IsStepReceiveFirstPieceRunning { get; set; }
    public bool IsStepReceiveFirstPieceOnBagRunning { get; set; }
    public bool IsStepUseCardRunning { get; set; }
    public bool IsStepIntroduceNewModeRunning { get; set; }
    public bool IsStepEnterNewModeRunning { get; set; }
    public bool IsStepNewModeRewardRunning { get; set; }

    public bool IsAnyStepRunning =>
        IsStepGateRunning
        || IsStepVIPRunning
        || IsStepParkRunning
        || IsStepCityRunning
        || IsStepStoreLevel2UnlockRunning
        || IsStepReceiveFirstCardRunning
        || IsStepReceiveFirstPieceRunning
        || IsStepReceiveFirstPieceOnBagRunning
        || IsStepUseCardRunning
        || IsStepIntroduceNewModeRunning
        || IsStepEnterNewModeRunning
        || IsStepNewModeRewardRunning;

    static CameraController mainCamera => CameraController.Instance;

    public static bool IsUIBlocking() => InstanceOrNull?.userGuidePanel.BlockClickMask.Active == true;

    public static void SetBlockMask(bool active) => InstanceOrNull?.userGuidePanel.BlockClickMask.Active = active;

    public bool IsGuideRunning() =>
        IsAnyStepRunning || FeedBackPanelController.InstanceOrNull?.IsOpened() == true || mainCamera.IsMoving;

    /// <summary>While this holds, no later step may start.</summary>
    public bool IsGuideRunning2() => IsScreenTaken || CanvasHelper.isAnyPanelOpening() || IsGuideRunning();

    /// <summary>Not even a step that closes the player's panels may start.</summary>
    bool IsScreenTaken =>
        !Step1_IsFinish()
        || IsAnyStepRunning
        || IsUIBlocking()
        || IsRevealComing
        // Lest a step lift its button over the exit dialog, a popup or a service's sheet, and open what it opens under it.
        || Question.IsAsked
        || LoadingRebuild.IsRebuild
        || CollectPiggyBankAnim.Instance.IsPlaying
        || WindowCanvasHelper.isAnyPanelOpening();

    /// <summary>The screen looks free between two reveals and during a purchase, but a step would land on the next one.</summary>
    static bool IsRevealComing =>
        ReceiveGameItemHelper.isPlaying
        || SupplyPanel.Instance.clickBlockObj.Active
        || CanvasHelper.Instance.LoadingMask.Active;

    protected override void Wake()
    {
        base.Wake();
        RecoverLostProgress();
        bool isNewUser = Step1_LastCommand() == NewGuideHelper.Command.Undefined;
        // Before the billboard starts, so that its first car is not lost.
        BillboardController.IsStopAddingStudent = isNewUser;
        if (isNewUser)
            WipeNewUser();
    }

    protected override void Start()
    {
        if (UserGuideClose)
            return;
        NewUserAddMoney_CheckAndGive();
        InitDialog();
        Init();
        if (Step1_IsFinish())
            return;
        Step1_Init();
        Step1_Start();
    }

    protected override void Frame()
    {
        if (isKeepingPanelsClosed && CanvasHelper.isAnyPanelOpening())
            CanvasHelper.Instance.HideAllPanelWithoutAnim();
        WatchIsolation();
    }

    // The hub and the click layer outlive the scene.
    protected override void Destroyed()
    {
        NewGuideHelper.ReceiveCommandDelegate -= Step1_OnReceiveEvent;
        NewGuideHelper.ReceiveCommandDelegate -= Steps_OnReceiveEvent;
        GateBase.OnGateUpgrade -= StepGate_OnGateUpgraded;
        GateBase.OnGateEfficiencyUpgrade -= StepGate_OnGateUpgraded;
        ClickAreaManager.CurrentClickAreaLayer = ClickAreaManager.ClickAreaLayer;
    }
}
