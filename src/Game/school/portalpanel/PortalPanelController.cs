/// <summary>
/// Builds the yard's portals and sells their levels. The player may own one portal more than there are classrooms
/// open, and never more than the yard has.
/// </summary>
public sealed class PortalPanelController : SingletonBehavior<PortalPanelController>
{
    /// <summary>
    /// Also the delay before the first refresh, so a queue figure on an open panel can be about a
    /// second old.
    /// </summary>
    const double RefreshSeconds = 1;

    /// <summary>
    /// The loop that Show starts and Hide stops. Keeping it here lets a second Show stop the first
    /// loop, and it is null again after Hide.
    /// </summary>
    Routine? refresh;

    public required PortalPanel portalPanel { get; init; }

    /// <summary>True from <see cref="Show"/> to <see cref="Hide"/>.</summary>
    public bool IsOpeningPanel { get; private set; }

    /// <summary>
    /// Used as a count and also as the index of the next portal to build. That holds because
    /// portals are built in list order: with 3 built, they are at 0 to 2 and the next is at 3.
    /// </summary>
    static int Built => global::Portal.HasUnlockNum;

    static int Count => global::Portal.PortalList.Count;

    /// <summary>The most portals the open classrooms allow: one more than there are, up to the yard's number.</summary>
    static int Allowed => Math.Min(ShopBase.HasUnlockNum + 1, Count);

    static string Text(string key, params string[] args) => GameConfig.GetTranslation(key, args);

    /// <summary>
    /// Run once, from Start. It adds handlers with +=, so a second call would make one click on the
    /// close button act twice. InitUI, in contrast, may be repeated.
    /// </summary>
    public void OnGameSceneStart()
    {
        InitUI();
        portalPanel.ClostBtn.Clicked += OnClickCloseBtn;
        WalletFollower.Keep(Owner, () => IsOpeningPanel, FollowWallet);
    }

    /// <summary>
    /// Redraws every row from the current counts. It runs at scene start, on each Show and after a
    /// build, so the handlers it sets must replace the earlier ones and not pile up.
    /// </summary>
    public void InitUI()
    {
        var view = portalPanel;
        int built = Built;
        // One upgrade row for each built portal and at most one build row. With 3 of 8 built the
        // second number is 1; with 8 of 8 it is 0 and nothing more is offered.
        view.initScrollView(built, Math.Min(1, Count - built));
        view.PanelTitle.Text = Text("gra_title");
        view.Name.Text = Text("gra_door");
        view.Desc.Text = Text("gra_des");
        // With 2 classrooms open the limit is min(2 + 1, 8) = 3, so three built portals read 3/3.
        view.Portal.SetText(Text("gra_door"), $"{built}/{Allowed}");
        view.Speed.Text = Text("gra_speed");
        view.SpeedValue.Text = Text("per_min", SpeedText(global::Portal.GetTotalServeCustomerSpeedPerMin()));
        for (int i = 0; i < built; i++)
        {
            var row = view.UpgradeItemList[i];
            row.Name.Text = Text("gra_update");
            row.Desc.Text = Text("gra_update_des");
            row.Speed.Text = Text("gra_speed");
            row.upgradeBtnTitle.Text = Text("upgrade_all");
            row.Line.Text = Text("gra_wait_num");
            // The loop has a single i that all its lambdas would share, and they run after it has
            // moved on. The copy fixes each button to its own portal.
            int index = i;
            // A click and each repeat of a long press buy one level. Plain assignment replaces the
            // handler of the last InitUI, so a press never buys twice.
            row.upgradeBtn.OnSingleClickTrigger = row.upgradeBtn.OnLongPressRepeatTrigger = () =>
                OnUpgradeBtnClick(index);
            row.upgradeBtn.OnPressFinish = () => OnUpgradeFinishReport(index);
            NoADHintPanel.TellShortfallOn(
                row.upgradeBtn,
                UpgradeOffer.MoneyLack,
                global::Portal.PortalList[i].GetUpgradeCost
            );
            ShowRow(row, global::Portal.PortalList[i], i);
        }
        for (int j = 0; j < view.BuildItemList.Count; j++)
        {
            var row = view.BuildItemList[j];
            int next = built + j;
            var portal = global::Portal.PortalList[next];
            row.Name.Text = Text("gra_build");
            row.buildBtnTitle.Text = Text("gra_build");
            row.buildBtnCost.SetText(Readable(portal.GetUnlockCost()), showSpriteAhead: true);
            // The build handler below is added with +=, and the row may still carry one from an
            // earlier draw, which could name a portal that is built by now.
            row.buildBtn.ClearClickListeners();
            // Names the classroom that would raise the limit. With 2 classrooms open and 3 portals
            // built, the next classroom has index 2, which is built - 1.
            string condition = Text("gra_condition", GameCanvasManager.GetClassroomName(built - 1));
            bool allowed = built < Allowed;
            row.Desc.Text = allowed ? Text("gra_add") : condition;
            if (allowed)
                row.buildBtn.Clicked += () => OnBuildBtnClick(next);
            // The last function gives no text while the classrooms allow the build. It reads
            // Allowed anew each time it is asked, but keeps the built count of this draw.
            NoADHintPanel.TellShortfallOn(
                row.buildBtn,
                "build_money_lack",
                portal.GetUnlockCost,
                () => built < Allowed ? null : condition
            );
            row.buildBtn.Active = true;
            row.buildBtn.Interactable = built < Allowed && portal.GetUnlockCost() <= Wallet.Money;
        }
    }

