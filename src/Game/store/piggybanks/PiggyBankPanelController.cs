/*
 * Runs the screen that pages through the piggy banks, and plays the opening of one that has been
 * bought. Paging changes the index first and then starts the panel's animation; UpdateUI is hooked
 * to the panel's content change, so it draws the page for the new index. A purchase comes in
 * through the shop's openers: the bank is used at once, its results are kept in a field and the
 * unlock animation starts. When that ends, UnlockPiggyBankAnim calls back here and the kept
 * results are revealed.
 */
namespace Varnholt;

/// <summary>The piggy-bank screen. It opens every bank that is bought, wherever in the mall that happens.</summary>
public sealed partial class PiggyBankPanelController : SingletonBehavior<PiggyBankPanelController>
{
    /// <summary>The page that is shown, or is being turned to.</summary>
    int currentIndex;
    /// <summary>
    /// Set at the purchase and read when the unlock animation ends, so it carries the bank's
    /// contents across the animation.
    /// </summary>
    List<UseStoreItemResult> storeItemResults = [];
    /// <summary>
    /// Holds the last colour found. A bank whose results have no card is dressed in the colour of
    /// the bank opened before it, or in white if there was none.
    /// </summary>
    Card.CardColor firstCardColor = Card.CardColor.White;

    /// <summary>The bank on the page, which is also the one that the buy button buys.</summary>
    public PiggyBankStoreItem currentPiggyBankStoreItem { get; private set; } = null!;

    static StoreController Shop => StoreController.instance;
    static PiggyBankPanel piggyBankPanel => PiggyBankPanel.Instance;
    static List<PiggyBankStoreItem> piggyBankStoreItemList => Shop.GetPiggyBankStoreItemList();

    /// <summary>Opens at the bank that is on discount, or else at the first.</summary>
    public void Open()
    {
        var discounted = piggyBankStoreItemList.FindIndex(MainPanelDiscountObject.checkStoreItemFitConditions);
        if (discounted >= 0)
            StoreOffer.ReportSaleClick();
        // FindIndex gives -1 when no bank is on discount, which becomes page 0 here. This comes
        // before Show and UpdateUI, so that they work with the new page.
        currentIndex = Math.Max(discounted, 0);
        piggyBankPanel.Show();
        piggyBankPanel.SetTopBannerBgActive(false);
        UpdateUI();
    }

    public void OnUnlockAnimFinished()
    {
        UpdateUI();
        OpenTreasurePanel.Instance.PlayAnim(
            null,
            storeItemResults,
            null,
            isShowTreasureBox: false,
            withStackScale: true
        );
    }

    protected override void Start()
    {
        var panel = piggyBankPanel;
        panel.closeBtn.Clicked += OnClickCloseBtn;
        panel.openDetailBtn.Clicked += OnClickOpenDetailBtn;
        panel.closeDetailBtn.Clicked += () => panel.detail.Active = false;
        panel.RightBtn.Clicked += OnClickRightBtn;
        panel.LeftBtn.Clicked += OnClickLeftBtn;
        // The bank is read at the click and not when the handler is added, so paging changes what
        // is bought.
        panel.buyBtn.Clicked += () => Shop.BuyStoreItem(currentPiggyBankStoreItem);
        panel.grayBuyBtn.Clicked += () => NoADHintPanel.Instance.ShowWithText(GameConfig.GetTranslation("bank_empty"));
        panel.OnContentChange += UpdateUI;
        Shop.OnInitSuccess += UpdateUI;
        Shop.AddOpener(OnBuySuccess, StoreItem.StoreItemType.PiggyBank);
    }

    protected override void Destroyed()
    {
        // The shop holds these handlers, so without their removal it could still call this
        // controller after its destruction.
        Shop.OnInitSuccess -= UpdateUI;
        Shop.RemoveOpener(OnBuySuccess);
    }

    static void OnClickCloseBtn()
    {
        piggyBankPanel.Hide();
        piggyBankPanel.SetTopBannerBgActive(true);
        Shop.ReportExitStoreWithoutAnyAction();
    }

    void OnClickRightBtn()
    {
        currentIndex = Math.Min(currentIndex + 1, piggyBankStoreItemList.Count - 1);
        piggyBankPanel.MoveLeftAnim();
    }

    void OnClickLeftBtn()
    {
        currentIndex = Math.Max(currentIndex - 1, 0);
        piggyBankPanel.MoveRightAnim();
    }

    void OnClickOpenDetailBtn()
    {
        piggyBankPanel.detail.Active = true;
        var name = currentPiggyBankStoreItem.id switch
        {
            StoreItemIds.SmallPiggyBank => "dr_small_bank_detail_show",
            StoreItemIds.MiddlePiggyBank => "dr_middle_bank_detail_show",
            StoreItemIds.BigPiggyBank => "dr_big_bank_detail_show",
            _ => null,
        };
        if (name is not null)
            Analytics.Send(name);
    }

    void OnBuySuccess(StoreItem storeItem)
    {
        if (storeItem is not PiggyBankStoreItem bank)
            return;
        storeItemResults = Shop.UseStoreItem(bank, isAdd: true, isRefresh: false);
        firstCardColor = storeItemResults.Find(result => result.card is not null)?.card!.color ?? firstCardColor;
        UnlockPiggyBankAnim.Instance.PlayAnim(bank.GetPiggyBankId(), firstCardColor);
    }
}
