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
    /// <summary>The seasonal packages, which the catalogue holds only in their season.</summary>
    public const string PumpkinPackage = "pumpkin_package.999",
        TurkeyPackage = "turkey_package.1999";

    const int YellowBankId = 1,
        PurpleBankId = 0;

    // Filled by the school's set-up; empty in the mall, and for a package that the catalogue lacks.
    public static PiggyBankStoreItem? piggyBankYellowStoreItem { get; private set; }
    public static PiggyBankStoreItem? piggyBankPurpleStoreItem { get; private set; }
    public static PackageStoreItem? packageNewbieStoreItem { get; private set; }
    public static PackageStoreItem? packagelegendaryStoreItem { get; private set; }
    public static PackageStoreItem? packageTurkeyStoreItem { get; private set; }
    public static PackageStoreItem? packagePumpkinStoreItem { get; private set; }

    /// <summary>
    /// The school's set-up. From now on the facade opens whatever is bought while no screen of the mall would, and
    /// the school's panels hear of every price the platform brings.
    /// </summary>
    public static void Init()
    {
        OnBuyStoreItemResult += OnBuyResult;
        InitStore();
        InitPiggyBank();
        InitPackage();
        Controller.UseFallbackOpener();
        Controller.OnInitSuccess -= UpdatePrice;
        Controller.OnInitSuccess += UpdatePrice;
    }

    /// <summary>The small bank is the purple one and the big bank the yellow one; the largest bank is the mall's.</summary>
    public static void InitPiggyBank()
    {
        foreach (var bank in Controller.GetPiggyBankStoreItemList())
            switch (bank.GetPiggyBankId())
            {
                case YellowBankId:
                    piggyBankYellowStoreItem = bank;
                    break;
                case PurpleBankId:
                    piggyBankPurpleStoreItem = bank;
                    break;
            }
    }

    public static void InitPackage()
    {
        foreach (var package in Controller.GetPackageStoreItemList())
            switch (package.id)
            {
                case StoreItemIds.FirstPayPackage:
                    packageNewbieStoreItem = package;
                    break;
                case StoreItemIds.BigPackage:
                    packagelegendaryStoreItem = package;
                    break;
                case TurkeyPackage:
                    packageTurkeyStoreItem = package;
                    break;
                case PumpkinPackage:
                    packagePumpkinStoreItem = package;
                    break;
            }
        BeginPakcageCountDown();
    }

    public static PiggyBankStoreItem? GetPiggyBankStoreItem(PiggyBankType type) =>
        type switch
        {
            PiggyBankType.yellow => piggyBankYellowStoreItem,
            PiggyBankType.purple => piggyBankPurpleStoreItem,
            _ => null,
        };

    public static PackageStoreItem? GetPackageStoreItem(PackageType type) =>
        type switch
        {
            PackageType.newbie => packageNewbieStoreItem,
            PackageType.legendary => packagelegendaryStoreItem,
            PackageType.pumpkin => packagePumpkinStoreItem,
            PackageType.turkey => packageTurkeyStoreItem,
            _ => null,
        };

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

    /// <summary>The timed packages run from the second city on. The city map calls it again when a city unlocks.</summary>
    public static void BeginPakcageCountDown()
    {
        if (RenovationData.Instance.HasUnlockCityNum <= 1)
            return;
        packagelegendaryStoreItem?.InitStatusAndCountdown();
        packageTurkeyStoreItem?.InitStatusAndCountdown();
        packagePumpkinStoreItem?.InitStatusAndCountdown();
    }

    /// <summary>The tutorial's first card pack is on the house.</summary>
    public static bool IsStoreItemUserGuideFree(string ID) =>
        ID == GetSmallMagicBookID() && UserGuideController.InstanceOrNull?.StepStore_IsRunning == true;

    /// <summary>Only while the school's scene runs.</summary>
    public static void UpdatePrice()
    {
        if (!GameCanvasManager.IsGameStarted)
            return;
        UpdatePiggyBankPrice();
        UpdatePackagePrice();
        UpdateStorePrice();
        OnSubscriptionStatusChange();
    }

    public static void UpdateStorePrice()
    {
        Store.StorePanelController.InstanceOrNull?.UpdatePrice();
        StoreItemSubscriptionItem.InstanceOrNull?.UpdateUI();
    }

    public static void UpdatePiggyBankPrice()
    {
        PiggyBankPanel.yellow_instance?.UpdatePrice();
        PiggyBankPanel.purple_instance?.UpdatePrice();
    }

    public static void UpdatePackagePrice()
    {
        foreach (
            var type in new[] { PackageType.newbie, PackageType.legendary, PackageType.pumpkin, PackageType.turkey }
        )
            PackagePanel.GetInstance(type)?.UpdatePrice();
    }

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

    /// <summary>
    /// A success is opened here unless a screen opens its kind, and closes the offers; a failure for diamonds says that
    /// there are too few.
    /// </summary>
    static void OnBuyResult(StoreItem storeItem, bool result)
    {
        if (!result)
        {
            if (storeItem.costType == StoreItem.CostType.Gem)
                BuyFailPanel.InstanceOrNull?.Open();
            return;
        }
        if (storeItem.NeedsOpening && !Controller.HasOpenerFor(storeItem))
            Reveal(UseStoreItem(storeItem, isAdd: true, isRefresh: false));
        foreach (
            var type in new[] { PackageType.legendary, PackageType.newbie, PackageType.pumpkin, PackageType.turkey }
        )
            PackagePanel.GetInstance(type)?.CloseWithoutAnim();
        PiggyBankPanel.yellow_instance?.CloseWithoutAnim();
        PiggyBankPanel.purple_instance?.CloseWithoutAnim();
        UpdateStorePrice();
    }

    /// <summary>
    /// Cards and pieces turn up one by one in the school's card opening; diamonds alone fly to their counter, which
    /// shows them once they land.
    /// </summary>
    static void Reveal(List<UseStoreItemResult> results)
    {
        var hasCards = results.Exists(result => result.type != UseStoreItemResult.ResultType.Gem);
        var diamonds = results.Where(result => result.type == UseStoreItemResult.ResultType.Gem).Sum(gem => gem.value);
        if (hasCards && OpenCardController.InstanceOrNull is { } opening)
            opening.Show(results, ShowDiamonds);
        else if (results.Count > 0 && GameCanvasManager.InstanceOrNull is { } hub)
            hub.Diamonds.Fly(diamonds, UpdateStorePrice);
        else
            ShowDiamonds();

        void ShowDiamonds()
        {
            Wallet.DiamondFigure.Land(diamonds);
            UpdateStorePrice();
        }
    }
}
