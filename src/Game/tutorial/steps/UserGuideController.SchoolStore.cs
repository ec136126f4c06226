/*
 * Leads the player into the store and through the opening of a card. The wait counts free checks
 * in storeTriggerStreak, then runs StepStore_Init and StepStore_Start, which clears the screen and
 * isolates the store button. Later commands report progress until OnOpenCardEnd calls
 * StepStore_OnFinish. That saves the step, frees the screen and camera, and asks for the city
 * map's wait.
 */
using static NewGuideHelper;

// The school's store step: the store and its magic book, once the screen has stayed free for a while.
public sealed partial class UserGuideController
{
    const double StoreCheck = 1;
    const int StoreStreak = 3;
    int storeTriggerStreak;

    void StepStore_Init() => ReceiveCommandDelegate += StepStore_OnReceiveEvent;

    /// <summary>
    /// The third step is not required here, though Step3_OnFinish is one of the places that ask for
    /// this wait.
    /// </summary>
    static bool StepStore_BeginCheckCondition() => Step1_IsFinish() && Step2_IsFinish();

    /// <summary>
    /// Holds from the third unlocked classroom on.
    /// </summary>
    static bool StepStore_TriggerCondition() => !IsSchoolPanelOpen && ShopBase.HasUnlockNum > 2;

    public void StepStore_StartCheckAndTrigger() =>
        StepStore_IsCheckRunning |= BeginWaiting(
            StepStore_IsCheckRunning,
            StepStore_IsFinish,
            StepStore_BeginCheckCondition,
            StepStore_CheckAndTriggerPerSec
        );

    /// <summary>The screen has to stay free for three checks in a row: the player may be between two panels.</summary>
    IEnumerator<Wait> StepStore_CheckAndTriggerPerSec()
    {
        // This method has no yield of its own, so the reset runs as soon as it is called, before
        // the loop's first wait.
        storeTriggerStreak = 0;
        // One failed check sets the count back: free, free, busy, free gives 1, 2, 0, 1. With a
        // check each second, the step starts after about three seconds at the earliest.
        return CheckAndTriggerPerSec(
            StoreCheck,
            () => (storeTriggerStreak = StepStore_TriggerCondition() ? storeTriggerStreak + 1 : 0) >= StoreStreak,
            () =>
            {
                StepStore_Init();
                StepStore_Start();
            }
        );
    }

    void StepStore_Start()
    {
        Log.Info("Tutorial step StepStore_Start");
        GameCanvasManager.Instance.HideAllPanels();
        // Gives the hidden panels half a second to settle, while StepStore_IsRunning is set at
        // once.
        After(PanelSettles, () => IsolateUIButton(SchoolHud.StoreBtn, isTopHand: true));
        StepStore_IsRunning = true;
        mainCamera.UpdateActived = false;
        Analytics.Send("iap_guide_1");
    }

    void StepStore_OnReceiveEvent(Command received)
    {
        switch (received)
        {
            case Command.OnOpenStorePanel:
                Log.Info("Tutorial step StepStore_OnOpenStorePanel");
                Analytics.Send("iap_guide_2");
                StoreItemSubscriptionItem.InstanceOrNull?.subscriptionAnimHelper.Shrink();
                break;
            case Command.OnOpenCardBegin:
                Log.Info("Tutorial step StepStore_OnOpenCardBegin");
                Analytics.Send("iap_guide_3");
                break;
            case Command.OnOpenCardEnd:
                Log.Info("Tutorial step StepStore_OnOpenCardEnd");
                StepStore_OnFinish();
                Analytics.Send("iap_guide_4");
                break;
        }
    }

    void StepStore_OnFinish()
    {
        Log.Info("Tutorial step StepStore_OnFinish");
        StepStore_SetFinish();
        ReceiveCommandDelegate -= StepStore_OnReceiveEvent;
        SetBlockMask(false);
        StepStore_IsRunning = false;
        mainCamera.UpdateActived = true;
        Store.StoreDataWrapper.packageNewbieStoreItem?.InitStatusAndCountdown();
        // Comes after StepStore_SetFinish, since the map step may not begin until this one is
        // finished.
        Step4_StartCheckAndTrigger();
    }
}
