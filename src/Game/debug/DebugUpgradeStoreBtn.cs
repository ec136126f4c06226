namespace Varnholt;

/// <summary>Raises the shop whose index is typed to its next weapon, for nothing.</summary>
public sealed class DebugUpgradeStoreBtn : Component
{
    public required SceneObject parent;
    public required Button upgradeBtn;
    public required TextField input;

    /// <summary>-1 when the field holds no number.</summary>
    public int GetNumFromInput()
    {
        if (int.TryParse(input.Text, out var number))
            return number;
        Log.Error($"DebugUpgradeStoreBtn GetNumFromInput: {input.Text}, not a whole number");
        return -1;
    }

    public void OnClickUpgrade() => ShopBase.ShopList.ElementAtOrDefault(GetNumFromInput())?.UpgradeToNextProduct();

    protected override void Start()
    {
        parent.Active = GameConfig.GetMscConfigValue<bool>("debug_show_upgrade_store_btn");
        if (parent.Active)
            upgradeBtn.Clicked += OnClickUpgrade;
    }
}
