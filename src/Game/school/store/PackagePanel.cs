namespace Store;

/// <summary>The offer of one of the school's packages, with its contents, its price and the time it has left.</summary>
public sealed class PackagePanel : Component
{
    static readonly Dictionary<PackageType, PackagePanel> instances = [];

    public required PackageType type;
    public required ParticleEmitter effect;
    public required Label Title;
    public required Button CloseBtn;
    public required Button BuyBtn;
    public required Label BuyBtnText;
    public required Label Desc;
    public required SceneObject TimeObj;
    public required Label Time;
    public required RewardItem[] rewardItems;
    public required SceneObject Icon;

    bool hasInit;

    public static PackagePanel? newbie_instance => GetInstance(PackageType.newbie);
    public static PackagePanel? legendary_instance => GetInstance(PackageType.legendary);
    public static PackagePanel? pumpkin_instance => GetInstance(PackageType.pumpkin);
    public static PackagePanel? turkey_instance => GetInstance(PackageType.turkey);

    PackageStoreItem? Item => StoreDataWrapper.GetPackageStoreItem(type);

    public static PackagePanel? GetInstance(PackageType type) =>
        instances.GetValueOrDefault(type) is { } panel && panel.Owner.Exists() ? panel : null;

    public bool IsOpen => GameCanvasManager.IsPanelOpening(Owner);

    public void Open()
    {
        GameCanvasManager.ShowPanelAnim(Owner);
        OnOpen();
    }

    public void Close()
    {
        GameCanvasManager.HidePanelAnim(Owner);
        OnClose();
    }

    public void CloseWithoutAnim()
    {
        GameCanvasManager.HidePanelWithoutAnim(Owner);
        OnClose();
    }

    public void OnOpen()
    {
        InitUI();
        Icon.Active = true;
        effect.Play();
        UpdatePrice();
    }

    public void OnClose()
    {
        effect.Stop(clear: true);
        Icon.Active = false;
    }

    /// <summary>The texts that do not change, once; a package that the catalogue lacks leaves the panel as it is.</summary>
    public void InitUI()
    {
        if (hasInit || Item is not { } item)
            return;
        hasInit = true;
        Title.Text = GameConfig.GetTranslation(item.nameKey);
        Desc.Text = GameConfig.GetTranslation(
            type switch
            {
                PackageType.newbie => "gift_novice_des",
                PackageType.legendary => "gift_big_des",
                PackageType.pumpkin => "pumpkin_package_store_item_desc",
                _ => "turkey_package_store_item_desc",
            }
        );
        RewardItem.Fill(rewardItems, item.gameItemList);
        BuyBtnText.Text = item.priceStr;
    }

    public void UpdatePrice() =>
        BuyBtnText.Text = StoreDataWrapper.IsStoreInited()
            ? Item?.priceStr ?? ""
            : GameConfig.GetTranslation("store_price_loading");

    /// <summary>Runs every second, open or not.</summary>
    public void UpdateUIPerSec()
    {
        if (Item is not { } item || item.IsHiding())
        {
            TimeObj.Active = false;
            return;
        }
        TimeObj.Active = true;
        Time.Text = Tools.ConvertSecToFormat3(item.GetStatusChangeTimeoutRemainSeconds());
    }

    public void OnClickBuyBtn() => StoreDataWrapper.BuyPackage(type);

    public void OnClickCloseBtn()
    {
        StoreController.instance.ReportExitStoreWithoutAnyAction();
        Close();
    }

    protected override void Wake()
    {
        if (Enum.IsDefined(type))
            instances[type] = this;
        PanelRegistry.Disable(Owner);
    }

    protected override void Start()
    {
        InitUI();
        CloseBtn.Clicked += OnClickCloseBtn;
        BuyBtn.Clicked += OnClickBuyBtn;
        GameCanvasManager.Instance.AddToUpdatePerSec(UpdateUIPerSec);
        CloseWithoutAnim();
    }

    protected override void Destroyed()
    {
        if (instances.GetValueOrDefault(type) == this)
            instances.Remove(type);
    }
}
