/// <summary>
/// The button over a bedroom's building site. It sells the capacity level that builds this room, and only while the
/// dormitory has exactly the beds that come before it; until then it shows a lock.
/// </summary>
public sealed class DormitoryButton : BuildSign
{
    /// <summary>The build fades the new room in over this many seconds.</summary>
    const float BuildFadeSeconds = 1.5f;

    public required Label costLabel { get; init; }
    public required Label unlockText { get; init; }

    /// <summary>The bed count at which this is the next room to build.</summary>
    public required int unlockBedNum { get; init; }

    /// <summary>The price last written.</summary>
    public double UnlockCost { get; private set; }

    static ParkingBase Parking => ParkingBase.Instance;

    public override bool IsLocked => Parking.GetParkingSpotNum() != unlockBedNum;

    public override bool IsAvailable => !IsLocked && Wallet.Money >= Parking.GetUpgradeParkingCost();

    public override void OnClick()
    {
        long spots = Parking.GetParkingSpotNum();
        if (!IsAvailable)
        {
            Analytics.Send("game_dormitory_lock_click", ("c", spots));
            NoADHintPanel.TellShortfall(
                "build_money_lack",
                Parking.GetUpgradeParkingCost(),
                IsLocked ? GameConfig.GetTranslation("unlock_previous") : null
            );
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

    protected override void Refresh()
    {
        double cost = Parking.GetUpgradeParkingCost();
        if (cost == UnlockCost)
            return;
        UnlockCost = cost;
        costLabel.Text = Tools.ConvertToReadableString(cost, "0.00");
    }

    protected override void Wake() => unlockText.Text = GameConfig.GetTranslation("unlock_previous");
}
