namespace School;

/// <summary>The banner's figures, kept in step with the wallet, and their shake when something is paid in.</summary>
public sealed partial class MainPanelController
{
    const string MoneyFormat = "0.00";

    /// <summary>A shake's strength, as a share of the text's size, and the number of its jolts.</summary>
    const float ShakeStrength = 1;
    const int ShakeVibrato = 10;

    /// <summary>How far, in degrees, each jolt may turn from the one before it.</summary>
    const float ShakeRandomness = 90;

    /// <summary>How long the money and the diamonds shake when something is paid into them with a flourish.</summary>
    public double shakeDurationSeconds = 0.7;

    public TweenSequence? shakeMoneySequence { get; private set; }
    public TweenSequence? shakeDiamondSequence { get; private set; }

    TopBanner Banner => mainPanel.topBanner;

    public void ShakeMoney() => (shakeMoneySequence ??= BuildShake(Banner.Left)).Restart();

    public void ShakeDiamond() => (shakeDiamondSequence ??= BuildShake(Banner.Diamond)).Restart();

    public void AddEvents()
    {
        Wallet.OnMoneyChange += OnLeftMoneyChange;
        Wallet.OnIncomePerMinChange += OnIncomePerMinChange;
        Wallet.OnLeftDiamondChange += OnLeftDiamondChange;
        Wallet.OnMoneyShake += ShakeMoney;
        Wallet.OnDiamondShake += ShakeDiamond;
    }

    public void RemoveEvents()
    {
        Wallet.OnMoneyChange -= OnLeftMoneyChange;
        Wallet.OnIncomePerMinChange -= OnIncomePerMinChange;
        Wallet.OnLeftDiamondChange -= OnLeftDiamondChange;
        Wallet.OnMoneyShake -= ShakeMoney;
        Wallet.OnDiamondShake -= ShakeDiamond;
    }

    void WriteFigures()
    {
        OnLeftMoneyChange(0);
        Banner.SetDiamond();
        OnIncomePerMinChange(0);
    }

    // The event's figures are not used: the banner shows what the wallet shows, and the classrooms' income.
    void OnLeftMoneyChange(double _) => Banner.Left.Text = Tools.ConvertToReadableString(Wallet.ShowMoney, MoneyFormat);

    // The figure is what the classrooms could examine; while few students arrive they take less, hence "up to".
    void OnIncomePerMinChange(double _) =>
        Banner.Income.Text = GameConfig.GetTranslation(
            "hud_income",
            GameConfig.GetTranslation(
                "per_min",
                Tools.ConvertToReadableString(ShopBase.GetTotalShopsPerMinProfit(), MoneyFormat)
            )
        );

    void OnLeftDiamondChange(double _) => Banner.SetDiamond();

    /// <summary>
    /// Jolts the text's size this way and that, each jolt weaker than the last, and settles it back. The jolts are
    /// drawn once; every shake replays them.
    /// </summary>
    TweenSequence BuildShake(Label label)
    {
        var sequence = new TweenSequence(label);
        double step = shakeDurationSeconds / (ShakeVibrato + 1);
        float angle = Rng.Range(0f, 360);
        for (int i = 0; i < ShakeVibrato; i++)
        {
            float strength = ShakeStrength * (1 - (float)i / ShakeVibrato);
            angle += 180 + Rng.Range(-ShakeRandomness, ShakeRandomness);
            var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
            sequence.Append(label.ScaleTo(new Vector3(1 + strength * cos, 1 + strength * sin, 1), step));
        }
        return sequence.Append(label.ScaleTo(1, step)).Paused();
    }
}
