/*
 * Models one producer of the creature world, from the price of its levels to the payment at the
 * end of its cycle. Level and cycle time are read from storage on first use and kept in memory
 * afterwards. VivovozDataController calls OnUpdate each frame unless paused; a finished cycle
 * raises the world's currency, whose setter tells the rebirth count, and then OnProduceEvent
 * fires. Buying goes through UpgradeLevel, while a rebirth calls SetLevel directly and so raises
 * no OnLevelUpgrade.
 */
namespace Vivovoz;

/// <summary>One producer: a level bought with the world's currency, and a cycle that pays at its end.</summary>
public sealed class Creature(CreatureConfig config)
{
    public delegate void OnProduceDelegate(Creature creature, BigDecimal produceCurrency);
    public delegate void OnLevelUpgradeDelegate(Creature creature, int currentLevel);

    public readonly string id = config.monster_id;
    public readonly double baseAdd = config.base_add;
    public readonly double baseTimeInSec = config.base_time;
    public readonly double baseCost = config.base_cost;
    public readonly double costAdd = config.cost_add;
    public readonly string nameKey = config.name_key;

    /// <summary>
    /// -1 means not yet read from storage; 0 is a real level, that of a creature not bought.
    /// </summary>
    int level = -1;
    double currentWaitProduceTimeInSec = -1;

    public event OnProduceDelegate? OnProduceEvent;
    public event OnLevelUpgradeDelegate? OnLevelUpgrade;

    static VivovozStorageController Storage => VivovozStorageController.instance;
    static VivovozBuffController Buffs => VivovozBuffController.instance;

    public int GetLevel()
    {
        if (level < 0)
            level = Storage.GetCreatureLevel(id);
        return level;
    }

    /// <summary>A creature bought from level 0 starts a fresh cycle.</summary>
    public void SetLevel(int newLevel)
    {
        // Tests the cached field, where an unread level is -1 and not 0. UpgradeLevel has read it
        // by then, through the price.
        if (level == 0)
            currentWaitProduceTimeInSec = 0;
        level = newLevel;
        Storage.SetCreatureLevel(id, newLevel);
    }

    public BigDecimal GetRawProduce() => baseAdd * GetLevel();

    /// <summary>
    /// The factors multiply: a raw 20 with factors of 2 and 3 and the rest at 1 gives 120. At level
    /// 0 the product is 0.
    /// </summary>
    public BigDecimal GetProduceWithBuff() =>
        GetRawProduce()
        * Buffs.GetPermanentBuff(VivovozBuffType.CreatureProduceIncrease, id)
        * Buffs.GetPermanentBuff(VivovozBuffType.TotalProduceIncrease, id)
        * Buffs.GetPermanentBuff(VivovozBuffType.RebornProduceIncrease, id)
        * Buffs.GetCurrentAdBuff()
        * Buffs.GetCurrentSubscriptionBuff();

    public double GetProduceDurationInSec() =>
        baseTimeInSec * (double)Buffs.GetPermanentBuff(VivovozBuffType.CreatureProduceTimeReduce, id);

    public double GetCurrentWaitProduceTimeInSec()
    {
        // A negative stored time counts as 0, which also keeps the field from being read again on
        // the next call.
        if (currentWaitProduceTimeInSec < 0)
            currentWaitProduceTimeInSec = Math.Max(0, Storage.GetCurrentWaitProduceTimeInSec(id));
        return currentWaitProduceTimeInSec;
    }

    public double GetRemainProduceTimeInSec() =>
        Math.Max(0, GetProduceDurationInSec() - GetCurrentWaitProduceTimeInSec());

    public BigDecimal GetProduceCurrencyPerSec() => GetProduceWithBuff() / GetProduceDurationInSec();

    /// <summary>The sum of the next n single-level prices, in closed form.</summary>
    public BigDecimal GetUpgradeLevelCost(int upgradeLevelNum) =>
        (BigDecimal)baseCost
        * BigDecimal.Pow(costAdd, GetLevel())
        * (BigDecimal.Pow(costAdd, upgradeLevelNum) - 1)
        / (costAdd - 1)
        * Buffs.GetPermanentBuff(VivovozBuffType.CreaturePriceReduce, id);

    /// <summary>The most levels that the currency pays for: 0 when it does not cover one.</summary>
    public int GetUpgradeLevelNum(BigDecimal currency)
    {
        // Solves the price formula for the number of levels. With baseCost 10, costAdd 2, level 3
        // and no discount, two levels cost 80 + 160 = 240; backwards, 240 / 80 + 1 = 4, whose
        // logarithm to base 2 is 2. costAdd must differ from 1, or the price divides by zero.
        var x = currency / Buffs.GetPermanentBuff(VivovozBuffType.CreaturePriceReduce, id);
        x *= costAdd - 1;
        x /= (BigDecimal)baseCost * BigDecimal.Pow(costAdd, GetLevel());
        x += 1;
        // Rounded down, so 239 in the example pays for one level; the cap keeps a huge currency
        // within int.
        return (int)Math.Min(int.MaxValue, Math.Floor(x.Log10() / Math.Log10(costAdd)));
    }

    public bool UpgradeLevel(int upgradeLevelNum)
    {
        // Payment comes first, and a refusal leaves level and currency as they were.
        if (!VivovozDataController.instance!.ReduceCurrency(GetUpgradeLevelCost(upgradeLevelNum)))
            return false;
        SetLevel(GetLevel() + upgradeLevelNum);
        OnLevelUpgrade?.Invoke(this, GetLevel());
        return true;
    }

    /// <summary>One frame of the cycle. A long frame pays one cycle at most.</summary>
    public void OnUpdate()
    {
        currentWaitProduceTimeInSec = GetCurrentWaitProduceTimeInSec() + Clock.Delta;
        if (Math.Max(0, GetProduceDurationInSec() - currentWaitProduceTimeInSec) > 0)
            return;
        // Time beyond the end is dropped: a 2 s cycle at 1.9 s with a 0.5 s frame pays once and
        // restarts at 0.
        currentWaitProduceTimeInSec = 0;
        var produced = GetProduceWithBuff();
        var world = VivovozDataController.instance!;
        // At level 0 this adds 0, which the setter does not report as a rise, though
        // OnProduceEvent still fires.
        world.currency += produced;
        OnProduceEvent?.Invoke(this, produced);
    }
}
