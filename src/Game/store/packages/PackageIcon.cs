/// <summary>A package's button on the HUD, there while it is on offer to a player who has come far enough.</summary>
public sealed class PackageIcon : Component
{
    public required string id;
    public required Button button;

    /// <summary>The first-pay package has no countdown, and keeps the caption that it was given.</summary>
    public required Label time;

    PackageStoreItem? Package => StoreController.instance.idStoreItems.GetValueOrDefault(id) as PackageStoreItem;

    bool IsFirstPay => id == StoreItemIds.FirstPayPackage;

    bool SuitsProgress =>
        RenovationData.Instance.HasUnlockCityNum switch
        {
            <= 1 => IsFirstPay && ShopBase.HasUnlockNum_NormalMode > 1,
            2 => true,
            _ => !IsFirstPay,
        };

    protected override void Start()
    {
        button.Clicked += OnClick;
        CanvasHelper.Instance.AddToUpdatePerSec(UpdateUI);
        Owner.Active = false;
    }

    void UpdateUI()
    {
        if (Package is not { } package)
        {
            Log.Error($"PackageIcon: cannot find any package id: {id}");
            return;
        }
        Owner.Active = SuitsProgress && !package.IsHiding();
        if (Owner.Active && !IsFirstPay)
            time.Text = Tools.ConvertSecToFormat5(package.GetStatusChangeTimeoutRemainSeconds());
    }

    void OnClick()
    {
        if (Package is { } package && !package.IsHiding())
            Varnholt.PackagePanel.Instance.Open(package);
    }
}
