/*
 * Takes the school from the quest panel to the second classroom. Once Step2_Init has subscribed,
 * opening the quest panel isolates its award button, and closing it finishes the step and asks for
 * the third step's wait. That wait checks money and a free screen, then runs Step3_Init and
 * Step3_Start. A lesson unlock ends the step and asks for the waits of the store and map steps.
 */
using static NewGuideHelper;

// The school's first two steps: the quest panel, then the second classroom once it can be paid for.
public sealed partial class UserGuideController
{
    void Step2_Init()
    {
        currentDialogIndex = 10;
        ReceiveCommandDelegate += Step2_OnReceiveEvent;
    }

    static bool Step2_BeginCheckCondition() => Step1_IsFinish();

    /// <summary>The quest step is never started by its loop.</summary>
    static bool Step2_TriggerCondition() => false;

    public void Step2_StartCheckAndTrigger() =>
        Step2_IsCheckRunning |= BeginWaiting(
            Step2_IsCheckRunning,
            Step2_IsFinish,
            Step2_BeginCheckCondition,
            Step2_CheckAndTriggerPerSec
        );

    IEnumerator<Wait> Step2_CheckAndTriggerPerSec() =>
        CheckAndTriggerPerSec(QuickCheck, Step2_TriggerCondition, () => { });

    void Step2_Start()
    {
        GameCanvasManager.Instance.HideAllPanels();
        IsolateUIButton(SchoolHud.QuestBtn);
    }

    void Step2_OnReceiveEvent(Command received)
    {
        if (received == Command.OnQuestPanelOpen)
            Step2_OnOpenQuestPanel();
        else if (received == Command.OnQuestPanelClose)
            Step2_OnCloseQuestPanel();
    }

    /// <summary>
    /// The button is looked up when the half second is over, not when the panel opens.
    /// </summary>
    void Step2_OnOpenQuestPanel() =>
        After(PanelSettles, () => IsolateUIButton(QuestPanelController.Instance.questPanel.GetAwardBtn));

    void Step2_OnCloseQuestPanel() => Step2_OnFinish();

    void Step2_OnFinish()
    {
        Step2_SetFinish();
        ReceiveCommandDelegate -= Step2_OnReceiveEvent;
        SetBlockMask(false);
        // Has to follow Step2_SetFinish, because Step3_BeginCheckCondition requires the second
        // step to be finished.
        Step3_StartCheckAndTrigger();
    }

    void Step3_Init()
    {
        currentDialogIndex = 9;
        ReceiveCommandDelegate += Step3_OnReceiveEvent;
        ShopBase.OnLessonUnlock += Step3_OnLessonUnlock;
    }

    static bool Step3_BeginCheckCondition() => Step1_IsFinish() && Step2_IsFinish();

    /// <summary>
    /// Index 1 is the second classroom, and money equal to its cost is enough.
    /// </summary>
    static bool Step3_TriggerCondition() =>
        Wallet.ShowMoney >= ShopBase.ShopList[1].GetUnlockCost() && !IsSchoolPanelOpen;

    public void Step3_StartCheckAndTrigger() =>
        Step3_IsCheckRunning |= BeginWaiting(
            Step3_IsCheckRunning,
            Step3_IsFinish,
            Step3_BeginCheckCondition,
            Step3_CheckAndTriggerPerSec
        );

    IEnumerator<Wait> Step3_CheckAndTriggerPerSec() =>
        CheckAndTriggerPerSec(
            SchoolCheck,
            Step3_TriggerCondition,
            () =>
            {
                Step3_Init();
                Step3_Start();
            }
        );

    void Step3_Start()
    {
        // The classroom may have been bought while the loop waited. Step3_OnFinish then also
        // removes the subscriptions that Step3_Init has just made.
        if (ShopBase.HasUnlockNum > 1)
        {
            Step3_OnFinish();
            return;
        }
        SetBlockMask(true);
        mainCamera.UpdateActived = false;
        CueDialogue("start_guide_11");
        ShowDialogue(
            1,
            () =>
            {
                // Control returns to the player after the dialogue, but the step stays open under
                // the arrow until OnLessonUnlock.
                mainCamera.UpdateActived = true;
                SetBlockMask(false);
                SendCommand(Command.ArrowNewLessonShow);
            }
        );
    }

    void Step3_OnReceiveEvent(Command received) { }

    void Step3_OnLessonUnlock()
    {
        SendCommand(Command.ArrowNewLessonHide);
        Step3_OnFinish();
    }

    void Step3_OnFinish()
    {
        Step3_SetFinish();
        mainCamera.StopFollow();
        ReceiveCommandDelegate -= Step3_OnReceiveEvent;
        ShopBase.OnLessonUnlock -= Step3_OnLessonUnlock;
        SetBlockMask(false);
        // Both waits are requested, but Step4_BeginCheckCondition also needs the store step
        // finished. While it is not, only the store's wait can begin here, and StepStore_OnFinish
        // asks for the map's again.
        StepStore_StartCheckAndTrigger();
        Step4_StartCheckAndTrigger();
    }
}
