namespace Vivovoz;

/// <summary>
/// The timed gift: after a random wait, minutes of production from one of the player's creatures, taken for a video.
/// It lives in memory only, so every start of the game begins a new wait.
/// </summary>
public sealed class GiftData : SingletonProvider<GiftData>
{
    public int currentConfigIndex = -1;
    public long beginTimeStamp = -1;
    public int wait_time = -1;
    public int reward_min = -1;
    public bool isShow;

    public List<GiftConfig> configs => field ??= VivovozConfig.Section<List<GiftConfig>>("gift");

    public GiftConfig currentConfig => configs[Math.Clamp(currentConfigIndex, 0, configs.Count - 1)];

    static long Now => Tools.GetUnixTimeStamp(false);

    public void UpdatePerSec()
    {
        if (isShow || configs.Count == 0)
            return;
        if (beginTimeStamp == -1 || wait_time == -1 || currentConfigIndex == -1)
        {
            currentConfigIndex = GetRandomIndexInsideHasUnlockCreatures();
            wait_time = Draw(currentConfig.min_wait_sec, currentConfig.max_wait_sec);
            beginTimeStamp = Now;
        }
        if (beginTimeStamp + wait_time * 1000L < Now)
        {
            reward_min = Draw(currentConfig.min_reward_min, currentConfig.max_reward_min);
            isShow = true;
        }
    }

    public bool IsShow() => isShow;

    /// <summary>Only rows of creatures the player owns; the table holds one row for each creature, in order.</summary>
    public int GetRandomIndexInsideHasUnlockCreatures()
    {
        var owned = VivovozDataController.instance!.creatures.Count(static creature => creature.GetLevel() > 0);
        return owned == 0 ? 0 : Math.Min(Draw(0, owned), configs.Count - 1);
    }

    public void ResetReward()
    {
        if (configs.Count == 0)
            return;
        currentConfigIndex = GetRandomIndexInsideHasUnlockCreatures();
        reward_min = Draw(currentConfig.min_reward_min, currentConfig.max_reward_min);
    }

    public void Reset() => (isShow, currentConfigIndex, beginTimeStamp, wait_time) = (false, -1, -1, -1);

    public void RejectReward() => Reset();

    public void ReceiveReward()
    {
        if (reward_min > 0)
            VivovozDataWarpper.AddIncomeByMin(reward_min);
    }

    public BigDecimal GetRewardAmount() => VivovozDataWarpper.GetIncomeByMin(Math.Max(0, reward_min));

    public string? GetDisplayCreatureID() => currentConfigIndex < 0 ? null : currentConfig.creature_id;

    /// <summary>A whole number in [min, max); min when the two are equal.</summary>
    public static int Draw(int min, int max) => max <= min ? min : Rng.Range(min, max);
}
