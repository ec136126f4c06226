/// <summary>The headmaster's panel: the classrooms to open, one after another, and what each open one earns.</summary>
public sealed class PresidentAndAttributeController : PanelControllerBase<PresidentAndAttributeController>
{
    PresidentAndAttributePanel? view;

    /// <summary>
    /// Looked up on the owner at first use and kept, so it works whichever method needs it first.
    /// </summary>
    public PresidentAndAttributePanel presidentAndAttributePanel =>
        view ??= Owner.Require<PresidentAndAttributePanel>();

    public override void OnLoadingSceneStart()
    {
        PanelRegistry.Disable(Owner);
    }

    /// <summary>
    /// Run once, from Start: InitUI adds click handlers, and this method registers the per-second
    /// update and the wallet follower.
    /// </summary>
    public override void OnGameSceneStart()
    {
        InitUI();
        GameCanvasManager.Instance.AddToUpdatePerSec(UpdateUIPerSec);
        WalletFollower.Keep(Owner, IsPanelOpening, FollowWallet);
    }

    /// <summary>
    /// Sets the fixed words and connects the buttons, then lets UpdateUI fill in the figures. To
    /// redraw, call UpdateUI: repeating InitUI would add every handler again.
    /// </summary>
    public override void InitUI()
    {
        var panel = presidentAndAttributePanel;
        panel.SetAttributeScrollViewNum(ShopBase.HasUnlockNum);
        // The panel is the headmaster's office; its second tab holds the takings.
        panel.PanelTitle.Text = GameConfig.GetTranslation("manage_head");
        foreach (var label in (Label[])[panel.AttributeTabText, panel.AttributeTabText2])
            label.Text = GameConfig.GetTranslation("stats_title");
        panel.AttributeTitle.Text = GameConfig.GetTranslation("stats_title");
        foreach (var label in (Label[])[panel.PresidentTabText, panel.PresidentTabText2, panel.PresidentTitle])
            label.Text = GameConfig.GetTranslation("manage_head");
        panel.PresidentDesc.Text = GameConfig.GetTranslation("manage_head_des");
        panel.AttributeDesc.Text = GameConfig.GetTranslation("stats_des");
        AddEvents();
        AddUnlockEvents();
        UpdateUI();
    }

    /// <summary>
    /// Safe to repeat, since it only writes current values and adds missing rows. Tab changes rely
    /// on it to bring the figures up to date.
    /// </summary>
    public override void UpdateUI()
    {
        var panel = presidentAndAttributePanel;
        var totals = panel.AttributeItemList;
        totals[0].Set(SchoolTotals.PerStudent.Figure, SchoolTotals.PerStudent.Key);
        totals[1].Set(SchoolTotals.Sleeping.Figure, SchoolTotals.Sleeping.Key);
        totals[2].Set(SchoolTotals.ExamTime.Figure, SchoolTotals.ExamTime.Key);

        int num = ShopBase.HasUnlockNum;
        var (best, least) = (ShopBase.GetMaxProductPriceIndex(), ShopBase.GetMinProductPriceIndex());
        // A classroom may have opened since the last update, so the missing rows are made before
        // the loop reaches for them.
        panel.SetAttributeScrollViewNum(num);
        // Row i stands for classroom i. This works because classrooms open in order, so the open
        // ones are the first num in the list.
        for (var i = 0; i < num; i++)
        {
            panel.AttributeScrollItemList[i].Dress(i);
            panel.AttributeScrollItemList[i].Refresh(i, best, least);
        }

        var shops = ShopBase.ShopList;
        // Stops at the shorter of the two, so neither a spare row nor a spare classroom is indexed
        // out of range.
        for (var i = 0; i < shops.Count && i < panel.PresidentScrollItemList.Length; i++)
            panel.PresidentScrollItemList[i].Refresh(i, MayOpen(i));
    }

