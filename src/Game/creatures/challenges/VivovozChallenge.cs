/*
 * Turns one config row into a level goal with its buff decoded, and keeps the unlocked state in
 * storage under its id.
 */
namespace Vivovoz;

/// <summary>A level goal of one creature, or of all ("0"), that grants a permanent buff once reached.</summary>
public sealed class VivovozChallenge
{
    public readonly string id;
    public readonly string creatureId;
    public readonly int lv;
    public readonly string buffTargetCreatureId;
    public readonly VivovozBuffType buffType;
    public readonly double buffValue;

    public VivovozChallenge(ChallengeConfig config)
    {
        (id, creatureId, lv, buffValue) = (config.challenge_id, config.monster_id, config.level, config.buff_value);
        // A buff_type of 303 gives creature "3" and CreaturePriceReduce; an id outside the known
        // ranges throws.
        VivovozBuffController.TranslateBuffType(config.buff_type, out buffTargetCreatureId, out buffType);
    }

    public bool GetIsUnlocked() => VivovozStorageController.instance.GetChallengeIsUnlocked(id);

    /// <summary>
    /// Callers check GetIsUnlocked first, since a second call would apply the buff again. The flag
    /// is set before the display list is rebuilt, because the rebuild reads it.
    /// </summary>
    public void Unlock()
    {
        VivovozStorageController.instance.SetChallengeIsUnlocked(id, true);
        VivovozBuffController.instance.AddPermanentBuff(buffType, buffValue, buffTargetCreatureId);
        VivovozChallengeController.instance.UpdateDisplayChallengesByCreatureId(creatureId);
    }
}
