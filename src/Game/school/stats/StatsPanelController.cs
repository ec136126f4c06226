/// <summary>The headmaster's statistics, opened by a tap on him. It follows the school once a second while open.</summary>
public sealed class StatsPanelController : PanelControllerBase<StatsPanelController>
{
    StatsPanel? view;

    /// <summary>
    /// Looked up on first use and then kept, so the view is at hand even for a call that comes
    /// before Start.
    /// </summary>
    StatsPanel statsPanel => view ??= Owner.Require<StatsPanel>();

    /// <summary>
    /// Start runs this once. A second run would hook the close button again, and one tap would then
    /// close the panel and report it twice.
    /// </summary>
    public override void InitUI()
    {
        GameCanvasManager.Instance.AddToUpdatePerSec(UpdateUIPerSec);
        statsPanel.Title.Text = GameConfig.GetTranslation("stats_title");
        statsPanel.StatsName.Text = GameConfig.GetTranslation("stats_title");
        statsPanel.StatsDesc.Text = GameConfig.GetTranslation("stats_des");
        statsPanel.CloseBtn.Clicked += OnClickCloseBtn;
        InitGrid();
        UpdateUI();
    }

    public override void UpdateUI()
    {
        var totals = statsPanel.attributeItems;
        totals[0].Set(SchoolTotals.PerStudent.Figure, SchoolTotals.PerStudent.Key);
        totals[1].Set(SchoolTotals.ExamTime.Figure, SchoolTotals.ExamTime.Key);
        totals[2].Set(SchoolTotals.Sleeping.Figure, SchoolTotals.Sleeping.Key);
        // A changed count means rows are missing or not dressed: with 3 rows and 4 classrooms
        // unlocked, InitGrid adds one and dresses all four. With equal counts only the figures are
        // renewed.
        if (statsPanel.attributeLessonItems.Count != ShopBase.HasUnlockNum)
            InitGrid();
        else
            UpdateGrid();
    }

    public void InitGrid()
    {
        int n = ShopBase.HasUnlockNum;
        statsPanel.SetAttributeLessonItemsNum(n);
        for (var i = 0; i < n; i++)
            statsPanel.attributeLessonItems[i].Dress(i);
        UpdateGrid();
    }

    public void UpdateGrid()
    {
        var (best, least) = (ShopBase.GetMaxProductPriceIndex(), ShopBase.GetMinProductPriceIndex());
        // The smaller count keeps the index inside the rows when a classroom was unlocked after
        // they were last made.
        int n = Math.Min(ShopBase.HasUnlockNum, statsPanel.attributeLessonItems.Count);
        for (var i = 0; i < n; i++)
            statsPanel.attributeLessonItems[i].Refresh(i, best, least);
    }

    protected override void Wake()
    {
        base.Wake();
        PanelRegistry.Disable(Owner);
    }

    protected override void Start() => InitUI();

    /// <summary>
    /// Sends the tutorial its command before the panel hides.
    /// </summary>
    void OnClickCloseBtn()
    {
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnClosePresidentPanel);
        Hide();
        SchoolClick.Play();
    }
}
