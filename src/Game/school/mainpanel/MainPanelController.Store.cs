namespace School;

using PiggyBankPanel = Store.PiggyBankPanel;

/// <summary>The ways into the store: its button, the banner's plus buttons, the piggy banks and the packages.</summary>
public sealed partial class MainPanelController
{
    /// <summary>Where the player came into the store from, for its report.</summary>
    const string StoreSourceCoin = "0",
        StoreSourceDiamond = "1",
        StoreSourceButton = "2",
        StoreSourcePackage = "3",
        StoreSourcePiggyBank = "4",
        StoreId = "0";

    /// <summary>The package of each of the panel's package buttons, in their order.</summary>
    static readonly PackageType[] PackageOrder =
    [
        PackageType.legendary,
        PackageType.newbie,
        PackageType.turkey,
        PackageType.pumpkin,
    ];

    public void SetPiggyBankActive(bool active) => mainPanel.Pig1Btn.Active = active;

    public void SetStoreBtnRedDot(bool active) => mainPanel.StoreBtnRedDot.Active = active;

    /// <summary>Neither bank holds anything yet.</summary>
    public static bool IsPiggyBankEmpty() =>
        !new[] { PiggyBankType.yellow, PiggyBankType.purple }.Any(type =>
            Store.StoreDataWrapper.GetPiggyBankStoreItem(type) is { } bank
            && PiggyBankController.instance.GetOwnedPiggyBankData(bank.GetPiggyBankId()).Exists(line => line.value > 0)
        );

    /// <summary>The purple bank's button shows once either bank has something in it. The yellow one is always there.</summary>
    public void CheckPiggyBankEmpty() =>
        SetPiggyBankActive(PiggyBankPanel.purple_instance is not null && !IsPiggyBankEmpty());

    /// <summary>A package's button shows while it is on offer and its clock runs.</summary>
    void UpdatePackageBtns()
    {
        foreach (var (index, type) in PackageOrder.Index())
        {
            var (button, time) = (mainPanel.PackageBtns[index], mainPanel.PackageTimeTexts[index]);
            var package = Store.StoreDataWrapper.GetPackageStoreItem(type);
            var seconds = package is null || package.IsHiding() ? 0 : package.GetStatusChangeTimeoutRemainSeconds();
            button.Active = time.Active = seconds > 0 && Store.PackagePanel.GetInstance(type) is not null;
            if (seconds > 0)
                time.Text = Tools.ConvertSecToFormat3(seconds);
        }
    }

    public static void OnClickStoreBtn()
    {
        Analytics.Send("ui_shop_click");
        Analytics.SendCoded("T06", ("itemid", 0));
        Store.StorePanelController.Instance!.Show();
        ClickSounds();
        StoreController.instance.ReportEnterStore(StoreSourceButton, StoreId);
    }

    /// <summary>The banner's plus buttons: the store over everything else.</summary>
    public static void OnClickAddToStore(string report, string source)
    {
        GameCanvasManager.Instance.HideAllPanels();
        Analytics.Send(report);
        ClickSounds();
        Store.StorePanelController.Instance!.Show();
        StoreController.instance.ReportEnterStore(source, StoreId);
    }

    public static void OnClickPigBtn(PiggyBankType type)
    {
        Analytics.Send("ui_bank_click");
        Analytics.SendCoded("T06", ("itemid", 1));
        PiggyBankPanel.GetInstance(type)!.Open();
        ClickSounds();
        StoreController.instance.ReportEnterStore(StoreSourcePiggyBank, StoreId);
    }

    public static void OnClickPackageBtn(PackageType type)
    {
        var report = type switch
        {
            PackageType.legendary => "legendary_kit_detail_show",
            PackageType.newbie => "novice_kit_detail_show",
            _ => null,
        };
        if (report is not null)
            Analytics.Send(report);
        Store.PackagePanel.GetInstance(type)?.Open();
        ClickSounds();
        if (report is null)
            return;
        StoreController.instance.ReportEnterStore(StoreSourcePackage, StoreId);
        Store.StoreDataWrapper.GetPackageStoreItem(type)?.AddClickCount();
    }
}
