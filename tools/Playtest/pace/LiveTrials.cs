namespace Varnholt.Playtest;

/// <summary>Puts the bot's malls before live customers, to see that the model is right and that no new shop chokes them.</summary>
sealed class LiveTrials(Driver game, Dictionary<string, double> figures)
{
    /// <summary>An empty mall fills in waves, each as long as a trip: up to five minutes in the largest.</summary>
    const int FillingMinutes = 8;
    const int SteadyMinutes = 20;
    const int MinutesAfterUnlock = 10;

    public void CompareModel(MallLevels mall)
    {
        var live = SteadyTakings(mall, $"model_over_live_city{mall.City}");
        figures[$"live_share_of_income_city{mall.City}"] = live / ShopBase.GetTotalShopsPerMinProfit();
    }

    /// <summary>
    /// The hardest way to open the next shop: with the last coin. The player then fits it out from the takings, cheapest
    /// step first, and buys nothing elsewhere that could hide a loss.
    /// </summary>
    public void UnlockNextShop(MallLevels mall)
    {
        var before = SteadyTakings(mall, $"model_over_live_before_{mall.Prefix}shop{mall.Shops + 1}");
        var shop = ShopBase.ShopList[mall.Shops];
        Wallet.ClearMoney();
        shop.Unlock(forced: true);
        var fittings = Upgrade.Of(shop);

        // The dip lasts until the takings since the opening have made up for it, and stay ahead.
        var (takings, dip) = (0.0, 0);
        for (var minute = 1; minute <= MinutesAfterUnlock; minute++)
        {
            takings += PlayMinute(fittings);
            if (takings < before * minute)
                dip = minute;
        }
        figures[$"{mall.Prefix}shop{shop.Index + 1}_dip_min"] = dip;
        figures.NoteLargest("unlock_dip_min", dip);
    }

    /// <summary>Of a minute, on average.</summary>
    double SteadyTakings(MallLevels mall, string figure)
    {
        mall.Restore();
        game.ReopenMallEmpty();
        game.FastForward(FillingMinutes * 60);
        Wallet.ClearMoney();
        game.FastForward(SteadyMinutes * 60);
        var live = Wallet.Money / SteadyMinutes;
        figures[figure] = Takings.Estimate().PerMinute(Takings.SellValues()) / live;
        figures.NoteWorstRatio("model_error", figures[figure]);
        return live;
    }

    double PlayMinute(Upgrade[] fittings)
    {
        var takings = 0.0;
        for (var second = 0; second < 60; second++)
        {
            takings += game.TakingsOfASecond();
            for (var purchase = 0; purchase < Buyer.PurchasesPerSecond; purchase++)
                if (fittings.MinBy(fitting => fitting.Price()) is { } cheapest && cheapest.Price() <= Wallet.Money)
                    cheapest.Buy();
        }
        return takings;
    }
}
