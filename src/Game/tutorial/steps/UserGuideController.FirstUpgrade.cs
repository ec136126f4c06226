using static NewGuideHelper;

// The opening's second half: the shop's panel and the quests, one control at a time.
public sealed partial class UserGuideController
{
    /// <summary>Seconds after which the list of quests has its rows.</summary>
    const double QuestListSettles = 0.01;

    /// <summary>Holds even if some other command has been sent since the hand appeared.</summary>
    public bool IsAwaitingShopTap => awaitedSpot == StoreLevel1;

    static ShopPanel ShopView => ShopPanelController.Instance.shopPanel;

    static int FirstShopLevel => ShopBase.ShopList[0].status.item_1_level;

    void Step1_ClickStoreButton()
    {
        mainCamera.UpdateActived = true;
        ShopBase.FetchStartSellPriceABTest();
        ShopBase.FetchStartSpeedABTest();
        AwaitTapOn(StoreLevel1);
    }

    void Step1_ClickStoreUpgradeButton()
    {
        ReleaseSpot();
        OpenFirstShop();
        CueDialogue("start_guide_10");
        int levelBefore = FirstShopLevel;
        IsolateUIButton(
            ShopView.Item1UpgradeBtn,
            callback: () =>
            {
                // A slow click counts as a hold, and holding buys nothing yet.
                if (FirstShopLevel == levelBefore)
                    ShopPanelController.Instance.UpgradeItem1ForSingleClick();
                Step1_SetFinish(Command.Step1ClickStoreUpgradeButton);
                ShowDialogue(1, () => SendCommand(Command.Step1ClickStoreQueueUpgradeButton));
            }
        );
    }

    void Step1_ClickStoreQueueUpgradeButton()
    {
        OpenFirstShop();
        CueDialogue("start_guide_11");
        Explain(
            ShopView.Item2Area,
            () =>
            {
                Step1_SetFinish(Command.Step1ClickStoreQueueUpgradeButton);
                SendCommand(Command.Step1ClickStoreReduceTimeButton);
            }
        );
    }

    void Step1_ClickStoreReduceTimeButton()
    {
        OpenFirstShop();
        VipCarIsNewManager.FetchAB();
        CueDialogue("start_guide_12");
        Explain(
            ShopView.Item3Area,
            () =>
            {
                ReportStage(5);
                Analytics.SendCoded("T0F", Analytics.DeviceId);
                Step1_SetFinish(Command.Step1ClickStoreReduceTimeButton);
                SendCommand(Command.Step1ClickStoreBackButton);
            }
        );
    }

    void Step1_ClickStoreReduceTimeBackButton() =>
        IsolateUIButton(ShopView.CloseBtn, isTopHand: true, () => SendCommand(Command.Step1ClickMissionButton));

    // The texts said over the mall from here on stand at the top: below, they would lie over the shops that the view
    // has come back to, and over the price of the next.
    void Step1_ClickMissionButton()
    {
        CueDialogue("start_guide_13");
        StepVIP_Init();
        ShowDialogue(
            1,
            () => IsolateUIButton(MainPanelController.Instance.taskButton, callback: Step1_ExplainQuests),
            onTop: true
        );
    }

    /// <summary>The last text asks the player to look around, so the panel is closed first, as the shop's was.</summary>
    void Step1_ExplainQuests()
    {
        var quests = TaskPanelController.Instance;
        After(QuestListSettles, () => quests.RepeatTaskArea.Progress = 1);
        Explain(
            quests.RefreshBtnFree,
            () => IsolateUIButton(quests.CloseBtn, isTopHand: true, () => ShowDialogue(1, Step1_End, onTop: true))
        );
    }

    void Step1_End()
    {
        Analytics.Send("dr_guide_force_step6");
        Step1_SetFinish(OpeningEnd);
        Step1_OnFinish();
    }

    static void OpenFirstShop()
    {
        if (!ShopView.IsPanelOpening())
            ShopPanelController.Instance.Open(0);
        ShopPanelController.Instance.FollowWallet();
    }
}
