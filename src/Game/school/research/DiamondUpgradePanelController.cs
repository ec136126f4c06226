/*
 * Ties each cell of the view to the research at the same index in DiamondUpgradeData, so the order
 * of the cells is the order of the list. InitUI wires the buttons once; OnUpdateCell then repaints
 * a whole cell, while Light repaints only what the wallet can change. A click runs through
 * OnClickCost to Upgrade, which pays and stores the level, and ends in a repaint of that cell.
 */
using System.Globalization;

/// <summary>The research panel: each research's level and bonus, and a diamond button for the next level.</summary>
public sealed class DiamondUpgradePanelController : PanelControllerBase<DiamondUpgradePanelController>
{
    DiamondUpgradePanel? view;

    DiamondUpgradePanel Panel => view ??= Owner.Require<DiamondUpgradePanel>();

    static DiamondUpgradeData Data => DiamondUpgradeData.Instance;

    public override void InitUI()
    {
        Panel.PanelTitle.Text = GameConfig.GetTranslation("gem_upgrade_title");
        Panel.CloseBtn.Clicked += OnClickCloseBtn;
        foreach (var (index, cell) in Panel.cells.Index())
        {
            Panel.Paint(cell, index);
            cell.CostBtn.Clicked += () => OnClickCost(cell, index);
            // The price is read when the hint asks, since it changes with each level; null stands
            // for nothing lacking at the top.
            NoADHintPanel.TellLackOn(
                cell.CostBtn,
                UpgradeOffer.MoneyLack,
                () => Data.IsReachMaxLevel(index) ? null : NoADHintPanel.DiamondLack(Data.GetCurrentUpgradeCost(index))
            );
        }
        Wallet.OnLeftDiamondChange += OnDiamondsChanged;
        // Diamonds that land without a notice move the wallet too.
        WalletFollower.Keep(Owner, IsPanelOpening, FollowWallet);
    }

    public override void OnShow() => Panel.reuseScrollView.Scrolls = true;

    public override void OnHide() => Panel.reuseScrollView.Scrolls = false;

    public override void UpdateUI()
    {
        foreach (var (index, cell) in Panel.cells.Index())
            OnUpdateCell(cell, index);
    }

    public void OnUpdateCell(DiamondPanelItem cell, int index)
    {
        // Cells past the end of the list must stop here, as the lookups below index it directly.
        if (index < 0 || index >= DiamondUpgradeData.DiamondUpgradeConfigNum)
        {
            Log.Info("cell.SetActive(false)");
            cell.Owner.Active = false;
            return;
        }
        cell.Owner.Active = true;
        var (level, max) = (Data.GetCurrentLevel(index), Data.GetMaxLevel(index));
        cell.LevelValue.Text = GameConfig.GetTranslation("level", $"{level}");
        cell.LevelValue2.Text = Data.GetFactorString(index);
        cell.Name.Text = Words(Data.GetNameKey(index), index);
        cell.Desc.Text = Words(Data.GetDescKey(index), index);
        // Level 3 of 20 fills 0.15; without the cast, integer division would give 0 below the top.
        // A maximum of 0 shows a full bar.
        cell.scrollbar.Value = max > 0 ? (float)level / max : 1;

        bool atTop = level >= max;
        cell.LevelMaxImg.Active = cell.bg2_levelMax.Active = atTop;
        cell.CostBtn.Active = !atTop;
        Light(cell, index);
        if (!atTop)
            cell.CostPrice.SetText(
                Data.GetCurrentUpgradeCost(index).ToString("0", CultureInfo.InvariantCulture),
                showSpriteAhead: true
            );
    }

    /// <summary>Lights the cell's button as the diamonds cover its next level, or greys it.</summary>
    static void Light(DiamondPanelItem cell, int index)
    {
        // At the top both backgrounds set here go dark, leaving the one that OnUpdateCell lights,
        // so a change of level needs OnUpdateCell.
        bool atTop = Data.IsReachMaxLevel(index);
        bool affordable = !atTop && Data.IsDiamondEnoughToUpgrade(index);
        cell.bg1_normal.Active = affordable;
        cell.bg3_moneyNotEnough.Active = !atTop && !affordable;
        cell.CostBtn.Interactable = cell.press.interactable = affordable;
    }

    void FollowWallet()
    {
        // Hidden cells have no research behind them, and Light would index past the list.
        foreach (var (index, cell) in Panel.cells.Index())
            if (cell.Owner.Active)
                Light(cell, index);
    }

    protected override void Wake()
    {
        base.Wake();
        PanelRegistry.Disable(Owner);
    }

    protected override void Start()
    {
        InitUI();
        // Scrolling stays off until OnShow turns it on.
        OnHide();
    }

    /// <summary>
    /// The wallet's event would otherwise keep calling a destroyed panel.
    /// </summary>
    protected override void Destroyed() => Wallet.OnLeftDiamondChange -= OnDiamondsChanged;

    /// <summary>The researches of a classroom carry its name.</summary>
    static string Words(string key, int index) =>
        GameConfig.GetTranslation(key, GameCanvasManager.GetClassroomName(ClassroomOf(index)));

    /// <summary>
    /// Cost research 15 gives 15 - 13 = 2, the classroom of production research 2; places below 13
    /// pass unchanged.
    /// </summary>
    static int ClassroomOf(int index) =>
        index >= DiamondUpgradeData.FirstCostResearch ? index - DiamondUpgradeData.FirstCostResearch : index;

    void OnClickCost(DiamondPanelItem cell, int index)
    {
        if (Data.IsReachMaxLevel(index))
            return;
        SchoolClick.Play();
        Data.Upgrade(index);
        // Upgrade takes the diamonds before it raises the level, so only a repaint after it
        // returns is sure to show the new level and price.
        OnUpdateCell(cell, index);
    }

    void OnClickCloseBtn()
    {
        SchoolClick.Play();
        Hide();
    }

    void OnDiamondsChanged(double diamonds)
    {
        if (IsPanelOpening())
            UpdateUI();
    }
}
