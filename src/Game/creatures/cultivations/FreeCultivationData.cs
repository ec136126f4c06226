namespace Vivovoz;

/// <summary>
/// The free cultivation offered at random intervals for a video. Only the held flag is stored; the wait starts anew
/// with every start of the game, and runs on the trusted clock, also while the player is elsewhere.
/// </summary>
public sealed class FreeCultivationData : SingletonProvider<FreeCultivationData>
{
    public const string FreeCultivationChance_StoreKey = "Vivovoz_FreeCultivationChance";

    public int FreeCultivationChance = -1;
    public long beginTimeStamp = -1;
    public int wait_time = -1;
    public bool isShow;

    public FreeCultivationConfig config => field ??= VivovozConfig.Section<FreeCultivationConfig>("freeCultivation");

    static long Now => Tools.GetUnixTimeStamp(false);

    public bool HasFreeCultivationChance
    {
        get => _HasFreeCultivationChance;
        set => _HasFreeCultivationChance = value;
    }

    public bool _HasFreeCultivationChance
    {
        get
        {
            if (FreeCultivationChance == -1)
                FreeCultivationChance = LocalStore.GetInt(FreeCultivationChance_StoreKey, 0);
            return FreeCultivationChance == 1;
        }
        set
        {
            Log.Error($"_HasFreeCultivationChance value {(value ? "true" : "false")}");
            FreeCultivationChance = value ? 1 : 0;
            UserSaveManager.SetInt(FreeCultivationChance_StoreKey, FreeCultivationChance);
            if (!value)
                Reset();
        }
    }

    public void UpdatePerSec()
    {
        if (isShow || HasFreeCultivationChance)
            return;
        if (beginTimeStamp == -1 || wait_time == -1)
        {
            beginTimeStamp = Now;
            wait_time = GiftData.Draw(config.min_wait_time, config.max_wait_time);
        }
        if (beginTimeStamp + wait_time * 1000L < Now)
            isShow = true;
    }

    public bool IsShow() => isShow && !HasFreeCultivationChance;

    public void Reset() => (beginTimeStamp, wait_time, isShow) = (-1, -1, false);

    public void ResetPrefs() => FreeCultivationChance = -1;
}
