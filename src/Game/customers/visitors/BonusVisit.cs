using Varnholt.VipRooms;

/// <summary>When a bonus visitor comes and what it brings. An offer stays as drawn until the next draw.</summary>
public abstract class BonusVisit(string configId)
{
    const float Percent = 100;

    Offer? offer;

    public CarConfig config => field ??= Read(configId);

    /// <summary>The seconds of income that the last money draw was worth.</summary>
    public float LastFactor { get; private set; }

    Offer Drawn => offer ??= Draw();

    public float GetStartTime() => VipCarConfig.IsDebugging ? VipCarConfig.DebugWaitSeconds : (float)config.start_time;

    public float GetWaitTime()
    {
        if (VipCarConfig.IsDebugging)
            return VipCarConfig.DebugWaitSeconds;
        int band = config.DrawBand();
        return Between(config.min_wait_time[band], config.max_wait_time[band]);
    }

    public void Reset() => offer = Draw();

    public void ResetToMaxMoney() =>
        offer = new(IsMoney: true, IsBothMoneyAndGem: false, DrawMoney(config.TopBand), offer?.Diamonds ?? 0);

    public bool IsMoney() => Drawn.IsMoney;

    public bool IsBothMoneyAndGem() => Drawn.IsBothMoneyAndGem;

    public virtual double GetMoneyValue() => Drawn.Money;

    public virtual int GetDiamondValue() => Drawn.Diamonds;

    protected virtual CarConfig Read(string id) => CarConfig.Read(id);

    static float Between(double least, double most) => Rng.Range((float)least, (float)most);

    // Both kinds and both amounts are drawn every time, the kinds first; the flags say which of them an offer pays.
    Offer Draw()
    {
        float forMoney = Rng.Range(0, Percent);
        float forBoth = Rng.Range(0, Percent);
        Log.Info($"CarData ResetType randomNumber1 : {forMoney}, config.cash_probability : {config.cash_probability}");
        return new(
            config.cash_probability > forMoney,
            config.cash_gem_probability > forBoth,
            DrawMoney(config.DrawBand()),
            (int)Between(config.gem_min_amount, config.gem_max_amount)
        );
    }

    double DrawMoney(int band)
    {
        LastFactor = Between(config.min_amount[band], config.max_amount[band]);
        return ShopBase.GetTotalShopsPerMinProfit() / 60 * LastFactor;
    }

    sealed record Offer(bool IsMoney, bool IsBothMoneyAndGem, double Money, int Diamonds);
}
