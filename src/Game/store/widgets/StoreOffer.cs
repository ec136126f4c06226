namespace Varnholt;

/// <summary>What every screen that sells something says about an item, and does when it is bought.</summary>
public static class StoreOffer
{
    /// <summary>Puts a buy button into one of its three states: priced, waiting for the platform, or owned.</summary>
    public static void ShowPrice(StoreItem item, Button button, SpriteText price)
    {
        var obstacle = item switch
        {
            OneOffStoreItem oneOff when oneOff.IsBought() => "store_already_buy",
            { costType: StoreItem.CostType.RealMoney } when !StorePanelController.IsStoreInitSuccess => "store_loading",
            _ => null,
        };
        button.Interactable = obstacle is null;
        if (obstacle is not null)
            price.SetRawText(GameConfig.GetTranslation(obstacle));
        else if (item.costType == StoreItem.CostType.Gem)
            price.SetText(item.priceStr, showSpriteAhead: true);
        else
            price.SetRawText(item.priceStr);
    }

    /// <summary>Starts a purchase, unless its statue pieces would have nowhere to go.</summary>
    public static void Buy(StoreItem item)
    {
        if (!RefusesFullStatues(item))
            StoreController.instance.BuyStoreItem(item);
    }

    /// <summary>Tells the player so, if the statues cannot take what the item is bought for.</summary>
    public static bool RefusesFullStatues(StoreItem item)
    {
        var isFull = item.id switch
        {
            StoreItemIds.SmallStatuePack => CardController.instance.IsBlueStatuaryFull(),
            StoreItemIds.BigStatuePack or StoreItemIds.StatuePackage => CardController.instance.IsStatuaryFull(),
            _ => false,
        };
        if (isFull)
            NoADHintPanel.Instance.ShowWithText(GameConfig.GetTranslation("store_statue_full"));
        return isFull;
    }

    /// <summary>The discount that an item is on show at, once its price is known.</summary>
    public static Discount? SaleOf(StoreItem? item) =>
        MainPanelDiscountObject.checkStoreItemFitConditions(item)
            ? DiscountController.instance.DiscountOn(item!)
            : null;

    public static string SaleTimeLeft() =>
        Tools.ConvertSecToFormat5(DiscountController.instance.GetShowTimeRemainSeconds());

    public static string PercentOff(Discount discount) => $"-{(1 - discount.discountValue) * 100:0}%";

    /// <summary>Empty for what has no countdown: the first-pay package, and whatever its track does not show.</summary>
    public static string TimeLeft(StoreItem item) =>
        item is PackageStoreItem { id: not StoreItemIds.FirstPayPackage } package
        && package.GetStatusChangeTimeoutRemainSeconds() is > 0 and var seconds
            ? Tools.ConvertSecToFormat2(seconds)
            : "";

    /// <summary>Writes a countdown, and hides the plate that it is written on while there is none.</summary>
    public static void ShowTimeLeft(StoreItem item, Label time, SceneObject plate)
    {
        time.Text = TimeLeft(item);
        plate.Active = time.Text.Length > 0;
    }

    public static void ReportSaleClick() => Analytics.Send("sale_buy_click", ("progress", Analytics.Progress));
}
