/// <summary>A button standing in the world that sells the next capacity level, until there is none.</summary>
public sealed class UndergroundButton : SingletonBehavior<UndergroundButton>, IClickReceiver
{
    double UnlockCost;

    /// <summary>Whether the money covered the price as the sign last showed it.</summary>
    bool? shownAvailable;

    public required SceneObject buttonImage { get; init; }
    public required SceneObject buttonImageGray { get; init; }
    public required SpriteText moneyText { get; init; }
    public required SpriteText totalBedsCount { get; init; }

    static ParkingBase Parking => ParkingBase.Instance;
    static bool IsAvailable => Wallet.Money >= Parking.GetUpgradeParkingCost();

    public void UpdateBedsChange() => totalBedsCount.SetText($"{Parking.GetParkingSpotNum()}", showSpriteAhead: true);

    public void OnMessagePointDown() => Light(false);

    public void OnMessagePointerUp() => Light(IsAvailable);

    public void OnMessageClick()
    {
        if (!IsAvailable)
        {
            NoADHintPanel.TellShortfall(UpgradeOffer.MoneyLack, Parking.GetUpgradeParkingCost());
            return;
        }
        Analytics.SendBoth("game_dormitory_upgrade_click", ("c", Parking.GetParkingSpotNum()));
        if (Parking.UpgradeParkingLevel())
            SoundController.Instance.PlaySFX(SFXType.upgrade);
    }

    protected override void Start()
    {
        Wallet.OnMoneyChange += onMoneyChanged;
        // The money goes before the level rises, so the wallet alone would leave the old price up.
        ParkingBase.OnParkingLevelUpgrade += OnLevelChanged;
        OnLevelChanged();
        // A coin that lands without a notice moves the wallet too; the sign is in the world, so always in view.
        WalletFollower.Keep(Owner, static () => true, FollowWallet);
    }

    /// <summary>Changes the look only as the money turns, so that a finger on the sign keeps it sunk in.</summary>
    void FollowWallet()
    {
        if (shownAvailable != IsAvailable)
            onMoneyChanged(Wallet.Money);
    }

    protected override void Destroyed()
    {
        Wallet.OnMoneyChange -= onMoneyChanged;
        ParkingBase.OnParkingLevelUpgrade -= OnLevelChanged;
    }

    void OnLevelChanged()
    {
        UpdateBedsChange();
        onMoneyChanged(Wallet.Money);
    }

    void onMoneyChanged(double money)
    {
        if (Parking.isReachMaxParkingLevel())
        {
            Owner.Active = false;
            return;
        }
        shownAvailable = IsAvailable;
        Light(IsAvailable);
        if (UnlockCost == Parking.GetUpgradeParkingCost())
            return;
        UnlockCost = Parking.GetUpgradeParkingCost();
        moneyText.SetText(Tools.Readable(UnlockCost), showSpriteAhead: true);
    }

    void Light(bool isLit) => (buttonImage.Active, buttonImageGray.Active) = (isLit, !isLit);
}
