/// <summary>Sells the train's two upgrades: a shorter wait between trains, and more cabins.</summary>
public sealed class TrainPanelController : PanelControllerBase<TrainPanelController>
{
    /// <summary>The flashes over the buttons. Their names are crossed, as the speed's flash has always been the cabins'.</summary>
    public const string SpeedEffect = "UpgradeTrainCabin";

    public const string CabinEffect = "UpgradeTrainSpeed";

    /// <summary>Shown for the wait while no train is to come.</summary>
    const string NoWait = "-";

    public required TrainPanel trainPanel { get; init; }

    static Train Train => Train.Instance;

    public bool IsPanel() => true;

    public override SceneObject GetPanel() => trainPanel.Owner;

    public override void OnShow() => NewGuideHelper.SendCommand(NewGuideHelper.Command.OnTrainPanelOpen);

    public override void OnHide() => NewGuideHelper.SendCommand(NewGuideHelper.Command.OnTrainPanelClose);

    public void OnClickCloseBtn()
    {
        TrainClickArea.Instance.UpdateTrainLevel();
        Hide();
        Click();
    }

    public override void InitUI()
    {
        GameCanvasManager.Instance.AddToUpdatePerSec(UpdateUIPerSec);
        WalletFollower.Keep(Owner, IsPanelOpening, FollowWallet);
        var view = trainPanel;
        view.CloseBtn.Clicked += OnClickCloseBtn;
        foreach (
            var (label, key) in new[]
            {
                (view.Title, "station_title"),
                (view.Name, "station_des_title"),
                (view.Desc, "station_des"),
                (view.Item1.Name, "station_time"),
                (view.Item1.Desc, "station_upgrade_des"),
                (view.Item2.Name, "station_cabin"),
                (view.Item2.Desc, "train_upgrade_des"),
                (view.Attr1Name, "station_cabin"),
                (view.Attr2Name, "station_time"),
                (view.Attr3Name, "std_per_min"),
            }
        )
            label.Text = GameConfig.GetTranslation(key);
        Sell(view.Item1, UpgradeItem1, OnUpgradeItem1Finish, () => Train.GetUpgradeSpeedLevelCost());
        Sell(view.Item2, UpgradeItem2, OnUpgradeItem2Finish, () => Train.GetUpgradeCabinNumCost());
    }

    public override void UpdateUI()
    {
        var view = trainPanel;
        float wait = Train.GetCurrentWaitTime();
        bool comes = float.IsFinite(wait);
        int cabins = Train.GetCurrentCabinNum();
        string perMinute = Train.PerMinuteText();
        view.Attr1Value.Text = $"{cabins}";
        view.Attr2Value.Text = comes ? Tools.ConvertSecToFormat2(wait) : NoWait;
        view.Attr3Value.Text = perMinute;
        view.WaitTime.SetText(GameConfig.GetTranslation("station_time"), view.Attr2Value.Text);
        view.Cabin.SetText(GameConfig.GetTranslation("station_cabin"), $"{cabins}");
        Show(view.Item1, Train.GetCurrentSpeedLevel(), Train.GetMaxSpeedLevel(), Train.GetUpgradeSpeedLevelCost());
        Show(view.Item2, cabins, Train.GetMaxCabinNum(), Train.GetUpgradeCabinNumCost());
    }

    /// <summary>Buys a speed level if the money covers it; the flash and the figures play either way.</summary>
    public void UpgradeItem1() => Upgrade(Train.UpgradeSpeedLevel, SpeedEffect, trainPanel.Attr2Anim);

    public void UpgradeItem2() => Upgrade(Train.UpgradeCabinNum, CabinEffect, trainPanel.Attr1Anim);

    /// <summary>The row's flash, then the figure that the level changes and the train's own figure.</summary>
    void Upgrade(Func<bool> buy, string effect, UIUpgradeAnim figure)
    {
        buy();
        UIEffect.GetInstance(effect)?.Play();
        UpdateUI();
        figure.Play();
        trainPanel.Attr3Anim.Play();
        Click();
    }

    static void Click() => School.SoundController.InstanceOrNull?.PlaySFX(School.SFXType.button);

    public void OnUpgradeItem1Finish() =>
        Analytics.Send("game_station_upgrade_click", ("l", (long)Train.GetCurrentSpeedLevel()));

    public void OnUpgradeItem2Finish() =>
        Analytics.Send("game_train_upgrade_click", ("l", (long)Train.GetCurrentCabinNum()));

    protected override void Wake()
    {
        base.Wake();
        PanelRegistry.Disable(GetPanel());
    }

    protected override void Start() => InitUI();

    /// <summary>A tap buys, a hold keeps buying, and a tap while the button is grey says how much more it needs.</summary>
    static void Sell(TrainPanel.Item item, Action upgrade, Action finish, Func<double> price)
    {
        item.UpgradeBtn.OnSingleClickTrigger = item.UpgradeBtn.OnLongPressRepeatTrigger = upgrade;
        item.UpgradeBtn.OnPressFinish = finish;
        NoADHintPanel.TellShortfallOn(item.UpgradeBtn, UpgradeOffer.MoneyLack, price);
    }

    void FollowWallet()
    {
        Follow(trainPanel.Item1, Train.GetUpgradeSpeedLevelCost());
        Follow(trainPanel.Item2, Train.GetUpgradeCabinNumCost());
    }

    static void Follow(TrainPanel.Item item, double cost) => item.UpgradeBtn.interactable = cost <= Wallet.Money;

    static void Show(TrainPanel.Item item, int level, int maxLevel, double cost)
    {
        float share = (float)level / maxLevel;
        // Beside the row's name a bare figure read as the thing itself ("Wait time 1"), so it says it is a level.
        item.Level.Text = GameConfig.GetLevelText(level);
        item.UpgradeCost.SetText(Tools.ConvertToReadableString(cost, "0.00"), showSpriteAhead: true);
        Follow(item, cost);
        item.Percent.Text = $"{share * 100:0}%";
        item.Scrollbar.Value = share;
        bool isAtMax = level >= maxLevel;
        item.LevelMaxImg.Active = isAtMax;
        item.UpgradeBtn.SetActive(!isAtMax);
    }
}
