/*
 * Holds creature levels, waits, buffs, currency, time stamps, cultivations and challenges in one
 * record, where each value is reached by a path of keys. Setters turn values into text, and
 * getters name the default to return when nothing usable is stored. Amounts that may outgrow a
 * double go through GetLarge as BigDecimal. The single instance has to be constructed before the
 * static accessor is used, which throws until then.
 */
namespace Storage;

/// <summary>The creature world's saved state, all of it inside the JSON record.</summary>
public sealed class VivovozStorageController : StorageControllerBase
{
    const string Creatures = "creatureStatus";
    const string Cultivations = "cultivationStatus";
    const string Challenges = "challengeStatus";

    /// <summary>
    /// Made throws on a second construction, so two objects can never compete as the instance.
    /// </summary>
    public VivovozStorageController()
        : base("vivovoz_storage") => MadeOnce<VivovozStorageController>.Made(this);

    public static VivovozStorageController instance => MadeOnce<VivovozStorageController>.Instance;

    public int GetCreatureLevel(string creatureId) => Get(0, Creatures, creatureId, "level");

    public void SetCreatureLevel(string creatureId, int level) => Set($"{level}", Creatures, creatureId, "level");

    /// <summary>
    /// Shares its key with SetProduceRemainTimeInSec despite the different names. The default of -1
    /// tells a wait that was never stored from one that has run down to 0.
    /// </summary>
    public double GetCurrentWaitProduceTimeInSec(string creatureId) =>
        Get(-1.0, Creatures, creatureId, "currentWaitProduceTimeInSec");

    public void SetProduceRemainTimeInSec(string creatureId, double currentWaitTimeInSec) =>
        Set(NumberText.Write(currentWaitTimeInSec), Creatures, creatureId, "currentWaitProduceTimeInSec");

    public BigDecimal GetCurrency() => GetLarge(0, "currency");

    public void SetCurrency(BigDecimal currency) => Set($"{currency}", "currency");

    /// <summary>
    /// Buffs have a root of their own, apart from the creature's level and wait. A missing buff
    /// reads as -1, so check for it before using the value in a calculation.
    /// </summary>
    public BigDecimal GetPermanentBuff(string creatureId, string buffTypeStr) =>
        GetLarge(-1, "buff", creatureId, buffTypeStr);

    public void SetPermanentBuff(string creatureId, string buffTypeStr, BigDecimal buffValue) =>
        Set($"{buffValue}", "buff", creatureId, buffTypeStr);

    public BigDecimal GetCurrencyEarnedSinceLastReborn() => GetLarge(0, "currencyEarnedSinceLastReborn");

    public void SetCurrencyEarnedSinceLastReborn(BigDecimal currency) =>
        Set($"{currency}", "currencyEarnedSinceLastReborn");

    public long GetNextRebornTimestampInMs() => Get(-1L, "nextRebornTimestampInMs");

    public void SetNextRebornTimestampInMs(long timestmapInMs) => Set($"{timestmapInMs}", "nextRebornTimestampInMs");

    /// <summary>
    /// The misspelt key is part of the saved data; correcting it here would make existing saves
    /// read as -1.
    /// </summary>
    public long GetLastActiveTimestmapInMs() => Get(-1L, "lastActiveTimestmapInMs");

    public void SetLastActiveTimestmapInMs(long timestmapInMs) => Set($"{timestmapInMs}", "lastActiveTimestmapInMs");

    /// <summary>
    /// Defaults to 1 where the other amounts use 0 or -1.
    /// </summary>
    public BigDecimal GetLastMainAdBuffValue() => GetLarge(1, "lastMainAdBuffValue");

    public void SetLastMainAdBuffValue(BigDecimal buffValue) => Set($"{buffValue}", "lastMainAdBuffValue");

    public BigDecimal GetOfflineGainedCurrency() => GetLarge(0, "offlineGainedCurrency");

    public void SetOfflineGainedCurrency(BigDecimal currency) => Set($"{currency}", "offlineGainedCurrency");

    public long GetOfflineDurationInMs() => Get(0L, "offlineDurationInMs");

    public void SetOfflineDurationInMs(long durationInMs) => Set($"{durationInMs}", "offlineDurationInMs");

    public bool GetCultivationIsBought(string cultivationId) => Get(false, Cultivations, cultivationId);

    public void SetCultivationIsBought(string cultivationId, bool isBought) =>
        Set($"{isBought}", Cultivations, cultivationId);

    /// <summary>
    /// Drops the whole branch, so each cultivation reads as not bought again without its id being
    /// known here.
    /// </summary>
    public void ResetCultivationsIsBoughtStatus() => data.Remove(Cultivations);

    public bool GetChallengeIsUnlocked(string challengeId) => Get(false, Challenges, challengeId);

    public void SetChallengeIsUnlocked(string challengeId, bool isUnlocked) =>
        Set($"{isUnlocked}", Challenges, challengeId);

    public void ResetChallengesIsUnlockedStatus() => data.Remove(Challenges);

    /// <summary>
    /// Reads the amount as text first; text that does not parse gives the default instead of
    /// throwing.
    /// </summary>
    BigDecimal GetLarge(BigDecimal defaultValue, params string[] keyList) =>
        BigDecimal.TryParse(Get("", keyList), out var value) ? value : defaultValue;
}