    /// <summary>Opens on the row of portal <paramref name="index"/>, or as near to it as there is one.</summary>
    public void Show(int index)
    {
        // The rows must match the current counts before the panel scrolls to one of them.
        InitUI();
        GameCanvasManager.ShowPanelAnim(portalPanel.Owner);
        IsOpeningPanel = true;
        refresh?.Stop();
        refresh = Run(UpdatePerSec());
        int built = Built;
        // An index equal to the built count means the build row. With 3 built, a click on the
        // portal at index 5 lands on 3, the offer of the next one.
        portalPanel.ScrollTo(Math.Clamp(index, 0, built), built);
    }

    /// <summary>For a button that is not about one portal: opens on the first.</summary>
    public void Open() => Show(0);

    public void Hide()
    {
        GameCanvasManager.HidePanelAnim(portalPanel.Owner);
        IsOpeningPanel = false;
        refresh?.Stop();
        refresh = null;
    }

    public void OnClickCloseBtn()
    {
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnClosePortalPanel);
        Click(School.SFXType.button);
        Hide();
    }

    /// <summary>
    /// Waits first, because Show has just drawn everything.
    /// </summary>
    public IEnumerator<Wait> UpdatePerSec()
    {
        yield return Wait.Seconds(RefreshSeconds);
        while (true)
        {
            if (IsOpeningPanel)
                UpdateBtnStatus();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    /// <summary>
    /// Refreshes what changes without a click: the queues, the buttons' visibility and whether they
    /// can be pressed. It walks the rows that exist and makes no new ones.
    /// </summary>
    public void UpdateBtnStatus()
    {
        var view = portalPanel;
        for (int i = 0; i < view.UpgradeItemList.Count; i++)
        {
            var row = view.UpgradeItemList[i];
            row.upgradeBtn.SetActive(!global::Portal.PortalList[i].isReachMaxLevel());
            row.LineValue.Text = Waiting(i);
        }
        foreach (var row in view.BuildItemList)
            row.buildBtn.Active = true;
        FollowWallet();
    }

    /// <summary>An upgrade is lit while the wallet holds its price, a build while it does and the classrooms allow it.</summary>
    void FollowWallet()
    {
        var view = portalPanel;
        for (int i = 0; i < view.UpgradeItemList.Count; i++)
        {
            var portal = global::Portal.PortalList[i];
            view.UpgradeItemList[i].upgradeBtn.interactable =
                !portal.isReachMaxLevel() && portal.GetUpgradeCost() <= Wallet.Money;
        }
        int built = Built;
        // The index test must come before the price is read: once the last portal is built, built
        // + j would lie past the end of the list.
        for (int j = 0; j < view.BuildItemList.Count; j++)
            view.BuildItemList[j].buildBtn.Interactable =
                built < ShopBase.HasUnlockNum + 1
                && built + j < Count
                && global::Portal.PortalList[built + j].GetUnlockCost() <= Wallet.Money;
    }

    /// <summary>
    /// Upgrade reports whether a level was bought. If not, the effect, the sound and the redraw are
    /// all skipped. A level does not change the number of portals, so the rows are refreshed in
    /// place.
    /// </summary>
    public void OnUpgradeBtnClick(int index)
    {
        if (!global::Portal.PortalList[index].Upgrade())
            return;
        portalPanel.UpgradeItemList[index].UIButtonEffect.Play();
        Click(School.SFXType.upgrade);
        OnClickUpgradeUpdateUI();
    }

    /// <summary>Refreshes the rows in place. The limit is the one that opening shows: never more portals than exist.</summary>
    public void OnClickUpgradeUpdateUI()
    {
        var view = portalPanel;
        view.Portal.SetText(Text("gra_door"), $"{Built}/{Allowed}");
        // The total covers built portals only. During the checkouts boost each counts as 240, so
        // three of them show 720.
        view.SpeedValue.Text = Text("per_min", SpeedText(global::Portal.GetTotalServeCustomerSpeedPerMin()));
        for (int i = 0; i < view.UpgradeItemList.Count; i++)
            ShowRow(view.UpgradeItemList[i], global::Portal.PortalList[i], i);
    }

    public void OnUpgradeFinishReport(int index) { }

    /// <summary>
    /// The purchase comes first because both later steps read the built count. InitUI is needed
    /// here, as the new portal gets an upgrade row and the build row moves on to the next one.
    /// Without enough money the count stays the same and the redraw shows the old state.
    /// </summary>
    public void OnBuildBtnClick(int index)
    {
        Click(School.SFXType.construction);
        Log.Info($"OnBuildBtnClick {index}");
        global::Portal.PortalList[index].Unlock(false);
        InitUI();
        TeleportsManager.Instance.UpdateBuildingConfig();
    }

    void ShowRow(PortalPanelUpgradeItem row, global::Portal portal, int index)
    {
        row.Level.Text = $"{portal.GetLevel()}";
        row.SpeedValue.Text = Text("per_min", SpeedText(portal.GetServeCustomerSpeedPerMin()));
        bool isAtMax = portal.isReachMaxLevel();
        row.MaxLevelImg.Active = isAtMax;
        row.upgradeBtn.SetActive(!isAtMax);
        // At the top level the upgrade cost is infinite, so there is no price to print and the
        // hidden button keeps its old text.
        if (!isAtMax)
        {
            row.upgradeBtn.interactable = portal.GetUpgradeCost() <= Wallet.Money;
            row.upgradeBtnCost.SetText(Readable(portal.GetUpgradeCost()), showSpriteAhead: true);
        }
        row.Line.Text = Text("gra_wait_num");
        row.LineValue.Text = Waiting(index);
    }

    /// <summary>
    /// Counts the students assigned to the portal, which is not the same as those standing in its
    /// queue. Gives 0 when the scene has no yard or the yard has no portal at this index.
    /// </summary>
    static string Waiting(int index) =>
        TeleportsManager.InstanceOrNull is { } yard && index < yard.teleportManagers.Length
            ? $"{yard.GetQueueLength(index):0}"
            : "0";

    /// <summary>A level's speed is a sum of fractions, so it is rounded before it is shown, with the language's decimal mark.</summary>
    static string SpeedText(double speed) =>
        Tools.InLanguage(speed.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture));

    static string Readable(double amount) => Tools.ConvertToReadableString(amount, "0.00");

    static void Click(School.SFXType sound) => School.SoundController.InstanceOrNull?.PlaySFX(sound);

    protected override void Wake()
    {
        base.Wake();
        PanelRegistry.Disable(portalPanel.Owner);
    }

    /// <summary>The scene's portals open the panel on their own rows.</summary>
    protected override void Start()
    {
        OnGameSceneStart();
        if (TeleportsManager.InstanceOrNull is not { } yard)
            return;
        // TeleportId is the portal's index from 0, as Show expects. Portals without a click area
        // are passed over.
        foreach (var teleport in yard.teleportManagers)
        {
            int id = teleport.TeleportId;
            teleport.clickAreaManager?.onClickDelegate += () => Show(id);
        }
    }
}
