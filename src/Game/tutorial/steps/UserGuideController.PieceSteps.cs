// The steps that show a statue piece in the backpack, and in its shop.
public sealed partial class UserGuideController
{
    const string StepReceiveFirstPiece_Finished_Key = "userguide_step_ReceiveFirstPiece_finished";
    const string StepReceiveFirstPieceOnBag_Finished_Key = "userguide_step_ReceiveFirstPieceOnBag_finished 5";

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

    /// <summary>The text asks the player to click their statue, so the list shows it before the text is said.</summary>
    void StepReceiveFirstPieceOnBag_OnOpenCollectionTab()
    {
        var (tab, index) = (BaggagePanel.Instance.collectionsTab, getFirstIndexHasPiece());
        // Its row at the top of the list's window, above the text, or as near as the list goes: a row near the end stays
        // low, and the text goes above it. Measured in the layout, since the panel may still be scaled to nothing.
        float depth = tab.cards[0].LocalPosition.Y - tab.cards[index].LocalPosition.Y;
        tab.ScrollTo(depth);
        var entry = tab.cards[index].Require<BaggagePanelCollectionBaggageList>().parent;
        ShowDialogue(
            1,
            () => IsolateUIButton(entry, callback: StepReceiveFirstPieceOnBag_SetFinish),
            onTop: depth > tab.scrollRect.Range
        );
    }

    void StepReceiveFirstPieceOnBag_SetFinish()
    {
        EndStep(StepReceiveFirstPieceOnBag_Finished_Key);
        IsStepReceiveFirstPieceOnBagRunning = false;
    }
}
