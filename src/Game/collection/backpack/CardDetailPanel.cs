/*
 * Shows one card at a time and lets go of it on leaving. A caller runs Init first, which hides
 * both buttons, and then turns on the one it wants. Closing, using and buying all end in Forget,
 * which also rebuilds the backpack.
 */
namespace Varnholt;

/// <summary>One card, large, with what it does and a button to use it or to buy more.</summary>
public sealed class CardDetailPanel : PanelBase<CardDetailPanel>
{
    public required Label title,
        desc;
    public required BaggagePanelCard card;
    public required Element CloseBtn,
        BuyBtn,
        UseBtn;

    public Card? currentCardData { get; private set; }

    public void Init(Card cardData)
    {
        currentCardData = cardData;
        card.InitCard(cardData, showUseBtn: false, showDesc2: false);
        card.SetNumberVisable(false);
        card.PlayParticleEffect();
        title.Text = GameConfig.GetTranslation(cardData.nameKey);
        desc.Text = BaggagePanelCard.GetCardDesc2Text(cardData);
        BuyBtn.Active = UseBtn.Active = false;
    }

    public void SetUseBtn(bool isVisible)
    {
        // Marks the card as seen whatever the visibility, so it has to follow Init, which sets the
        // card.
        UseBtn.Active = isVisible;
        if (currentCardData is not null)
            NewItemsAlertMananger.Instance.MarkCardAsShown(currentCardData);
    }

    public void SetBuyBtn(bool isVisible) => BuyBtn.Active = isVisible;

    public override void Hide()
    {
        base.Hide();
        Forget();
    }

    public void OnClickUseBtn()
    {
        // The card is kept in a local because Forget clears the field before the use. A second tap
        // then finds null and does nothing.
        if (currentCardData is not { } used)
            return;
        HideWithoutAnim();
        Forget();
        BaggagePanelCard.UseCard(used);
    }

    public void OnClickBuyBtn()
    {
        HideWithoutAnim();
        Forget();
        // The catalogue may lie open beneath, and is closed before the store opens.
        if (CardListPanel.Instance.IsPanelOpening())
            CardListPanel.Instance.HideWithoutAnim();
        StorePanelController.Instance.Open();
    }

    protected override void Start()
    {
        CloseBtn.Clicked += Hide;
        UseBtn.Clicked += OnClickUseBtn;
        BuyBtn.Clicked += OnClickBuyBtn;
    }

    void Forget()
    {
        currentCardData = null;
        card.StopParticleEffect();
        BaggagePanelController.Instance.UpdateUI();
    }
}
