/*
 * Shows one package for sale, looked up in the catalogue by the panel's kind. Fixed texts and
 * contents are filled once, the price is set again at each opening, and the countdown runs on a
 * tick of its own. Start tries the filling first and each opening tries again through Refresh, so
 * a package that reaches the catalogue late is still shown.
 */
namespace Store;

/// <summary>The offer of one of the school's packages, with its contents, its price and the time it has left.</summary>
public sealed class PackagePanel : SchoolStorePanel<PackageType>
{
    public required SceneObject TimeObj;
    public required Label Time;
    public required RewardItem[] rewardItems;
    public required SceneObject Icon;

    bool hasInit;

    public static PackagePanel? newbie_instance => GetInstance(PackageType.newbie);
    public static PackagePanel? legendary_instance => GetInstance(PackageType.legendary);
    public static PackagePanel? pumpkin_instance => GetInstance(PackageType.pumpkin);
    public static PackagePanel? turkey_instance => GetInstance(PackageType.turkey);

    /// <summary>
    /// Looked up at each read, so it turns from null to the item as soon as the catalogue has it.
    /// </summary>
    PackageStoreItem? Item => StoreDataWrapper.GetPackageStoreItem(type);

    protected override StoreItem? Offered => Item;

    public static PackagePanel? GetInstance(PackageType type) => Find<PackagePanel>(type);

    protected override void Refresh()
    {
        // Must come before UpdatePrice: the first filling writes the item's price on the button,
        // and UpdatePrice then puts the loading text over it while the store is not ready.
        InitUI();
        Icon.Active = true;
        UpdatePrice();
    }

    protected override void Closed()
    {
        base.Closed();
        Icon.Active = false;
    }

    /// <summary>The texts that do not change, once; a package that the catalogue lacks leaves the panel as it is.</summary>
    public void InitUI()
    {
        if (hasInit || Item is not { } item)
            return;
        // Set only once an item was found, so a failed try is repeated at the next opening.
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

    /// <summary>Runs every second, open or not.</summary>
    public void UpdateUIPerSec()
    {
        // Without an item, or while it is hiding, there is no time to count down.
        if (Item is not { } item || item.IsHiding())
        {
            TimeObj.Active = false;
            return;
        }
        TimeObj.Active = true;
        Time.Text = Tools.ConvertSecToFormat3(item.GetStatusChangeTimeoutRemainSeconds());
    }

    public void OnClickBuyBtn() => StoreDataWrapper.BuyPackage(type);

    protected override void Start()
    {
        InitUI();
        CloseBtn.Clicked += OnClickCloseBtn;
        BuyBtn.Clicked += OnClickBuyBtn;
        GameCanvasManager.Instance.AddToUpdatePerSec(UpdateUIPerSec);
        // Starts the panel closed, and by way of Closed also hides the icon.
        CloseWithoutAnim();
    }
}
