/*
 * Works out a visit's income from the shops' profit and the room's income level, the wait from its
 * timing level, and the diamonds from odds that the day's total selects. Nothing is stored here:
 * each call reads the tables and levels afresh.
 */
namespace Varnholt.VipRooms;

// What a visit pays, and when the next one comes.
public sealed partial class VipRoom
{
    /// <summary>Diamonds grow rarer as the day's total passes each of its two limits.</summary>
    static (double Chance, List<double> Amounts, List<double> Weights) GemOdds =>
        VipRooms.Instance.isTodayReachGemLimit2()
            ? (Config.advanceLimitProbability2, Config.advanceLimitGemCount2, Config.advanceLimitGemProbability2)
        : VipRooms.Instance.isTodayReachGemLimit()
            ? (Config.advanceLimitProbability, Config.advanceLimitGemCount, Config.advanceLimitGemProbability)
        : (Config.advanceProbability, Config.advanceGemCount, Config.advandeGemProbability);

    public double GetIncomingMin(int? level = null) => Payout(Config.minIncomingSeconds, level);

    public double GetIncomingMax(int? level = null) => Payout(Config.maxIncomingSeconds, level);

    public double GetRandomIncoming(int? level = null) =>
        Tools.GetRandomDoubleRange(GetIncomingMin(level), GetIncomingMax(level));

    public float GetRandomWaitTime() =>
        VipCarConfig.IsDebugging
            ? VipCarConfig.DebugWaitSeconds
            : GetTimingMultipy() * Rng.Range(Config.minWaitTime, Config.maxWaitTime);

    public bool IsGemPosible() => GemOdds.Chance > Rng.Value;

    public int getRandomGem()
    {
        var (_, amounts, weights) = GemOdds;
        var index = WeightedDraw.Index(weights);
        // A negative index means that no weight was drawn, and falls back to the last amount; the
        // cast drops any fraction.
        return (int)(index >= 0 ? amounts[index] : amounts[^1]);
    }

    public int GetGemMin() => (int)Config.advanceGemCount.Min();

    public int GetGemMax() => (int)Config.advanceGemCount.Max();

    /// <summary>
    /// Profit is per minute, hence the 60: at 600 a minute, 120 seconds with an effect of 1.5 pay
    /// 1.5 * (600 * 120 / 60) = 1800.
    /// </summary>
    double Payout(double seconds, int? level) =>
        GetIncomingEffect(level) * (ShopBase.GetTotalShopsPerMinProfit() * seconds / 60);
}
