namespace Store;

/// <summary>
/// One of the school's two piggy banks: what it holds, what every classroom and every city adds, and its price. The
/// purple bank is the small one and the yellow the big one; an arrow leads from each to the other.
/// </summary>
public sealed class PiggyBankPanel : SchoolStorePanel<PiggyBankType>
{
    /// <summary>The slot of the contents that stays empty, so that the pieces stand apart from the rest.</summary>
    const int GapSlot = 2;

    static readonly List<GameItem> _emptyGameItemList = [];

    public required Button PigBtn;
    public required Label SmallDesc1;
    public required Label SmallDesc2;

    /// <summary>The bank's own word on how it fills, over the panel.</summary>
    public required SceneObject popup;
    public required Label popupDesc1;
    public required Label popupDesc2;
    public required Button PopupBtn;

    /// <summary>What the bank holds now.</summary>
    public required RewardItem[] rewardItems;

    /// <summary>What each new classroom adds, and what each new city adds.</summary>
    public required RewardItem[] Desc1RewardItems;
    public required RewardItem[] Desc2RewardItems;
    public required Button LeftBtn;
    public required Button RightBtn;

    /// <summary>Says so while the bank is empty, in place of the contents.</summary>
    public SceneObject? emptyNote;

    bool hasInit;

    public static PiggyBankPanel? yellow_instance => GetInstance(PiggyBankType.yellow);
    public static PiggyBankPanel? purple_instance => GetInstance(PiggyBankType.purple);

    PiggyBankStoreItem? Item => StoreDataWrapper.GetPiggyBankStoreItem(type);

    protected override StoreItem? Offered => Item;

    public static PiggyBankPanel? GetInstance(PiggyBankType type) => Find<PiggyBankPanel>(type);

    public static List<GameItem> GetEmptyGameItemList() => _emptyGameItemList;

    /// <summary>The yellow bank's arrow: over to the purple one.</summary>
    public static void OnClickLeftArrow()
    {
        yellow_instance?.CloseWithoutAnim();
        purple_instance?.OpenWithoutAnim();
    }

    /// <summary>The purple bank's arrow: over to the yellow one.</summary>
    public static void OnClickRightArrow()
    {
        purple_instance?.CloseWithoutAnim();
        yellow_instance?.OpenWithoutAnim();
    }

    public void InitUI()
    {
        if (hasInit || Item is not { } item)
            return;
        hasInit = true;
        var id = item.GetPiggyBankId();
        var isPurple = type == PiggyBankType.purple;
        Title.Text = GameConfig.GetTranslation(item.nameKey);
        Desc.Text = GameConfig.GetTranslation("bank_des");
        popupDesc1.Text = GameConfig.GetTranslation(isPurple ? "small_bank_des1" : "big_bank_des1");
        popupDesc2.Text = GameConfig.GetTranslation(isPurple ? "small_bank_des2" : "big_bank_des2");
        SmallDesc1.Text = GameConfig.GetTranslation("all_bank_des1");
        SmallDesc2.Text = GameConfig.GetTranslation("all_bank_des2");
        RewardItem.Fill(Desc1RewardItems, PiggyBankController.instance.GetPiggyBankLessonUpgradeData(id));
        RewardItem.Fill(Desc2RewardItems, PiggyBankController.instance.GetPiggyBankCityUpgradeData(id));
        CloseBtn.Clicked += OnClickCloseBtn;
        BuyBtn.Clicked += OnClickBuyBtn;
        PigBtn.Clicked += OnClickPigBtn;
        LeftBtn.Clicked += OnClickLeftArrow;
        RightBtn.Clicked += OnClickRightArrow;
        PopupBtn.Clicked += OnClickPopupBtn;
    }

    public bool IsPiggyBankEmpty() =>
        Item is not { } item
        || !PiggyBankController.instance.GetOwnedPiggyBankData(item.GetPiggyBankId()).Exists(line => line.value > 0);

    public void UpdateUI()
    {
        var isEmpty = IsPiggyBankEmpty();
        var contents = isEmpty ? GetEmptyGameItemList() : Item!.GetOwnedGameItems();
        var next = 0;
        foreach (var (index, slot) in rewardItems.Index())
            if (index != GapSlot && next < contents.Count)
                slot.Show(contents[next++]);
            else
                slot.Owner.Active = false;
        emptyNote?.Active = isEmpty;
        LeftBtn.Active = type == PiggyBankType.yellow;
        RightBtn.Active = type == PiggyBankType.purple;
        BuyBtn.Interactable = !isEmpty;
        UpdatePrice();
    }

    protected override void Refresh() => UpdateUI();

    // Escape closes the panel without a word to it, so the story is put away on every way in and out.
    protected override void Opened()
    {
        popup.Active = false;
        base.Opened();
    }

    protected override void Closed()
    {
        base.Closed();
        popup.Active = false;
    }

    public void OnClickPigBtn()
    {
        popup.Active = true;
        Analytics.Send(type == PiggyBankType.purple ? "small_bank_detail_show" : "big_bank_detail_show");
    }

    public void OnClickPopupBtn()
    {
        popup.Active = false;
    }

    public void OnClickBuyBtn()
    {
        if (!IsPiggyBankEmpty())
            StoreDataWrapper.BuyPiggyBank(type);
    }

    protected override void Wake()
    {
        base.Wake();
        popup.Active = false;
    }

    protected override void Start()
    {
        InitUI();
        CloseWithoutAnim();
    }
}
