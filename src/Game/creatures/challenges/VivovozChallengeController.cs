/*
 * Groups the configured challenges by creature id and grants them as levels rise. CreateInstance
 * hooks CheckIfChallengeUnlocked to the creatures' level-ups, and that check passes newly reached
 * goals to Unlock. The display lists are derived from the full lists and the flags in storage, so
 * they must be rebuilt whenever a flag changes.
 */
namespace Vivovoz;

/// <summary>Unlocks challenges as creatures level up, and keeps each id's short list for the screens.</summary>
public sealed class VivovozChallengeController
{
    public delegate void OnChallengeUnlockedDelegate(VivovozChallenge challenge);

    const int DisplayLength = 10;

    public readonly Dictionary<string, List<VivovozChallenge>> creaturesChallengesDict = [];
    public readonly Dictionary<string, List<VivovozChallenge>> displayCreaturesChallengesDict = [];

    public event OnChallengeUnlockedDelegate? OnChallengeUnlocked;

    VivovozChallengeController()
    {
        foreach (var config in VivovozConfig.Instance.challengeConfigs)
        {
            var challenge = new VivovozChallenge(config);
            if (!creaturesChallengesDict.TryGetValue(challenge.creatureId, out var list))
                creaturesChallengesDict[challenge.creatureId] = list = [];
            list.Add(challenge);
        }
    }

    public static VivovozChallengeController instance => MadeOnce<VivovozChallengeController>.Instance;

    static List<Creature> Creatures => VivovozDataController.instance!.creatures;

    public static void CreateInstance()
    {
        MadeOnce<VivovozChallengeController>.Made(new());
        // Only creatures present now are watched, so the data controller must have them ready
        // before this runs.
        foreach (var creature in Creatures)
            creature.OnLevelUpgrade += instance.CheckIfChallengeUnlocked;
        instance.UpdateAllDisplayChallenges();
    }

    /// <summary>An id without challenges has an empty list.</summary>
    public List<VivovozChallenge> GetDisplayChallengesByCreatureId(string creatureId) =>
        displayCreaturesChallengesDict.TryGetValue(creatureId, out var list) ? list : [];

    /// <summary>The latest unlocked challenge first, then the next locked ones, ten at most.</summary>
    public void UpdateDisplayChallengesByCreatureId(string creatureId)
    {
        if (!displayCreaturesChallengesDict.TryGetValue(creatureId, out var shown))
            displayCreaturesChallengesDict[creatureId] = shown = [];
        shown.Clear();
        // Relies on the table giving an id's challenges in rising level. With 10 and 25 unlocked
        // and 50 and 75 locked, 10 enters, 25 replaces it and the others follow: 25, 50, 75.
        foreach (var challenge in creaturesChallengesDict.GetValueOrDefault(creatureId, []))
        {
            if (challenge.GetIsUnlocked())
            {
                if (shown.Count == 0)
                    shown.Add(challenge);
                else
                    shown[0] = challenge;
                continue;
            }
            shown.Add(challenge);
            if (shown.Count == DisplayLength)
                break;
        }
    }

    public void UpdateAllDisplayChallenges()
    {
        foreach (var creature in Creatures)
            UpdateDisplayChallengesByCreatureId(creature.id);
        UpdateDisplayChallengesByCreatureId(VivovozBuffController.WholeWorld);
    }

    public void CheckIfChallengeUnlocked(Creature creature, int level)
    {
        // A jump over several levels unlocks each goal passed. The flag test keeps a buff from
        // being applied twice, and the loop runs over a copy, so a handler may change the list
        // meanwhile.
        foreach (var challenge in creaturesChallengesDict.GetValueOrDefault(creature.id, []).ToArray())
            if (challenge.lv <= level && !challenge.GetIsUnlocked())
                Unlock(challenge);

        // A goal of the whole world needs all creatures at its level: with 12, 10 and 25 the
        // lowest is 10, so a goal of 10 unlocks and one of 15 waits.
        var lowest = level;
        foreach (var other in Creatures)
            lowest = Math.Min(lowest, other.GetLevel());
        foreach (
            var challenge in creaturesChallengesDict.GetValueOrDefault(VivovozBuffController.WholeWorld, []).ToArray()
        )
            if (!challenge.GetIsUnlocked() && challenge.lv <= lowest)
                Unlock(challenge);
    }

    public void ResetChallenges()
    {
        // The flags go first, as the rebuild reads them. Buffs already granted are not touched
        // here.
        VivovozStorageController.instance.ResetChallengesIsUnlockedStatus();
        UpdateAllDisplayChallenges();
    }

    void Unlock(VivovozChallenge challenge)
    {
        // Handlers run last, so they find the flag, the buff and the display list up to date.
        challenge.Unlock();
        OnChallengeUnlocked?.Invoke(challenge);
    }
}
