/// <summary>
/// The classroom panel: a classroom's lesson and what it earns, and its three upgrades: the lesson's level, hiring a
/// teacher and the teachers' salary. A classroom not yet built shows the page that builds it.
/// </summary>
public sealed class LessonPanelController : PanelControllerBase<LessonPanelController>
{
    /// <summary>Single taps on the level button, in one opening, before the panel says that it can be held.</summary>
    const int TapsBeforeReminder = 5;

    /// <summary>Taken once the reminder has been shown, so that it cannot come back soon in the same opening.</summary>
    const int Reminded = -100;

    public required LessonPanel lessonPanel;

    /// <summary>
    /// Index into ShopBase.ShopList of the classroom shown. The arrows change it at the start of a
    /// slide, before the panel has been redrawn.
    /// </summary>
    public int currentLessonIndex;
    public int hasSingleClickNumFromOpenPanel;

    /// <summary>
    /// Looked up afresh on each use, so the handlers that InitUI adds once act on whichever
    /// classroom is shown at the time.
    /// </summary>
    ShopBase Classroom => ShopBase.ShopList[currentLessonIndex];

    bool IsBuilt => Classroom.IsUnlocked();

    public override SceneObject GetPanel() => Owner;

    /// <summary>Shows classroom <paramref name="index"/>: its upgrades once built, else the page that builds it.</summary>
    public void Open(int index)
    {
        // An index outside the list opens the nearest classroom. The list must not be empty,
        // because Math.Clamp throws when its upper bound is below its lower one.
        currentLessonIndex = Math.Clamp(index, 0, ShopBase.ShopList.Count - 1);
        if (IsPanelOpening())
            UpdateUI();
        else
            Show();
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnOpenLessonPanel);
        ResetSingleClickNum();
    }

    /// <summary>
    /// Run from Start. The click handlers are added with +=, so a second run would make one click
    /// act twice.
    /// </summary>
    public override void InitUI()
    {
        GameCanvasManager.Instance.AddToUpdatePerSec(UpdateUIPerSec);
        WalletFollower.Keep(Owner, IsPanelOpening, FollowWallet);
        var view = lessonPanel;
        view.CloseBtn.Clicked += OnClickCloseBtn;
        view.LessonBonusBtn.Clicked += OnClickLessonBonusBtn;
        view.LeftButton.Clicked += OnClickLeftBtn;
        view.RightButton.Clicked += OnClickRightBtn;
        view.UnlockButton.Clicked += OnClickUnlockBtn;
        // The price is passed as a function, so it is read when needed and belongs to the
        // classroom shown then.
        NoADHintPanel.TellShortfallOn(view.UnlockButton, "build_money_lack", () => Classroom.GetUnlockCost());

        var level = Press(view.Item1UpgradeButton);
        // A tap and each repeat of a hold buy the same single level. They differ only in what
        // follows: a tap counts towards the reminder, even if the upgrade was refused, and a hold
        // records that the player knows the gesture.
        level.OnSingleClickTrigger = () =>
        {
            UpgradeItem1();
            InSingleClick();
        };
        level.OnLongPressRepeatTrigger = () =>
        {
            UpgradeItem1();
            InLongPress();
        };
        // The second Press call finds the component that the first one attached, so both triggers
        // sit on one component and share one handler.
        Press(view.Item2UpgradeButton).OnSingleClickTrigger = Press(view.Item2UpgradeButton).OnLongPressRepeatTrigger =
            () => UpgradeItem2();
        Press(view.Item3UpgradeButton).OnSingleClickTrigger = Press(view.Item3UpgradeButton).OnLongPressRepeatTrigger =
            () => UpgradeItem3();
        // The arrows only change the index and start the slide; the new classroom is drawn here,
        // at the middle of it.
        view.OnContentChange += UpdateUI;
        if (GameConfig.GetMscConfigValue<bool>("debug_lesson_upgrade_an_change_scene"))
            ShopBase.OnLessonUpgrade += () => LessonsController.InstanceOrNull?.UpdataAllLessonAllStatus(true, true);
    }

    /// <summary>
    /// Redraws the whole panel from the current classroom. One that is not built gets its own page
    /// and returns before any lesson figure is read.
    /// </summary>
    public override void UpdateUI()
    {
        var view = lessonPanel;
        var c = Classroom;
        view.PanelTitle.Text = GameCanvasManager.GetClassroomName(currentLessonIndex);
        view.LookAt(currentLessonIndex);
        view.UnlockPage.Active = !IsBuilt;
        foreach (var part in view.BuiltParts)
            part.Active = IsBuilt;
        ShowArrows();
        if (!IsBuilt)
        {
            ShowUnlockPage();
            return;
        }

        int lesson = c.GetProductLastBounsLevelIndex();
        view.LessonName.Text = GameCanvasManager.GetLessonName(currentLessonIndex, lesson);
        view.LessonDesc.Text = GameCanvasManager.GetLessonDesc(currentLessonIndex, lesson);
        view.LessonIcon.Sprite = GameCanvasManager.Instance.GetLessonIcon(currentLessonIndex, lesson);
        view.LessonLevel.Text = GameConfig.GetLevelText(c.GetCurrentProductLevel());
        view.NextLessonLevel.Text = GameConfig.GetLevelText(c.GetProductNextBounsLevel());
        view.NextLessonFactor.SetText("", Tools.FactorText(c.GetProductNextBounsFactor()));
        view.IncomePerMin.SetText(GameConfig.GetTranslation("per_min", Tools.Readable(c.GetPerMinIncome())), true);

        view.AttrValues[0].Text = Tools.Readable(c.GetProductSellValueWithAllBouns());
        view.AttrValues[1].Text = Tools.ConvertSecToFormat2(c.GetSingleEmployeePerCustomerWorkTimeSecWithoutBoost());
        view.AttrValues[2].Text = $"{c.GetCurrentEmployeeNum()}/{c.GetMaxEmployeeNum()}";
        view.AttrValues[3].Text = $"{WaitingStudents()}";

        int last = c.GetProductLastBounsLevel(),
            next = c.GetProductNextBounsLevel();
        // Progress between the last bonus level and the next: with 25 and 50, level 30 gives 5 /
        // 25 = 0.2. The lower limit of 1 prevents a division by zero when both levels are the
        // same.
        view.CurrentLevelScrollbar.Value = (float)(c.GetCurrentProductLevel() - last) / Math.Max(1, next - last);

        view.Item1Level.Text = GameConfig.GetLevelText(c.GetCurrentProductLevel());
        view.Item2Level.Text = $"{c.GetCurrentEmployeeNum()}/{c.GetMaxEmployeeNum()}";
        for (int i = 0; i < view.Item2Pips.Length; i++)
            view.Item2Pips[i].Active = i < c.GetCurrentEmployeeNum();
        // The cast drops the fraction: a bonus of 0.125 shows as +12%.
        view.Item3Precent.Text = $"+{(int)(c.GetUpgradeEfficiencyLevelBonus() * 100)}%";
        // The tiny divisor stands in for a maximum of zero, so that a zero bonus gives an empty
        // bar instead of NaN.
        view.Item3ScrollBar.Value = (float)(
            c.GetUpgradeEfficiencyLevelBonus() / Math.Max(double.Epsilon, c.GetMaxUpgradeEfficiencyLevelBonus())
        );
        UpdateBtnStatus();
    }

    /// <summary>A button is pressable exactly when the wallet holds its price; at the top level it gives way to a mark.</summary>
    public void UpdateBtnStatus()
    {
        if (!IsBuilt)
        {
            FollowWallet();
            return;
        }
        var c = Classroom;
        // At the top level the price passed is infinity, which no wallet can reach.
        lessonPanel.Item1Upgrade.Show(
            c.isReachMaxProductLevel() ? double.PositiveInfinity : c.GetUpgradeProductLevelCost()
        );
        lessonPanel.Item2Upgrade.Show(c.GetUpgradeEmployeeNumCost());
        lessonPanel.Item3Upgrade.Show(c.GetUpgradeEfficiencyLevelCost());
    }

    /// <summary>
    /// Brings the buttons in line with the money without redrawing the figures. The build button
    /// needs both its turn in the building order and the price; holding exactly the price is
    /// enough.
    /// </summary>
    void FollowWallet()
    {
        var view = lessonPanel;
        if (!IsBuilt)
        {
            view.UnlockButton.Interactable = CanBuild && Wallet.Money >= Classroom.GetUnlockCost();
            return;
        }
        view.Item1Upgrade.FollowWallet();
        view.Item2Upgrade.FollowWallet();
        view.Item3Upgrade.FollowWallet();
    }

    /// <summary>
    /// Hides the base method instead of overriding it, so a call through the base type would not
    /// arrive here; InitUI registers this one. It refreshes only the waiting students and the
    /// buttons, and does nothing while the panel is closed.
    /// </summary>
    public new void UpdateUIPerSec()
    {
        if (!IsPanelOpening())
            return;
        if (IsBuilt)
            lessonPanel.AttrValues[3].Text = $"{WaitingStudents()}";
        UpdateBtnStatus();
    }

    /// <summary>
    /// UpgradeProductLevel makes the purchase and reports whether it went through; a refusal leaves
    /// the panel silent and unchanged. The animation starts after the redraw, when the new figures
    /// are already in place.
    /// </summary>
    public void UpgradeItem1()
    {
        var c = Classroom;
        if (!c.UpgradeProductLevel(false, 1))
            return;
        Sound(School.SFXType.upgrade);
        UpdateUI();
        lessonPanel.attr1Anim.Play();
    }

    public void UpgradeItem2()
    {
        if (!Classroom.UpgradeEmployeeNum(false))
            return;
        Sound(School.SFXType.upgrade);
        UpdateUI();
        lessonPanel.attr3Anim.Play();
    }

    public void UpgradeItem3()
    {
        if (!Classroom.UpgradeEfficiencyLevel())
            return;
        Sound(School.SFXType.upgrade);
        UpdateUI();
    }

    public void OnClickLeftBtn()
    {
        // The index changes at once but the content only at mid-slide, so clicks during a slide
        // are ignored to keep the two from drifting apart.
        if (lessonPanel.IsMoving || currentLessonIndex == 0)
            return;
        Sound(School.SFXType.button);
        currentLessonIndex--;
        lessonPanel.MoveRightAnim();
    }

    public void OnClickRightBtn()
    {
        // With 3 of 13 classrooms built, indexes 0 to 2 are built and browsing ends at 3. With all
        // 13 built it ends at 12, the last in the list.
        if (lessonPanel.IsMoving || currentLessonIndex >= LastBrowsable)
            return;
        Sound(School.SFXType.button);
        currentLessonIndex++;
        lessonPanel.MoveLeftAnim();
    }

    public void OnClickLessonBonusBtn()
    {
        LessonBounsItemPanel.Instance.Open(currentLessonIndex);
        Analytics.Send(
            "game_classroom_info_click",
            ("i", (long)currentLessonIndex),
            ("l", (long)Classroom.GetCurrentProductLevel())
        );
    }

    public void OnClickCloseBtn()
    {
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnCloseLessonPanel);
        Hide();
        Sound(School.SFXType.button);
        // Brings the lessons in the school up to date with the upgrades bought while the panel was
        // open.
        LessonsController.InstanceOrNull?.UpdataAllLessonAllStatus(true, true);
    }

    /// <summary>Builds the classroom shown, which opens its room in the school; the panel then shows its upgrades.</summary>
    public void OnClickUnlockBtn()
    {
        // Unlock comes last because it performs the build as well as reporting it; the cheaper
        // checks must pass first.
        if (IsBuilt || !CanBuild || !Classroom.Unlock(false))
            return;
        Sound(School.SFXType.construction);
        UpdateUI();
    }

    public void InSingleClick()
    {
        // Only the exact fifth tap passes. The count then drops to -100, so 105 more taps would be
        // needed in the same opening; Open sets it back to zero.
        if (++hasSingleClickNumFromOpenPanel != TapsBeforeReminder)
            return;
        // Shows nothing to a player who has ever held the button, though the count is still
        // lowered.
        lessonPanel.ShowRemindLongPress();
        hasSingleClickNumFromOpenPanel = Reminded;
    }

    public void InLongPress() => lessonPanel.SetHasLongPressTrue();

    public void ResetSingleClickNum() => hasSingleClickNumFromOpenPanel = 0;

    protected override void Wake()
    {
        base.Wake();
        PanelRegistry.Disable(Owner);
    }

    protected override void Start() => InitUI();

    /// <summary>Classrooms are built in order: only the first one not yet built can be.</summary>
    bool CanBuild => currentLessonIndex == ShopBase.HasUnlockNum;

    /// <summary>The arrows lead through the built classrooms and on to the one that can be built next.</summary>
    int LastBrowsable => Math.Min(ShopBase.HasUnlockNum, ShopBase.ShopList.Count - 1);

    void ShowArrows()
    {
        lessonPanel.LeftButton.Active = currentLessonIndex > 0;
        lessonPanel.RightButton.Active = currentLessonIndex < LastBrowsable;
    }

    /// <summary>
    /// Open can reach a classroom further ahead than the arrows do. The button then gives way to a
    /// note naming the one to build first: with 3 built, the page of index 5 names the classroom at
    /// index 3.
    /// </summary>
    void ShowUnlockPage()
    {
        var view = lessonPanel;
        view.UnlockName.Text = GameCanvasManager.GetClassroomName(currentLessonIndex);
        view.UnlockDesc.Text = GameCanvasManager.GetClassroomDesc(currentLessonIndex);
        view.UnlockIcon.Sprite = GameCanvasManager.Instance.GetClassroomIcon(currentLessonIndex);
        view.UnlockButton.Active = CanBuild;
        view.UnlockNote.Active = !CanBuild;
        view.UnlockNote.Text = GameConfig.GetTranslation(
            "clroom_build_first",
            GameCanvasManager.GetClassroomName(ShopBase.HasUnlockNum)
        );
        view.UnlockPrice.SetText(Tools.Readable(Classroom.GetUnlockCost()), true);
        // Goes through the unbuilt branch to FollowWallet, which sets whether the build button can
        // be pressed.
        UpdateBtnStatus();
    }

    /// <summary>
    /// Zero when there is no lessons controller or it has no lesson for this index.
    /// </summary>
    int WaitingStudents() =>
        LessonsController.InstanceOrNull?.getLessonById(currentLessonIndex)?.AssignQueueStudentsCount ?? 0;

    static void Sound(School.SFXType effect) => School.SoundController.InstanceOrNull?.PlaySFX(effect);

    /// <summary>
    /// Reuses the button's press component if it has one, so repeated calls do not stack several on
    /// one button.
    /// </summary>
    static ButtonPressComponent Press(Button button) =>
        button.Get<ButtonPressComponent>() ?? button.Attach(new ButtonPressComponent());
}
