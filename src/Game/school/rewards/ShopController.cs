namespace School;

/// <summary>
/// One of the school's reward buildings: grey while it waits or counts down, bright with its award once the countdown
/// is over, and paid out by a tap.
/// </summary>
public sealed class ShopController : Component
{
    public enum Status
    {
        idle = 0,
        coolingdown = 1,
        cash = 2,
    }

    public enum AwardType
    {
        money = 0,
        gem = 1,
        money_and_gem = 2,
    }

    public static readonly Color WhiteColor = new(1, 1, 1, 1);
    public static readonly Color GreyColor = new(0.5f, 0.5f, 0.5f, 1);

    Status current = Status.idle;

    public required SceneObject moneyAward { get; init; }
    public required SceneObject gemAward { get; init; }
    public required ClickAreaManager clickAreaManager { get; init; }

    /// <summary>The building's model, tinted grey while it has nothing to give.</summary>
    public required MeshView[] shopSpriteRenderer { get; init; }

    public required MoneyShow moneyShow { get; init; }
    public required MoneyShow gemShow { get; init; }
    public required ParticleEmitter psMoney { get; init; }
    public required ParticleEmitter psGem { get; init; }
    public required ParticleEmitter psGemMoney { get; init; }

    public AwardType awardType { get; set; } = AwardType.money;

    /// <summary>The engine time at which the countdown ends.</summary>
    public float CashAvaiableTime { get; set; }

    public Status status
    {
        get => current;
        set
        {
            current = value;
            UpdateStatus();
        }
    }

    protected override void Start()
    {
        clickAreaManager.onClickDelegate += OnClick;
        UpdateStatus();
    }

    void UpdateStatus()
    {
        bool ready = current == Status.cash;
        foreach (var view in shopSpriteRenderer)
            view.Tint = ready ? WhiteColor : GreyColor;
        SetActiveAward(ready);
    }

    void SetActiveAward(bool on)
    {
        moneyAward.Active = on && awardType is AwardType.money or AwardType.money_and_gem;
        gemAward.Active = on && awardType is AwardType.gem or AwardType.money_and_gem;
    }

    void OnClick()
    {
        if (current != Status.cash)
            return;
        var van = VanData.Instance;
        van.Reset();
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnClickShop);
        switch (awardType)
        {
            case AwardType.money:
                PayMoney(van.GetMoneyValue());
                psMoney.Play();
                break;
            case AwardType.gem:
                PayDiamonds(van.GetDiamondValue());
                break;
            case AwardType.money_and_gem:
                PayMoney(van.GetMoneyValue());
                PayDiamonds(van.GetDiamondValue());
                psGemMoney.Play();
                break;
        }
        status = Status.idle;
    }

    // The counters show the reward as it lands, like every other.
    void PayMoney(double amount)
    {
        GameCanvasManager.Instance.Coins.Pay(amount, () => Wallet.AddMoney(amount, false), way: FromHere());
        moneyShow.Play(amount);
        SoundController.InstanceOrNull?.PlaySFX(SFXType.coin_shop);
    }

    void PayDiamonds(int amount)
    {
        GameCanvasManager.Instance.Diamonds.Pay(amount, () => Wallet.AddDiamond(amount, false), way: FromHere());
        gemShow.Play(amount);
        psGem.Play();
    }

    /// <summary>From where the building is in the interface to the counter.</summary>
    FlightWay FromHere() =>
        new(
            true,
            null,
            Camera.Main is { } camera ? Ui.FromScreen(camera.WorldToScreen(Owner.Position).AsVector2()) : default
        );
}
