/*
 * Combines permanent buffs into one factor for each type and target. Reads go through a cache
 * filled from storage on first use; AddPermanentBuff stores the combined factor and drops the
 * cached one, so the next read takes the stored value. The passing factors of videos and the
 * subscription are not cached here but asked for on each call.
 */
namespace Vivovoz;

/// <summary>The permanent factors by type and target, read from the save once each, and the passing ones.</summary>
public sealed class VivovozBuffController
{
    public const string WholeWorld = "0";

    readonly Dictionary<VivovozBuffType, Dictionary<string, BigDecimal>> buffCache = [];

    VivovozBuffController() { }

    public static VivovozBuffController instance => MadeOnce<VivovozBuffController>.Instance;

    static VivovozStorageController Storage => VivovozStorageController.instance;

    public static void CreateInstance() => MadeOnce<VivovozBuffController>.Made(new());

    public BigDecimal GetPermanentBuff(VivovozBuffType type, string creatureId)
    {
        if (!buffCache.TryGetValue(type, out var targets))
            buffCache[type] = targets = [];
        var target = Target(type, creatureId);
        if (!targets.TryGetValue(target, out var factor))
        {
            // A negative stored value counts as no buff, so the factor is 1; a stored 0 is kept as
            // 0.
            var stored = Storage.GetPermanentBuff(target, CheckedName(type));
            targets[target] = factor = stored < 0 ? 1 : stored;
        }
        return factor;
    }

    public void AddPermanentBuff(VivovozBuffType type, BigDecimal value, string? creatureId)
    {
        var name = CheckedName(type);
        var target = Target(type, creatureId);
        // This read also makes sure that buffCache has an entry for the type, which the removal
        // below relies on.
        var factor = GetPermanentBuff(type, target);
        // Each buff compounds on the factor so far. From 1, a price cut of 0.1 applied twice gives
        // 0.9 and then 0.81, a rebirth gain of 0.5 gives 1.5, a cycle value of 2 gives 0.5, and
        // production values of 2 and 3 give 6.
        BigDecimal combined = type switch
        {
            VivovozBuffType.RebornProduceIncrease => factor * (1 + value),
            VivovozBuffType.CreaturePriceReduce => factor * (1 - value),
            VivovozBuffType.CreatureProduceTimeReduce => factor / value,
            _ => factor * value,
        };
        Storage.SetPermanentBuff(target, name, combined);
        buffCache[type].Remove(target);
    }

    /// <summary>Everything back to 1 but the rebirth factor, which rebirth itself raises.</summary>
    public void RebornResetPermanentBuff()
    {
        foreach (var creature in VivovozDataController.instance!.creatures)
        {
            // The names given by nameof match those of CheckedName, so these writes reach the
            // factors that AddPermanentBuff stored. Renaming an enum member would change the name
            // passed to storage.
            Storage.SetPermanentBuff(creature.id, nameof(VivovozBuffType.CreaturePriceReduce), 1);
            Storage.SetPermanentBuff(creature.id, nameof(VivovozBuffType.CreatureProduceIncrease), 1);
            Storage.SetPermanentBuff(creature.id, nameof(VivovozBuffType.CreatureProduceTimeReduce), 1);
        }
        Storage.SetPermanentBuff(WholeWorld, nameof(VivovozBuffType.TotalProduceIncrease), 1);
        // Entries left in the cache would go on giving the old factors. The rebirth factor is read
        // from storage again on next use.
        buffCache.Clear();
    }

    /// <summary>A table's buff id: 0 the world, 1-99 a creature, 100 rebirth, 301-399 a price, 401-499 a cycle.</summary>
    public static void TranslateBuffType(int buffId, out string creatureId, out VivovozBuffType type) =>
        (creatureId, type) = buffId switch
        {
            0 => (WholeWorld, VivovozBuffType.TotalProduceIncrease),
            >= 1 and <= 99 => ($"{buffId}", VivovozBuffType.CreatureProduceIncrease),
            100 => (WholeWorld, VivovozBuffType.RebornProduceIncrease),
            >= 301 and <= 399 => ($"{buffId - 300}", VivovozBuffType.CreaturePriceReduce),
            >= 401 and <= 499 => ($"{buffId - 400}", VivovozBuffType.CreatureProduceTimeReduce),
            _ => throw new ArgumentOutOfRangeException(nameof(buffId), buffId, "invalid buffid"),
        };

    public double GetCurrentAdBuff() =>
        MainADData.Instance.GetMainADFactorByWatchADTimes(MainADData.Instance.HasWatchADNum);

    public double GetCurrentSubscriptionBuff() =>
        SubscriptionData.Instance.GetSubscriptionBonusByType(
            SubscriptionData.SubscriptionBonusType.vivovoz_income,
            false
        );

    /// <summary>
    /// In milliseconds: with the end at 10,000, a start of 4,000 gives 6,000 and a start of 12,000
    /// gives 0.
    /// </summary>
    public long GetAdBuffRemainTimeInMsWithStartTimestamp(long startTimestamp) =>
        Math.Max(0, MainADData.Instance.GetMainADEffectEndTimestampInMs() - startTimestamp);

    /// <summary>
    /// The two world-wide types ignore the id they are given, so calls with different ids share one
    /// factor.
    /// </summary>
    static string Target(VivovozBuffType type, string? creatureId) =>
        type is VivovozBuffType.TotalProduceIncrease or VivovozBuffType.RebornProduceIncrease
            ? WholeWorld
            : creatureId ?? WholeWorld;

    static string CheckedName(VivovozBuffType type) =>
        Enum.IsDefined(type)
            ? $"{type}"
            : throw new ArgumentOutOfRangeException(nameof(type), type, "invalid buff type");
}
