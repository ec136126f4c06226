/*
 * Runs two tutorial steps in the creature world, each waited for by a polling routine until its
 * trigger holds. A start method begins the wait; once the trigger holds, the step's Init
 * subscribes it to the guide's commands and its Start shows a text and then lifts a button.
 * Commands move it on from there: upgrade, opened panel and cultivation in the first step, the
 * opened revive panel in the second. Finishing saves a flag, unsubscribes and takes the block mask
 * off. The first step's end also asks for the second's wait, which depends on the first one's
 * saved flag.
 */
using Vivovoz;
using static NewGuideHelper;

// The creature world's steps: a creature's upgrade and cultivation, and then its first rebirth.
public sealed partial class UserGuideController
{
    /// <summary>
    /// These names go into the player's save: rename one and those who have finished the step count
    /// as new to it.
    /// </summary>
    const string StepCreatureKey = "StepCreature_IsFinishStatus";
    const string StepReviveKey = "StepRevive_IsFinishStatus";

    /// <summary>The level from which cultivating is worth showing.</summary>
    const int CultivationLevel = 5;

    /// <summary>
    /// Finishing the step does not reset this, so it has to be read together with the saved flag.
    /// </summary>
    public bool StepCreature_IsCheckRunning { get; internal set; }
    public bool StepRevive_IsCheckRunning { get; private set; }

    /// <summary>
    /// Needs the data controller to exist and to hold at least one creature.
    /// </summary>
    static int FirstCreatureLevel => VivovozDataController.instance!.creatures[0].GetLevel();

    public static bool StepCreature_IsFinish() => IsSchoolStepFinish(StepCreatureKey);

    public static bool StepRevive_IsFinish() => IsSchoolStepFinish(StepReviveKey);

    public static void StepCreature_SetFinish() => UserSaveManager.SetInt(StepCreatureKey, 1);

    public static void StepRevive_SetFinish() => UserSaveManager.SetInt(StepReviveKey, 1);

    /// <summary>
    /// The offline gain may be collected unless the creature step has begun in this scene and not ended: the
    /// panel would cover what the step points at.
    /// </summary>
    public static bool StepCreature_AllowsOfflinePanel() =>
        InstanceOrNull?.StepCreature_IsCheckRunning != true || StepCreature_IsFinish();

    void StepCreature_Init()
    {
        currentDialogIndex = 13;
        ReceiveCommandDelegate += StepCreature_OnReceiveEvent;
    }

    static bool StepCreature_BeginCheckCondition() => VivovozMainPanelController.InstanceOrNull is not null;

    static bool StepCreature_TriggerCondition() => StepCreature_BeginCheckCondition();

    /// <summary>
    /// The current flag goes in so that a wait already begun can be told from a first one. With |=
    /// a true flag stays true whatever comes back, so a repeated call cannot clear it.
    /// </summary>
    public void StepCreature_StartCheckAndTrigger() =>
        StepCreature_IsCheckRunning |= BeginWaiting(
            StepCreature_IsCheckRunning,
            StepCreature_IsFinish,
            StepCreature_BeginCheckCondition,
            StepCreature_CheckAndTriggerPerSec
        );

    IEnumerator<Wait> StepCreature_CheckAndTriggerPerSec() =>
        CheckAndTriggerPerSec(
            QuickCheck,
            StepCreature_TriggerCondition,
            () =>
            {
                // Subscribes before the text and the lifted button, so that the first guided
                // upgrade already finds a listener.
                StepCreature_Init();
                StepCreature_Start();
            }
        );

    void StepCreature_Start()
    {
        CueDialogue("start_guide_15");
        ShowDialogue(1, StepCreature_LiftUpgradeBtn);
    }

    /// <summary>One upgrade is not enough: the button stays lifted until the first creature can be cultivated.</summary>
    void StepCreature_LiftUpgradeBtn()
    {
        if (StepCreature_IsUpgradeEnough())
            return;
        // Passes itself as the callback, so each click comes back to the level check above.
        IsolateUIButton(
            VivovozMainPanelController.Instance.itemList[0].UpgradeBtn,
            callback: StepCreature_LiftUpgradeBtn
        );
    }

