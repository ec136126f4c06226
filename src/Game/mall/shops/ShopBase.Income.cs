public abstract partial class ShopBase
{
    /// <summary>What a customer waits while the shops are hurried, by the video or by a shop's speed card.</summary>
    public const double BoostedWorkSeconds = 0.3;

    /// <summary>The video offer that speeds up every shop. Its controller sets it for the life of the mall's scene.</summary>
    public static BoostStatus? ShopsBoost { get; set; }

    static CardController Cards => CardController.instance;

    (long Frame, long Store) cardCheckedAt = (-1, -1);
    bool cardSpeedsUp;

    double StatueBonus =>
        Cards.GetPiece(Index + 1).GetBouns(true) * Cards.GetPiece(StatuaryPiece.MallStatueId).GetBouns(true);

    public double GetProductStartSellPrice() => config.start_sell_price;

    /// <summary>The price of one sale before bonuses.</summary>
    public double GetRawProductSellValue()
    {
        var tierFactor = 1.0;
        for (int tier = 0, reached = TiersReached; tier < reached; tier++)
            tierFactor *= config.bonus_parameter[tier];
        var start = config.start_sell_price;
        return tierFactor * (start * config.grow_production * (GetCurrentProductLevel() - 1) + start);
    }

    public double GetProductSellValueBonus() =>
        RenovationData.Instance.GetCurrentCityFactor()
        * (
            Launch.IsSchool
                ? School.MainADData.Instance.GetCurrentMainADFactor()
                : BonusADData.Instance.GetCurrentBonusADFactor()
        )
        * StatueBonus
        * Cards.GetStoreCardTimesIncomeBouns(Index)
        * (1 + SocialNetworkManager.GetBuffRate());

    /// <summary>What one customer pays.</summary>
    public double GetProductSellValueWithAllBouns() => GetRawProductSellValue() * GetProductSellValueBonus();

    /// <summary>With the lasting bonuses only: the city's and the statues'.</summary>
    public double GetProductSellValueWithStatuaryBouns() =>
        GetRawProductSellValue() * RenovationData.Instance.GetCurrentCityFactor() * StatueBonus;

    public double GetSingleEmployeePerCustomerWorkTimeSecWithoutBoost() =>
        config.ServiceSeconds(GetCurrentEfficiencyLevel());

    /// <summary>How long a customer really waits. The income figures leave boosts out.</summary>
    public double GetSingleEmployeePerCustomerWorkTimeSecWithBoost() =>
        IsBoostEffectHappenning() || Cards.GetIfStoreCardFreeCd(Index)
            ? BoostedWorkSeconds
            : GetSingleEmployeePerCustomerWorkTimeSecWithoutBoost();

    /// <summary>The same for the customers in service, who ask every frame: the card is looked up once a frame.</summary>
    public double ServiceSecondsThisFrame() =>
        IsBoostEffectHappenning() || CardSpeedsUpThisFrame()
            ? BoostedWorkSeconds
            : GetSingleEmployeePerCustomerWorkTimeSecWithoutBoost();

    public double GetTotalEmployeePerMinWorkingSpeed() =>
        60 / GetSingleEmployeePerCustomerWorkTimeSecWithoutBoost() * GetCurrentEmployeeNum();

    /// <summary>What the shop would take if its staff never waited for a customer.</summary>
    public double GetPerMinIncome() => GetTotalEmployeePerMinWorkingSpeed() * GetProductSellValueWithAllBouns();

    /// <summary>Read again in a new frame or after a change in the store, which holds the card's end.</summary>
    bool CardSpeedsUpThisFrame()
    {
        var now = (Clock.FrameCount, LocalStore.Version);
        if (cardCheckedAt != now)
            (cardCheckedAt, cardSpeedsUp) = (now, Cards.GetIfStoreCardFreeCd(Index));
        return cardSpeedsUp;
    }

    public bool IsBoostEffectHappenning() => ShopsBoost?.IsBoostEffectHappening ?? false;

    public int GetBoostEffectLastTimeSec() => ShopsBoost?.GetBoostEffectLastTimeSec() ?? 0;

    public int GetBoostEffectLeftTimeSec() => ShopsBoost?.GetBoostEffectLeftTimeSec() ?? 0;
}
