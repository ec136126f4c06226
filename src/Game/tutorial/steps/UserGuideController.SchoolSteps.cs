using static NewGuideHelper;

// The school's own steps: the quests, the second classroom, the store, the city map, and the short pointers
// at one facility. They wait in a loop of their own, which the step's start guard runs at most once a scene.
public sealed partial class UserGuideController
{
    const string Step2Key = "Step2_IsFinishStatus";
    const string Step3Key = "Step3_IsFinishStatus";
    const string Step4Key = "Step4_IsFinishStatus";
    const string StepStoreKey = "StepStore_IsFinishStatus";
    const double SchoolCheck = 2;
    const double StoreCheck = 1;
    const int StoreStreak = 3;
    const double PanelSettles = 0.5;
    const double CameraLetGo = 2;
    const double DetailWindowPatience = 5;

    /// <summary>The second city of the map, the first that can be bought.</summary>
    const int SecondCityIndex = 1;

    /// <summary>What the school's and the creature world's steps answer while the guide is switched off.</summary>
    public static bool IsFinishDefaultValueWhenCloseGuide = true;

    public bool Step2_IsCheckRunning { get; private set; }
    public bool Step3_IsCheckRunning { get; private set; }
    public bool Step4_IsCheckRunning { get; private set; }
    public bool StepStore_IsCheckRunning { get; private set; }
    public bool StepStore_IsRunning { get; private set; }
    bool hasShowOpenCityPanelDialogue;
    int storeTriggerStreak;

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

    // The quest panel.

    void Step2_Init()
    {
        currentDialogIndex = 10;
        ReceiveCommandDelegate += Step2_OnReceiveEvent;
    }

    static bool Step2_BeginCheckCondition() => Step1_IsFinish();

    /// <summary>The quest step is never started by its loop.</summary>
    static bool Step2_TriggerCondition() => false;

    public void Step2_StartCheckAndTrigger()
    {
        if (Step2_IsCheckRunning || Step2_IsFinish() || !Step2_BeginCheckCondition())
            return;
        Step2_IsCheckRunning = true;
        Run(Step2_CheckAndTriggerPerSec());
    }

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

    void Step2_OnOpenQuestPanel() =>
        After(PanelSettles, () => IsolateUIButton(QuestPanelController.Instance.questPanel.GetAwardBtn));

    void Step2_OnCloseQuestPanel() => Step2_OnFinish();

    void Step2_OnFinish()
    {
        Step2_SetFinish();
        ReceiveCommandDelegate -= Step2_OnReceiveEvent;
        SetBlockMask(false);
        Step3_StartCheckAndTrigger();
    }

    // The second classroom.

    void Step3_Init()
    {
        currentDialogIndex = 9;
        ReceiveCommandDelegate += Step3_OnReceiveEvent;
        ShopBase.OnLessonUnlock += Step3_OnLessonUnlock;
    }

    static bool Step3_BeginCheckCondition() => Step1_IsFinish() && Step2_IsFinish();

    static bool Step3_TriggerCondition() =>
        Wallet.ShowMoney >= ShopBase.ShopList[1].GetUnlockCost() && !IsSchoolPanelOpen;

