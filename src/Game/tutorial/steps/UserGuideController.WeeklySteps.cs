// The steps that announce the weekly mall, lead into it, and show its pass.
public sealed partial class UserGuideController
{
    const string StepIntroduceNewMode_Finished_Key = "userguide_step_IntroduceNewMode_finished";
    const string StepEnterNewMode_Finished_Key = "userguide_step_EnterNewMode_finished";
    const string StepNewModeReward_Finished_Key = "userguide_step_NewModeReward_finished";

    static MainPanelController Hud => MainPanelController.Instance;

    /// <summary>
    /// Either button will do, the locked one included, so the announcement can come during the
    /// countdown, before the mall can be entered.
    /// </summary>
    bool StepIntroduceNewMode_IsDue() =>
        MayStartStep
        && (GameModeData.Instance.IsWeeklyModeCountingDown() || GameModeData.Instance.IsWeeklyModeAvaliable())
        && (Hud.weeklyModeEnterBtn.Active || Hud.weeklyModeLockBtn.Active);

    void StepIntroduceNewMode_Start()
    {
        // The finish is handed over twice: here for ending a step that cannot go on, and below for
        // the normal end of the dialogue.
        BeginStep("new_mode_guide_1", StepIntroduceNewMode_SetFinish);
        IsStepIntroduceNewModeRunning = true;
        ShowDialogue(3, StepIntroduceNewMode_SetFinish);
    }

    void StepIntroduceNewMode_SetFinish()
    {
        EndStep(StepIntroduceNewMode_Finished_Key);
        IsStepIntroduceNewModeRunning = false;
    }

    /// <summary>
    /// Init starts all the watches together, so this saved key is what keeps the entry step behind
    /// the announcement. Unlike the announcement, it needs the enter button itself and a mall that
    /// is already available.
    /// </summary>
    bool StepEnterNewMode_IsDue() =>
        IsDone(StepIntroduceNewMode_Finished_Key)
        && MayStartStep
        && GameModeData.Instance.IsWeeklyModeAvaliable()
        && Hud.weeklyModeEnterBtn.Active;

    void StepEnterNewMode_Start()
    {
        BeginStep("new_mode_guide_4", StepEnterNewMode_SetFinish);
        IsStepEnterNewModeRunning = true;
        // The step is saved from the button's callback, not when the dialogue ends.
        ShowDialogue(1, () => IsolateUIButton(Hud.weeklyModeEnterBtn, isTopHand: true, StepEnterNewMode_SetFinish));
    }

    void StepEnterNewMode_SetFinish()
    {
        EndStep(StepEnterNewMode_Finished_Key);
        IsStepEnterNewModeRunning = false;
    }

    /// <summary>
    /// MayStartStep cannot serve here, as it demands the normal mode while this step plays in the
    /// weekly one.
    /// </summary>
    bool StepNewModeReward_IsDue() => GameModeData.IsWeekly && !IsGuideRunning2();

    void StepNewModeReward_Start()
    {
        BeginStep("new_mode_guide_5", StepNewModeReward_SetFinish);
        IsStepNewModeRewardRunning = true;
        // Runs in three parts: a dialogue, the isolated pass button, and a second dialogue after
        // which the step is saved.
        ShowDialogue(
            2,
            () =>
                IsolateUIButton(Hud.battlePassBtn, isTopHand: true, () => ShowDialogue(2, StepNewModeReward_SetFinish))
        );
    }

    void StepNewModeReward_SetFinish()
    {
        EndStep(StepNewModeReward_Finished_Key);
        IsStepNewModeRewardRunning = false;
    }
}
