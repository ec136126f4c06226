/*
 * Runs the guide's opening as a chain of commands. Step1_Init subscribes the handler and has to
 * come before Step1_Start, whose fade from black ends in Step1_Resume. That either plays the first
 * dialogue or sends the command that re-enters the chain at the saved point, and
 * Step1_OnReceiveEvent turns each command into its stage. Step1_OnFinish drops the subscription
 * and gives back the camera and the masks.
 */
using static NewGuideHelper;

// The opening sequence: its start, its resumption and its end.
public sealed partial class UserGuideController
{
    const float FadeSeconds = 2;

    void Step1_Init() => ReceiveCommandDelegate += Step1_OnReceiveEvent;

    void Step1_Start()
    {
        // Read before the fade begins, so the callback resumes from the point saved at this
        // moment.
        var saved = Step1_LastCommand();
        userGuidePanel.ShadowMask.Active = true;
        SetBlockMask(true);
        mainCamera.UpdateActived = false;
        // Subscribed before PlayAnimFromBlack, so that the end of the fade cannot be missed.
        BlackMask.Instance.OnAnimFromBlackComplete += () => Step1_Resume(saved);
        Analytics.Send("dr_graphic_level", ("lv", (int)GraphicQualityController.DeviceLevel));
        Analytics.Send("max_memory", ("memory", Device.MemoryMegabytes));
        BlackMask.Instance.PlayAnimFromBlack(FadeSeconds);
    }

    void Step1_Resume(Command saved)
    {
        if (saved == Command.Undefined)
        {
            Step1_FirstDialogue();
            return;
        }
        // Goes one stage on from the saved command: Step1ClickStoreUpgradeButton, for example,
        // resumes at Step1ClickStoreQueueUpgradeButton.
        SendCommand(
            saved switch
            {
                Command.Step1CustomerAfterCheckout => Command.Step1ClickStore,
                Command.Step1ClickStoreUpgradeButton => Command.Step1ClickStoreQueueUpgradeButton,
                Command.Step1ClickStoreQueueUpgradeButton => Command.Step1ClickStoreReduceTimeButton,
                // The last saved point, and any that a damaged save may hold.
                _ => Command.Step1ClickMissionButton,
            }
        );
    }

    void Step1_OnReceiveEvent(Command received)
    {
        Action? stage = received switch
        {
            Command.Step1CarCome => Step1_CarCome,
            Command.Step1CustomerGateAfterWait => Step1_CustomerGateAfterWait,
            Command.Step1CustomerAfterCheckout => Step1_CustomerAfterCheckout,
            Command.Step1ClickStore => Step1_ClickStoreButton,
            Command.Step1ClickStoreUpgradeButton => Step1_ClickStoreUpgradeButton,
            Command.Step1ClickStoreQueueUpgradeButton => Step1_ClickStoreQueueUpgradeButton,
            Command.Step1ClickStoreReduceTimeButton => Step1_ClickStoreReduceTimeButton,
            Command.Step1ClickStoreBackButton => Step1_ClickStoreReduceTimeBackButton,
            Command.Step1ClickMissionButton => Step1_ClickMissionButton,
            _ => null,
        };
        // Null for commands that belong to other steps, which are ignored here.
        stage?.Invoke();
    }

    void Step1_OnFinish()
    {
        ReceiveCommandDelegate -= Step1_OnReceiveEvent;
        mainCamera.StopFollow();
        // With a panel still open the camera stays stopped.
        mainCamera.UpdateActived = !CanvasHelper.isAnyPanelOpening();
        userGuidePanel.ShadowMask.Active = false;
        SetBlockMask(false);
        iOSATTAnalytics.Instance.OnGuideCompletion();
        Log.Info("The guide's opening is over");
    }

    static void ReportStage(int number)
    {
        Analytics.Send($"dr_guide_force_step{number}");
        Analytics.SendCoded("T0A", Analytics.DeviceId, ("itemid", number));
    }
}
