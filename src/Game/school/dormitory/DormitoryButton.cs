/// <summary>
/// The button over a bedroom's building site. It sells the capacity level that builds this room, and only while the
/// dormitory has exactly the beds that come before it; until then it shows a lock.
/// </summary>
public sealed class DormitoryButton : Component, IClickReceiver
{
    /// <summary>The build fades the new room in over this many seconds.</summary>
    const float BuildFadeSeconds = 1.5f;

    public required ClickAreaManager clickAreaManager { get; init; }
    public required SceneObject buttonImage { get; init; }
    public required SceneObject buttonImagePressed { get; init; }
    public required Label costLabel { get; init; }
    public required Label unlockText { get; init; }

    /// <summary>The bed count at which this is the next room to build.</summary>
    public required int unlockBedNum { get; init; }
    public required SceneObject lockImage { get; init; }
    public required SceneObject buttonArea { get; init; }

    /// <summary>The price last written.</summary>
    public double UnlockCost { get; private set; }

    static ParkingBase Parking => ParkingBase.Instance;

    public bool isLocked => Parking.GetParkingSpotNum() != unlockBedNum;

    public bool isAvailable => !isLocked && Wallet.Money >= Parking.GetUpgradeParkingCost();

    public void OnMessagePointDown()
    {
        if (isAvailable)
            buttonUnavailable();
    }

    public void OnMessagePointerUp()
    {
        if (isAvailable)
            buttonAvailable();
    }

    public void OnMessageClick() => OnClick();

    public void OnClick()
    {
        long spots = Parking.GetParkingSpotNum();
        if (!isAvailable)
        {
            Analytics.Send("game_dormitory_lock_click", ("c", spots));
            return;
        }
        Analytics.SendBoth("game_dormitory_build_click", ("c", spots));
        if (!Parking.UpgradeParkingLevel())
            return;
        var dormitory = DomitoryController.Instance;
        dormitory.buildingConfig.Load(
            unlockBedNum / DomitoryController.BedsInStage + 1,
            isFadeInOut: true,
            fadeOutTime: BuildFadeSeconds
        );
        SmokePSPool.Instance.Play(lockImage.Position, SmokePSPool.SmokeType.Middle);
        dormitory.UpdateRoomsWithoutBuildingConfig();
        // A deposit of nothing, whose notice makes every button look again at its lock, look and price.
        Wallet.AddMoney(0, true);
    }

    public void UpdateUnlockCost()
    {
        double cost = Parking.GetUpgradeParkingCost();
        if (cost == UnlockCost)
            return;
        UnlockCost = cost;
        costLabel.Text = Tools.ConvertToReadableString(cost, "0.00");
    }

    protected override void Wake() => unlockText.Text = GameConfig.GetTranslation("unlock_previous");

    protected override void Start()
    {
        clickAreaManager.onClickDelegate = OnClick;
        clickAreaManager.onPointDownDelegate = OnMessagePointDown;
        clickAreaManager.onPointUpDelegate = OnMessagePointerUp;
        Wallet.OnMoneyChange += onMoneyChanged;
        UpdateUnlockCost();
        onMoneyChanged(Wallet.Money);
    }

    protected override void Destroyed() => Wallet.OnMoneyChange -= onMoneyChanged;

    protected override void FocusChanged(bool focused) => onMoneyChanged(Wallet.Money);

    void onMoneyChanged(double money)
    {
        if (isLocked)
        {
            (lockImage.Active, buttonArea.Active) = (true, false);
            UpdateUnlockCost();
            return;
        }
        (lockImage.Active, buttonArea.Active) = (false, true);
        if (isAvailable)
            buttonAvailable();
        else
            buttonUnavailable();
    }

    void buttonAvailable()
    {
        UpdateUnlockCost();
        (buttonImage.Active, buttonImagePressed.Active) = (true, false);
    }

    void buttonUnavailable()
    {
        UpdateUnlockCost();
        (buttonImage.Active, buttonImagePressed.Active) = (false, true);
    }
}
