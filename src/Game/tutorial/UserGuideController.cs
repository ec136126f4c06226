/// <summary>The tutorial's controller, which the rest of the game asks how far the player is and whether to keep still.</summary>
public sealed partial class UserGuideController : SingletonBehavior<UserGuideController>
{
    /// <summary>Swallows every tap while it is active.</summary>
    public SceneObject? BlockClickMask;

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

    bool IsAnyStepRunning =>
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

    public static bool IsUIBlocking() => InstanceOrNull?.BlockClickMask is { Active: true };

    public static void SetBlockMask(bool active) => InstanceOrNull?.BlockClickMask?.Active = active;

    public bool IsGuideRunning() =>
        IsAnyStepRunning
        || FeedBackPanelController.InstanceOrNull?.IsOpened() == true
        || CameraController.Instance.IsMoving;

    /// <summary>While this holds, no later step may start.</summary>
    public bool IsGuideRunning2() => !Step1_IsFinish() || CanvasHelper.isAnyPanelOpening() || IsGuideRunning();

    protected override void Wake()
    {
        base.Wake();
        if (Step1_IsFinish())
            BillboardController.IsStopAddingStudent = false;
    }
}
