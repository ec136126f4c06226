// The steps that show where cards are kept, and one at work.
public sealed partial class UserGuideController
{
    const string StepReceiveFirstCard_Finished_Key = "userguide_step_ReceiveFirstCard_finished";
    const string StepUseCard_Finished_Key = "userguide_step_UseCard_finished";

    bool HasReceiveAnyCard;
    bool HasUseAnyCard;

    static bool IsRevealing =>
        UnlockPiggyBankAnim.Instance.stage.Active
        || OpenTreasurePanel.Instance.IsPanelOpening()
        || OpenSingleCardPanel.Instance.IsPanelOpening();

    /// <summary>What has only just happened is explained at once, even if that closes the player's panels.</summary>
    bool MayStartCollectionStep(bool isNews) =>
        !IsRevealing && (isNews ? !IsScreenTaken && GameModeData.IsNormal : MayStartStep);

    bool StepReceiveFirstCard_IsDue() =>
        MayStartCollectionStep(HasReceiveAnyCard) && CardController.instance.GetOwnedCards().Count > 0;

    void StepReceiveFirstCard_Start()
    {
        BeginStep("Card_and_piece_guide_8", StepReceiveFirstCard_SetFinish);
        IsStepReceiveFirstCardRunning = true;
        LeadToBackpack(
            CardController.instance.GetOwnedCards().Sum(card => card.GetOwnedCardNum()),
            "Card_and_piece_guide_cards"
        );
    }

    void StepReceiveFirstCard_OnOpenBaggagePanel() =>
        ShowDialogue(
            1,
            () =>
            {
                var card = BaggagePanel.Instance.cardsTab.cards[0].Require<BaggagePanelCard>();
                IsolateUIButton(card.CardObj, callback: StepReceiveFirstCard_SetFinish);
            }
        );

    void StepReceiveFirstCard_SetFinish()
    {
        EndStep(StepReceiveFirstCard_Finished_Key);
        IsStepReceiveFirstCardRunning = false;
    }

    bool StepUseCard_IsDue() =>
        MayStartCollectionStep(HasUseAnyCard)
        && !UseItemAnimPanel.Instance.IsPanelOpening()
        && GetFirstUseCardStoreIndex() >= 0;

    void StepUseCard_Start()
    {
        BeginStep("Card_and_piece_guide_6", StepUseCard_SetFinish);
        IsStepUseCardRunning = true;
        ShowDialogue(1, StepUseCard_OpenShop);
    }

    void StepUseCard_OpenShop()
    {
        int index = GetFirstUseCardStoreIndex();
        // The effect may have run out while the player was reading.
        if (index < 0)
        {
            StepUseCard_SetFinish();
            return;
        }
        CanvasHelper.Instance.HideAllPanelWithoutAnim();
        ShopPanelController.Instance.Open(index);
        IsolateUIButton(
            ShopPanelSwitchHelper.Instance.openButton,
            callback: () => ShowDialogue(1, StepUseCard_SetFinish)
        );
    }

    void StepUseCard_SetFinish()
    {
        EndStep(StepUseCard_Finished_Key);
        IsStepUseCardRunning = false;
    }

    /// <summary>The first open shop in which a card is at work, or -1.</summary>
    static int GetFirstUseCardStoreIndex()
    {
        for (int i = 0; i < ShopBase.ShopList.Count; i++)
        {
            if (!ShopBase.ShopList[i].IsUnlocked())
                continue;
            CardController.instance.GetStoreCardTimesIncomeRemainTimeInfo(i, out var card, out _);
            if (card is not null || CardController.instance.GetStoreFreeCdRemainTimeInMs(i) > 0)
                return i;
        }
        return -1;
    }

    /// <param name="got">What the backpack holds of it, which a chest may have brought several of.</param>
    /// <param name="severalKey">The text for more than one; the table's speaks of one.</param>
    void LeadToBackpack(int got, string severalKey)
    {
        CanvasHelper.Instance.HideAllPanelWithoutAnim();
        otherDialogueText = got > 1 ? GameConfig.GetTranslation(severalKey, $"{got}") : null;
        ShowDialogue(
            1,
            () =>
            {
                otherDialogueText = null;
                IsolateUIButton(MainPanel.Instance.BaggageBtn, isTopHand: true);
            }
        );
    }
}
