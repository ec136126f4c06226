using static NewGuideHelper;

// What the school's own steps share: their saved keys, the switch that closes them, and the loop in which each waits
// for its moment, which the step's start guard runs at most once a scene.
public sealed partial class UserGuideController
{
    const string Step2Key = "Step2_IsFinishStatus";
    const string Step3Key = "Step3_IsFinishStatus";
    const string Step4Key = "Step4_IsFinishStatus";
    const string StepStoreKey = "StepStore_IsFinishStatus";
    const double SchoolCheck = 2;
    const double PanelSettles = 0.5;

    /// <summary>What the school's and the creature world's steps answer while the guide is switched off.</summary>
    public static bool IsFinishDefaultValueWhenCloseGuide = true;

    public bool Step2_IsCheckRunning { get; private set; }
    public bool Step3_IsCheckRunning { get; private set; }
    public bool Step4_IsCheckRunning { get; private set; }
    public bool StepStore_IsCheckRunning { get; private set; }
    public bool StepStore_IsRunning { get; private set; }

    static School.MainPanel SchoolHud => School.MainPanelController.Instance.mainPanel;

    static bool IsSchoolPanelOpen => GameCanvasManager.Instance.IsAnyPanelOpening();

    public static bool Step2_IsFinish() => IsSchoolStepFinish(Step2Key);

    public static bool Step3_IsFinish() => IsSchoolStepFinish(Step3Key);

    public static bool Step4_IsFinish() => IsSchoolStepFinish(Step4Key);

    public static bool StepStore_IsFinish() => IsSchoolStepFinish(StepStoreKey);

    public static void Step2_SetFinish() => UserSaveManager.SetInt(Step2Key, 1);

    public static void Step3_SetFinish() => UserSaveManager.SetInt(Step3Key, 1);

    public static void Step4_SetFinish() => UserSaveManager.SetInt(Step4Key, 1);

    public static void StepStore_SetFinish() => UserSaveManager.SetInt(StepStoreKey, 1);

    /// <summary>Read from the store each time, so that a downloaded save holds at once.</summary>
    static bool IsSchoolStepFinish(string key) =>
        UserGuideClose ? IsFinishDefaultValueWhenCloseGuide : LocalStore.GetInt(key) == 1;

    /// <summary>
    /// Starts a step's wait for its moment, unless it already waits, is finished or may not begin yet; answers whether
    /// the wait began.
    /// </summary>
    bool BeginWaiting(bool isWaiting, Func<bool> isFinished, Func<bool> mayBegin, Func<IEnumerator<Wait>> wait)
    {
        if (isWaiting || isFinished() || !mayBegin())
            return false;
        Run(wait());
        return true;
    }

    /// <summary>Wakes every period and starts the step once its trigger holds; a stop ends the wait unstarted.</summary>
    IEnumerator<Wait> CheckAndTriggerPerSec(double period, Func<bool> trigger, Action start, Func<bool>? stop = null)
    {
        while (true)
        {
            yield return Wait.Seconds(period);
            if (stop?.Invoke() == true)
                yield break;
            if (trigger())
            {
                start();
                yield break;
            }
        }
    }
}