    /// <summary>
    /// Changes only whether the buttons can be pressed, leaving texts and pictures to UpdateUI. The
    /// order rule is checked again too, as a classroom may have opened since.
    /// </summary>
    void FollowWallet()
    {
        var (rows, shops) = (presidentAndAttributePanel.PresidentScrollItemList, ShopBase.ShopList);
        for (var i = 0; i < shops.Count && i < rows.Length; i++)
            rows[i].FollowWallet(shops[i], MayOpen(i));
    }

    /// <summary>Classrooms open in turn: each after the one before it.</summary>
    static bool MayOpen(int index) => index == 0 || ShopBase.ShopList[index - 1].IsUnlocked();

    /// <summary>
    /// Puts the classrooms page in place at once, with the statistics aside at 800, whichever tab
    /// was chosen last.
    /// </summary>
    public void OpenPanelPresident()
    {
        Show();
        presidentAndAttributePanel.ShowPreisidentArea(true);
    }

    public void OnClickPresidentTabBtn() =>
        SwitchTab(presidentAndAttributePanel.PresidentTabOn, presidentAndAttributePanel.ShowPreisidentArea);

    public void OnClickAttributeTabBtn() =>
        SwitchTab(presidentAndAttributePanel.AttributeTabOn, presidentAndAttributePanel.ShowAttributeArea);

    /// <summary>Clicks, and slides the tab's area in unless that tab is already the one shown.</summary>
    void SwitchTab(SceneObject tabOn, Action<bool> showArea)
    {
        SchoolClick.Play();
        // Showing the area again would first put the other page back in view and replay the slide.
        if (tabOn.Active)
            return;
        // False asks for the slide instead of an instant change.
        showArea(false);
        UpdateUI();
    }

    public void OnClickCloseBtn()
    {
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnClosePresidentPanel);
        Hide();
        SchoolClick.Play();
    }

    /// <summary>Shows the room by its new state, and grows the main building's wall to the classrooms open.</summary>
    public void OnUnlockBtnClick(int index)
    {
        Log.Info($"OnUnlockBtnClick index {index}");
        SchoolClick.Play();
        var shops = ShopBase.ShopList;
        var shop = shops[index];
        // Depends only on the classroom before this one, so the value still holds after the
        // purchase and is used again for the row below.
        bool previousUnlocked = MayOpen(index);
        // Order and state are checked at the click itself, not left to the button's look. The
        // result of Unlock is not needed, because the steps after it read the classroom's actual
        // state and so also fit a purchase that failed.
        if (!shop.IsUnlocked() && previousUnlocked)
            shop.Unlock(forced: false);
        // The room and the main building are updated only if their controllers exist in the scene.
        LessonsController.InstanceOrNull?.getLessonById(index)?.UpdateUnlockStatus();
        MainSchoolController.InstanceOrNull?.UpdateWall();
        presidentAndAttributePanel.PresidentScrollItemList[index].ShowState(shop, previousUnlocked);
    }

    protected override void Wake()
    {
        base.Wake();
        OnLoadingSceneStart();
    }

    protected override void Start() => OnGameSceneStart();

    void AddEvents()
    {
        var panel = presidentAndAttributePanel;
        panel.PresidentTabBtn.Clicked += OnClickPresidentTabBtn;
        panel.AttributeTabBtn.Clicked += OnClickAttributeTabBtn;
        panel.CloseBtn.Clicked += OnClickCloseBtn;
    }

    /// <summary>
    /// Each shop is looked up here and not at the click, so the shop list must already hold an
    /// entry for every row. The foreach gives each lambda its own index, so no copy is needed.
    /// </summary>
    void AddUnlockEvents()
    {
        foreach (var (index, row) in presidentAndAttributePanel.PresidentScrollItemList.Index())
        {
            row.UnlockBtn.Clicked += () => OnUnlockBtnClick(index);
            // The last function is asked later and reads the state of that moment: for classroom 2
            // it gives the "unlock_previous" text until classroom 1 is open, then null.
            NoADHintPanel.TellShortfallOn(
                row.UnlockBtn,
                "build_money_lack",
                ShopBase.ShopList[index].GetUnlockCost,
                () => MayOpen(index) ? null : GameConfig.GetTranslation("unlock_previous")
            );
        }
    }
}
