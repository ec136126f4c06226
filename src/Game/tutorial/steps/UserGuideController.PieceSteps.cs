// The steps that show a statue piece in the backpack, and in its shop.
public sealed partial class UserGuideController
{
    const string StepReceiveFirstPiece_Finished_Key = "userguide_step_ReceiveFirstPiece_finished";
    const string StepReceiveFirstPieceOnBag_Finished_Key = "userguide_step_ReceiveFirstPieceOnBag_finished 5";

    /// <summary>From this statue on, the backpack is scrolled this far.</summary>
    const int FirstStatueOutOfSight = 9;
    const float LowerStatuesOffset = 1200;

    bool HasReceiveAnyPiece;

    static int getFirstIndexHasPiece() =>
        CardController.instance.GetPieces().FindIndex(piece => piece.GetOwnedPieceNum() > 0);

    static bool hasAnyPiece() => getFirstIndexHasPiece() >= 0;

    static bool hasCurrentOpenShopPanelAnyPiece()
    {
        int index = ShopPanelController.Instance.currentShopIndex;
        return ShopBase.ShopList[index].IsUnlocked()
            && CardController.instance.GetPiece(index + 1).GetOwnedPieceNum() > 0;
    }

    bool StepReceiveFirstPiece_IsDue() =>
        ShopView.IsPanelOpening()
        && !IsGuideRunning()
        && !IsScreenTaken
        && GameModeData.IsNormal
        && hasCurrentOpenShopPanelAnyPiece();

    void StepReceiveFirstPiece_Start()
    {
        BeginStep("Card_and_piece_guide_4", StepReceiveFirstPiece_SetFinish);
        IsStepReceiveFirstPieceRunning = true;
        ShopView.SideArea.ShowFront();
        ShopPanelSwitchHelper.Instance.Setup();

        int index = ShopPanelController.Instance.currentShopIndex;
        var piece = CardController.instance.GetPiece(index + 1);
        string shopName = CanvasHelper.GetShopName(index);
        string aboutStatue = GameConfig.GetTranslation(
            "Card_and_piece_guide_5",
            shopName,
            BaggagePanelCollection.GetName(piece, piece.GetLevel()),
            $"{StatuaryPiece.ToPercent(piece.GetBouns(adjustToGameMode: true))}"
        );
        otherDialogueText = GameConfig.GetTranslation("Card_and_piece_guide_4", shopName);
        ShowDialogue(1, () => IsolateUIButton(ShopPanelSwitchHelper.Instance.openButton, callback: OnTurned));

        void OnTurned()
        {
            otherDialogueText = aboutStatue;
            ShowDialogue(1, StepReceiveFirstPiece_SetFinish);
        }
    }

    void StepReceiveFirstPiece_SetFinish()
    {
        EndStep(StepReceiveFirstPiece_Finished_Key);
        IsStepReceiveFirstPieceRunning = false;
    }

    bool StepReceiveFirstPieceOnBag_IsDue() => MayStartCollectionStep(HasReceiveAnyPiece) && hasAnyPiece();

    void StepReceiveFirstPieceOnBag_Start()
    {
        BeginStep("Card_and_piece_guide_2", StepReceiveFirstPieceOnBag_SetFinish);
        IsStepReceiveFirstPieceOnBagRunning = true;
        LeadToBackpack(
            CardController.instance.GetPieces().Sum(piece => piece.GetOwnedPieceNum()),
            "Card_and_piece_guide_pieces"
        );
    }

    void StepReceiveFirstPieceOnBag_OnOpenBaggagePanel() => IsolateUIButton(BaggagePanel.Instance.grayCollectionsBtn);

    void StepReceiveFirstPieceOnBag_OnOpenCollectionTab() =>
        ShowDialogue(
            1,
            () =>
            {
                var (tab, index) = (BaggagePanel.Instance.collectionsTab, getFirstIndexHasPiece());
                if (index >= FirstStatueOutOfSight)
                    tab.ScrollTo(LowerStatuesOffset);
                var entry = tab.cards[index].Require<BaggagePanelCollectionBaggageList>();
                IsolateUIButton(entry.parent, callback: StepReceiveFirstPieceOnBag_SetFinish);
            }
        );

    void StepReceiveFirstPieceOnBag_SetFinish()
    {
        EndStep(StepReceiveFirstPieceOnBag_Finished_Key);
        IsStepReceiveFirstPieceOnBagRunning = false;
    }
}
