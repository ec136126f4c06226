namespace Store;

public enum PiggyBankType
{
    yellow,
    purple,
}

public enum PackageType
{
    newbie,
    legendary,
    pumpkin,
    turkey,
}

// What only the school's screens ask.
public static partial class StoreDataWrapper
{
    public static PackageStoreItem? packageNewbieStoreItem => GetPackageStoreItem(PackageType.newbie);
    public static PackageStoreItem? packagelegendaryStoreItem => GetPackageStoreItem(PackageType.legendary);

    /// <summary>The school's set-up. From now on the facade opens whatever is bought while no screen of the mall would.</summary>
    public static void Init()
    {
        OnBuyStoreItemResult += OnBuyResult;
        InitStore();
        Controller.UseFallbackOpener();
        BeginPakcageCountDown();
    }

    public static PiggyBankStoreItem? GetPiggyBankStoreItem(PiggyBankType type)
    {
        var bankId = type == PiggyBankType.yellow ? 1 : 0;
        return Controller.GetPiggyBankStoreItemList().FindLast(bank => bank.GetPiggyBankId() == bankId);
    }

    /// <summary>Null when the catalogue has no such package, as with the seasonal ones.</summary>
    public static PackageStoreItem? GetPackageStoreItem(PackageType type)
    {
        var id = type switch
        {
            PackageType.newbie => StoreItemIds.FirstPayPackage,
            PackageType.legendary => StoreItemIds.BigPackage,
            PackageType.pumpkin => "pumpkin_package.999",
            _ => "turkey_package.1999",
        };
        return Controller.idStoreItems.GetValueOrDefault(id) as PackageStoreItem;
    }

    public static void BuyPiggyBank(PiggyBankType type)
    {
        if (GetPiggyBankStoreItem(type) is { } bank)
            BuyStoreItem(bank);
    }

    public static void BuyPackage(PackageType type)
    {
        if (GetPackageStoreItem(type) is { } package)
            BuyStoreItem(package);
    }

    public static void BeginPakcageCountDown()
    {
        if (RenovationData.Instance.HasUnlockCityNum <= 1)
            return;
        foreach (var type in new[] { PackageType.legendary, PackageType.turkey, PackageType.pumpkin })
            GetPackageStoreItem(type)?.InitStatusAndCountdown();
    }

    public static List<CardGroup> GetCardGroups() => CardController.instance.GetAllCardGroup();

    public static Card? GetCardByID(string ID) => CardController.instance.idToCards.GetValueOrDefault(ID);

    public static int GetOwnCardNum(string ID) => GetCardByID(ID)?.GetOwnedCardNum() ?? 0;

    public static void AddCardNum(string ID, int cardNum)
    {
        if (GetCardByID(ID) is not { } card)
        {
            Log.Error($"There is no card \"{ID}\".");
            return;
        }
        card.AddOwnedCardNum(cardNum);
        Log.Info($"{card.nameKey}, num: {card.GetOwnedCardNum()}");
        MagicCardPanelController.InstanceOrNull?.ResetCards();
    }

    static void OnBuyResult(StoreItem storeItem, bool result)
    {
        if (result && storeItem.NeedsOpening && !Controller.HasOpenerFor(storeItem))
            UseStoreItem(storeItem, isAdd: true, isRefresh: true);
        if (!result && storeItem.costType == StoreItem.CostType.Gem)
            BuyFailPanel.InstanceOrNull?.Open();
    }
}
