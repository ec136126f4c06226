namespace Varnholt;

/// <summary>What the mall earns, shop by shop, as it stood when the panel opened.</summary>
public sealed class StatPanel : PanelBase<StatPanel>
{
    public required Button closeBtn;
    public required SpriteText totalIncome;

    /// <summary>One for each shop, in the order of the shop list.</summary>
    public required StatPanelItem[] rows;

    public override void Show()
    {
        base.Show();
        SetTopBannerBgActive(false);
        UpdateUI();
    }

    public override void Hide()
    {
        base.Hide();
        SetTopBannerBgActive(true);
    }

    protected override void Start() => closeBtn.Clicked += Hide;

    void UpdateUI()
    {
        string total = IncomeText.PerMinute(ShopBase.GetTotalShopsPerMinProfit());
        totalIncome.SetText(GameConfig.GetTranslation("stats_total_income", total), showSpriteAhead: true);
        foreach (var (index, shop) in ShopBase.ShopList.Index())
        {
            rows[index].Owner.Active = shop.IsUnlocked();
            if (shop.IsUnlocked())
                rows[index].Init(index);
        }
    }
}
