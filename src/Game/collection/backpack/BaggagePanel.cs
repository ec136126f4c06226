namespace Varnholt;

/// <summary>The widgets of the backpack: a page of cards and a page of statues.</summary>
public sealed class BaggagePanel : PanelBase<BaggagePanel>
{
    public required Element CloseBtn;
    public required Element cardsTabObj,
        colloectionsTabObj;

    /// <summary>The tab buttons. The open tab's is covered by its "yellow" look and does not answer.</summary>
    public required Button grayCardsBtn,
        grayCollectionsBtn;
    public required Element yellowCardsBtnObj,
        yellowCollectionsBtnObj;
    public required BaggagePanelTab cardsTab,
        collectionsTab;
    public required Element collectionsTabNewTag,
        collectionsTabCloseTag;

    /// <summary>Tells where cards come from, while there are none.</summary>
    public required Element noCardsHint;

    public void OpenCardsTab() => ShowPage(cards: true);

    public void OpenCollectionsTab() => ShowPage(cards: false);

    public override void Show()
    {
        SetTopBannerBgActive(false);
        base.Show();
    }

    public override void Hide()
    {
        SetTopBannerBgActive(true);
        base.Hide();
    }

    void ShowPage(bool cards)
    {
        cardsTabObj.Active = yellowCardsBtnObj.Active = grayCollectionsBtn.Interactable = cards;
        colloectionsTabObj.Active = yellowCollectionsBtnObj.Active = grayCardsBtn.Interactable = !cards;
    }
}
