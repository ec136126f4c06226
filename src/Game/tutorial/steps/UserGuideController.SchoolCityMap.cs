/*
 * Leads the player to the city map once there is money for a city. Step4_StartCheckAndTrigger
 * begins a wait that checks the price every SchoolCheck seconds, then runs Step4_Init and
 * Step4_Start. From there the panel commands drive Step4_OnReceiveEvent. An unlock, closing the
 * map or closing the second city's detail window each lead to Step4_OnFinish, which saves the
 * step.
 */
using static NewGuideHelper;

// The school's city map step: the map, the second city's detail window and its unlock.
public sealed partial class UserGuideController
{
    /// <summary>
    /// Seconds the player gets with the detail window before the hand points at its close button.
    /// </summary>
    const double DetailWindowPatience = 5;

    /// <summary>The second city of the map, the first that can be bought.</summary>
    const int SecondCityIndex = 1;
    /// <summary>
    /// Limits the dialogue to the first opening of the map, while the hand is placed on each one.
    /// </summary>
    bool hasShowOpenCityPanelDialogue;

    void Step4_Init()
    {
        currentDialogIndex = 10;
        ReceiveCommandDelegate += Step4_OnReceiveEvent;
        CityPanel2Controller.OnUnlockNewCity += Step4_OnUnlockCity;
    }

    /// <summary>
    /// Tested once, when the wait is asked for; the loop itself looks only at the money. With two
    /// cities unlocked there is nothing left to teach, so no wait begins.
    /// </summary>
    static bool Step4_BeginCheckCondition() =>
        Step1_IsFinish()
        && Step2_IsFinish()
        && Step3_IsFinish()
        && StepStore_IsFinish()
        && CityPanel2Controller.HasUnlockCityNum < 2;

    static bool Step4_TriggerCondition() => Wallet.ShowMoney >= CityPanel2Controller.GetCityUnlockPrice();

    /// <summary>
    /// BeginWaiting answers false when a wait already runs, so the flag is combined with |=. A
    /// plain assignment would clear it on the second call and let a third call start another loop.
    /// </summary>
    public void Step4_StartCheckAndTrigger() =>
        Step4_IsCheckRunning |= BeginWaiting(
            Step4_IsCheckRunning,
            Step4_IsFinish,
            Step4_BeginCheckCondition,
            Step4_CheckAndTriggerPerSec
        );

    IEnumerator<Wait> Step4_CheckAndTriggerPerSec() =>
        CheckAndTriggerPerSec(
            SchoolCheck,
            Step4_TriggerCondition,
            () =>
            {
                Step4_Init();
                Step4_Start();
            }
        );

    void Step4_Start()
    {
        SetBlockMask(true);
        GameCanvasManager.Instance.HideAllPanels();
        CueDialogue("start_guide_12");
        mainCamera.UpdateActived = false;
        ShowDialogue(1, () => IsolateUIButton(SchoolHud.CityBtn));
    }

    static CityDetailWindow? CityDetail => CityPanel2Controller.InstanceOrNull?.cityPanel2.cityDetailWindow;

    void Step4_OnReceiveEvent(Command received)
    {
        switch (received)
        {
            case Command.OnOpenCityPanel:
                mainCamera.UpdateActived = true;
                // The pattern fails on null and on fewer than two entries, so the index below
                // stays in range.
                if (CityPanel2Controller.InstanceOrNull?.cityPanel2.items is { Length: > SecondCityIndex } cities)
                    userGuidePanel.Hand.PointAt(cities[SecondCityIndex].BigButton, fromLeft: false);
                if (hasShowOpenCityPanelDialogue)
                    break;
                hasShowOpenCityPanelDialogue = true;
                CueDialogue("start_guide_13");
                ShowDialogue(2, null);
                break;
            case Command.OnCloseCityPanel:
                Step4_OnCloseCityPanel();
                break;
            case Command.OnCityPanelDetailWindowOpen when CityDetail?.cityIndex == SecondCityIndex:
                After(DetailWindowPatience, Step4_ShowHandOnCityPanelDetailWindowCloseButton);
                break;
            case Command.OnCityPanelDetailWindowClose when CityDetail?.cityIndex == SecondCityIndex:
                if (CityPanel2Controller.InstanceOrNull?.cityPanel2.items is { Length: > SecondCityIndex } items)
                    userGuidePanel.Hand.PointAt(items[SecondCityIndex].UnlockBtn, fromLeft: false);
                // Closing the window ends the step whether or not the city was bought.
                Step4_OnFinish();
                break;
        }
    }

    void Step4_ShowHandOnCityPanelDetailWindowCloseButton()
    {
        // The player may have closed the window during the delay, so its state is read again here.
        if (CityDetail is { Owner.Active: true } window)
            userGuidePanel.Hand.PointAt(window.CloseBtn, fromLeft: false);
    }

    void Step4_OnUnlockCity() => Step4_OnFinish();

    void Step4_OnCloseCityPanel() => Step4_OnFinish();

    void Step4_OnFinish()
    {
        Step4_SetFinish();
        ReceiveCommandDelegate -= Step4_OnReceiveEvent;
        SetBlockMask(false);
    }
}