    public void Step3_StartCheckAndTrigger()
    {
        if (Step3_IsCheckRunning || Step3_IsFinish() || !Step3_BeginCheckCondition())
            return;
        Step3_IsCheckRunning = true;
        Run(Step3_CheckAndTriggerPerSec());
    }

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
        StepStore_StartCheckAndTrigger();
        Step4_StartCheckAndTrigger();
    }

    // The store and its magic book.

    void StepStore_Init() => ReceiveCommandDelegate += StepStore_OnReceiveEvent;

    static bool StepStore_BeginCheckCondition() => Step1_IsFinish() && Step2_IsFinish();

    static bool StepStore_TriggerCondition() => !IsSchoolPanelOpen && ShopBase.HasUnlockNum > 2;

    public void StepStore_StartCheckAndTrigger()
    {
        if (StepStore_IsCheckRunning || StepStore_IsFinish() || !StepStore_BeginCheckCondition())
            return;
        StepStore_IsCheckRunning = true;
        Run(StepStore_CheckAndTriggerPerSec());
    }

    /// <summary>The screen has to stay free for three checks in a row: the player may be between two panels.</summary>
    IEnumerator<Wait> StepStore_CheckAndTriggerPerSec()
    {
        storeTriggerStreak = 0;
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
        Log.Error("StepStore_Start");
        GameCanvasManager.Instance.HideAllPanels();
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
                Log.Error("StepStore_OnOpenStorePanel");
                Analytics.Send("iap_guide_2");
                StoreItemSubscriptionItem.InstanceOrNull?.subscriptionAnimHelper.Shrink();
                break;
            case Command.OnOpenCardBegin:
                Log.Error("StepStore_OnOpenCardBegin");
                Analytics.Send("iap_guide_3");
                break;
            case Command.OnOpenCardEnd:
                Log.Error("StepStore_OnOpenCardEnd");
                StepStore_OnFinish();
                Analytics.Send("iap_guide_4");
                break;
        }
    }

    void StepStore_OnFinish()
    {
        Log.Error("StepStore_OnFinish");
        StepStore_SetFinish();
        ReceiveCommandDelegate -= StepStore_OnReceiveEvent;
        SetBlockMask(false);
        StepStore_IsRunning = false;
        mainCamera.UpdateActived = true;
        Store.StoreDataWrapper.packageNewbieStoreItem?.InitStatusAndCountdown();
        Step4_StartCheckAndTrigger();
    }

    // The city map.

    void Step4_Init()
    {
        currentDialogIndex = 10;
        ReceiveCommandDelegate += Step4_OnReceiveEvent;
        CityPanel2Controller.OnUnlockNewCity += Step4_OnUnlockCity;
    }

    static bool Step4_BeginCheckCondition() =>
        Step1_IsFinish()
        && Step2_IsFinish()
        && Step3_IsFinish()
        && StepStore_IsFinish()
        && CityPanel2Controller.HasUnlockCityNum < 2;

    static bool Step4_TriggerCondition() => Wallet.ShowMoney >= CityPanel2Controller.GetCityUnlockPrice();

    public void Step4_StartCheckAndTrigger()
    {
        if (Step4_IsCheckRunning || Step4_IsFinish() || !Step4_BeginCheckCondition())
            return;
        Step4_IsCheckRunning = true;
        Run(Step4_CheckAndTriggerPerSec());
    }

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

    static CityDetailWindow? CityDetail => CityPanel2Controller.Instance?.cityPanel2.cityDetailWindow;

    void Step4_OnReceiveEvent(Command received)
    {
        switch (received)
        {
            case Command.OnOpenCityPanel:
                mainCamera.UpdateActived = true;
                if (CityPanel2Controller.Instance?.cityPanel2.items is { Length: > SecondCityIndex } cities)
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
                if (CityPanel2Controller.Instance?.cityPanel2.items is { Length: > SecondCityIndex } items)
                    userGuidePanel.Hand.PointAt(items[SecondCityIndex].UnlockBtn, fromLeft: false);
                Step4_OnFinish();
                break;
        }
    }

    void Step4_ShowHandOnCityPanelDetailWindowCloseButton()
    {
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

    // The short pointers at one facility. They save nothing.

    public void StopCameraFollow() => mainCamera.StopFollow();

    void ReleaseCameraSoon() => After(CameraLetGo, StopCameraFollow);

    public void GoAction1_Start()
    {
        ReleaseCameraSoon();
        ReceiveCommandDelegate += GoAction1_OnReceiveEvent;
        SendCommand(Command.ArrowUpgradeLessonShow);
    }

    void GoAction1_OnReceiveEvent(Command received)
    {
        if (received == Command.OnOpenLessonPanel)
            GoAction1_OnOpenLessonPanel();
    }

    void GoAction1_OnOpenLessonPanel()
    {
        ReceiveCommandDelegate -= GoAction1_OnReceiveEvent;
        ShopBase.OnLessonUpgrade += GoAction1_OnLessonUpgrade;
        SendCommand(Command.ArrowUpgradeLessonHide);
        userGuidePanel.Hand.PointAt(LessonPanelController.Instance.lessonPanel.Item1UpgradeButton, fromLeft: false);
    }

    void GoAction1_OnLessonUpgrade() => ShopBase.OnLessonUpgrade -= GoAction1_OnLessonUpgrade;

    void GoAction1_Finish() { }

    public void GoAction2_Start() => ReleaseCameraSoon();

    public void GoAction3_Start() => ReleaseCameraSoon();

    public void GoAction4_Start()
    {
        ReleaseCameraSoon();
        if (ParkingBase.Instance.GetCurrentParkingLevel() > 1)
            return;
        SendCommand(Command.ArrowDomitoryShow);
        ParkingBase.OnParkingUpgrade += GoAction4_OnDormitoryUpgrade;
    }

    void GoAction4_OnDormitoryUpgrade()
    {
        SendCommand(Command.ArrowDomitoryHide);
        ParkingBase.OnParkingUpgrade -= GoAction4_OnDormitoryUpgrade;
    }

    void GoAction4_Finish() { }

    public void GoAction5_Start()
    {
        ReleaseCameraSoon();
        ReceiveCommandDelegate += GoAction5_OnReceiveEvent;
        if (Train.Instance.GetCurrentCabinNum() <= 1)
            SendCommand(Command.ArrowTrainShow);
    }

    void GoAction5_OnReceiveEvent(Command received)
    {
        if (received == Command.OnTrainPanelOpen)
            GoAction5_OnOpenTrainPanel();
    }

    void GoAction5_OnOpenTrainPanel()
    {
        ReceiveCommandDelegate -= GoAction5_OnReceiveEvent;
        Train.OnTrainUpgrade += GoAction5_OnDormitoryUpgrade;
        SendCommand(Command.ArrowTrainHide);
        userGuidePanel.Hand.PointAt(TrainPanelController.Instance.trainPanel.Item1.UpgradeBtn.Owner, fromLeft: false);
    }

    void GoAction5_OnDormitoryUpgrade() => Train.OnTrainUpgrade -= GoAction5_OnDormitoryUpgrade;

    void GoAction5_Finish() { }

    public void GoAction6_Start() => ReleaseCameraSoon();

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