    /// <summary>
    /// Strictly above: false at level 5, true from level 6.
    /// </summary>
    static bool StepCreature_IsUpgradeEnough() => FirstCreatureLevel > CultivationLevel;

    void StepCreature_OnReceiveEvent(Command received)
    {
        switch (received)
        {
            // The level is the first creature's, whichever one was upgraded. Below level 5 no case
            // matches and nothing happens.
            case Command.OnUpgrade_vivovoz when FirstCreatureLevel >= CultivationLevel:
                IsolateUIButton(VivovozMainPanel.Instance.CultivateBtn, isTopHand: true);
                Analytics.SendCoded("T0A", Analytics.DeviceId, ("itemid", 1001));
                break;
            case Command.OnOpenCultivationPanel_vivovoz:
                // The row is looked up inside the callback, after the delay, and not while the
                // panel is still opening.
                After(
                    PanelSettles,
                    () => IsolateUIButton(CultivationPanelController.Instance.itemList[0].CultivateBtn)
                );
                break;
            case Command.OnCultivate_vivovoz:
                Analytics.SendCoded("T0A", Analytics.DeviceId, ("itemid", 1002));
                StepCreature_OnFinish();
                break;
        }
    }

    void StepCreature_OnFinish()
    {
        // Saved before the revive wait is asked for, because StepRevive_BeginCheckCondition reads
        // this flag.
        StepCreature_SetFinish();
        ReceiveCommandDelegate -= StepCreature_OnReceiveEvent;
        SetBlockMask(false);
        StepRevive_StartCheckAndTrigger();
    }

    internal void StepRevive_Init()
    {
        currentDialogIndex = 14;
        ReceiveCommandDelegate += StepRevive_OnReceiveEvent;
    }

    static bool StepRevive_BeginCheckCondition() => StepCreature_IsFinish();

    /// <summary>
    /// An open panel only puts the step off: the condition is polled, so it can hold later.
    /// </summary>
    static bool StepRevive_TriggerCondition() =>
        VivovozRebornController.instance.IsReadyToReborn() && !VivovozPanelHelper.isAnyPanelOpening();

    public void StepRevive_StartCheckAndTrigger() =>
        StepRevive_IsCheckRunning |= BeginWaiting(
            StepRevive_IsCheckRunning,
            StepRevive_IsFinish,
            StepRevive_BeginCheckCondition,
            StepRevive_CheckAndTriggerPerSec
        );

    // A rebirth made unguided ends the wait: the revive button marks the step finished.
    IEnumerator<Wait> StepRevive_CheckAndTriggerPerSec() =>
        CheckAndTriggerPerSec(
            SchoolCheck,
            StepRevive_TriggerCondition,
            () =>
            {
                StepRevive_Init();
                StepRevive_Start();
            },
            StepRevive_IsFinish
        );

    void StepRevive_Start()
    {
        CueDialogue("parking_guide_1");
        ShowDialogue(1, () => IsolateUIButton(VivovozMainPanel.Instance.ReviveBtn, isTopHand: true));
    }

    // The revive panel announces itself as it opens; nothing else in the creature world tells of it.
    void StepRevive_OnReceiveEvent(Command received)
    {
        if (received == Command.OnOpenRevivePanel)
            StepRevive_OnOpenRevivePanel();
    }

    void StepRevive_OnOpenRevivePanel()
    {
        // Without a panel instance only the hand is left out; the step still finishes.
        if (RevivePanel.InstanceOrNull is { } panel)
            userGuidePanel.Hand.PointAt(panel.ReviveBtn, fromLeft: false);
        // The step ends when the panel opens, not when the rebirth is made: the mask comes off and
        // the choice is left to the player.
        StepRevive_OnFinish();
        Analytics.SendCoded("T0A", Analytics.DeviceId, ("itemid", 1003));
    }

    void StepRevive_OnRevive() { }

    void StepRevive_OnFinish()
    {
        StepRevive_SetFinish();
        ReceiveCommandDelegate -= StepRevive_OnReceiveEvent;
        SetBlockMask(false);
    }
}
