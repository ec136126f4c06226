/*
 * Opens, fills and closes the backpack, whose widgets belong to the panel. Opening rebuilds both
 * tabs and then shows one, by the tab last opened, the game mode and the guide's running step.
 * Other panels call the rebuild too, when cards or marks may have changed. Closing marks the owned
 * cards as seen.
 */
namespace Varnholt;

/// <summary>Fills the backpack, and chooses the tab that it opens on.</summary>
public sealed class BaggagePanelController : SingletonBehavior<BaggagePanelController>
{
    /// <summary>
    /// Set by whichever tab opens, so an opening that the guide sends to the cards also makes cards
    /// the tab for next time.
    /// </summary>
    bool wasLeftOnStatues;

    public BaggagePanel baggagePanel => BaggagePanel.Instance;

    static bool GuideNeedsCardsTab =>
        UserGuideController.InstanceOrNull
            is { IsStepReceiveFirstPieceRunning: true }
                or { IsStepReceiveFirstCardRunning: true };

    public void Open()
    {
        UpdateUI();
        if (wasLeftOnStatues && !GameModeData.IsWeekly && !GuideNeedsCardsTab)
            OpenCollectionsTab();
        else
            OpenCardsTab();
    }

    public void OpenCardsTab()
    {
        wasLeftOnStatues = false;
        baggagePanel.Show();
        baggagePanel.OpenCardsTab();
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnOpenCardPanel);
    }

    public void OpenCollectionsTab()
    {
        wasLeftOnStatues = true;
        baggagePanel.Show();
        baggagePanel.OpenCollectionsTab();
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnOpenPiecePanel);
    }

    public void Close()
    {
        baggagePanel.Hide();
        // Marked only on the way out, so that new tags stay up during the visit and are gone at
        // the next rebuild.
        CardController.instance.GetOwnedCards().ForEach(NewItemsAlertMananger.Instance.MarkCardAsShown);
    }

    /// <summary>Rebuilds both tabs with their new tags.</summary>
    public void UpdateUI()
    {
        FillCards();
        FillStatues();
        baggagePanel.collectionsTabNewTag.Active = NewItemsAlertMananger.Instance.isBaggagePanelPieceTabShowRedDot();
    }

    public void OnClickGrayCollectionsBtn()
    {
        OpenCollectionsTab();
        Analytics.Send("dr_statue_click");
    }

    protected override void Start()
    {
        baggagePanel.CloseBtn.Clicked += Close;
        baggagePanel.grayCardsBtn.Clicked += OpenCardsTab;
        baggagePanel.collectionsTabCloseTag.Active = GameModeData.IsWeekly;
        // In weekly mode the button gets no handler, in step with the check in Open, so neither
        // leads to the statues.
        if (!GameModeData.IsWeekly)
            baggagePanel.grayCollectionsBtn.Clicked += OnClickGrayCollectionsBtn;
    }

    void FillCards()
    {
        var (owned, tab) = (CardController.instance.GetOwnedCards(), baggagePanel.cardsTab);
        // One tile more than the owned cards, for the way to the store: 3 cards make 4 tiles, with
        // cards at 0 to 2 and the store at 3. With no cards the store tile stands alone under the
        // hint.
        tab.SetNum(owned.Count + 1);
        foreach (var (i, card) in owned.Index())
        {
            var isBarred = BaggagePanelCard.IsBarred(card);
            var view = tab.cards[i].Require<BaggagePanelCard>();
            view.InitCard(card, showUseBtn: !isBarred, showDesc2: true);
            view.SetCantUseBtnVisible(isBarred);
            view.CheckAndShowNewTag();
        }
        tab.cards[^1].Require<BaggagePanelCard>().InitGoToStore();
        baggagePanel.noCardsHint.Active = owned.Count == 0;
    }

    void FillStatues()
    {
        var (pieces, tab) = (CardController.instance.GetPieces(), baggagePanel.collectionsTab);
        tab.SetNum(pieces.Count);
        // Tiles are reused by position, so tile i takes on statue i of the catalogue's order at
        // each rebuild.
        foreach (var (i, piece) in pieces.Index())
            tab.cards[i].Require<BaggagePanelCollectionBaggageList>().InitCollection(piece);
    }
}
