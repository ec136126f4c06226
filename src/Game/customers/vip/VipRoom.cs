namespace Varnholt.VipRooms;

/// <summary>One VIP room. Its public fields are its saved record; the caller pays before an unlock or an upgrade.</summary>
public sealed partial class VipRoom
{
    const int maxAdViewOneDay = 1;

    public int id;
    public int incomingLevel;
    public int timingLevel;
    public bool isUnlocked;

    // For each kind of upgrade, when its day of free videos was opened and how many were watched in it.
    public DateTime adIncomingViewTime;
    public int adIncomingViewedToday;
    public DateTime adTimeViewTime;
    public int adTimeViewedToday;

    static VipCarConfig Config => VipCarConfig.Instance;

    public float getUnlockPrice() => Config.unlockPrice[id];

    public void Unlock()
    {
        isUnlocked = true;
        VipRooms.Instance.Save();
    }

    public bool isReachMaxLevelIncoming() => incomingLevel >= Config.incomingMaxLevel;

    public bool canIncomingEffectUpgrade() => !isReachMaxLevelIncoming();

    public double GetIncomingEffect(int? level = null) => Config.incomingEffect[level ?? incomingLevel];

    /// <summary>The price of the level after the given one.</summary>
    public double GetIncomingPrice(int? level = null) =>
        NextPrice(Config.incomingPrice, level ?? incomingLevel, Config.incomingMaxLevel);

    public bool UpgradeIncomingLevel()
    {
        if (!canIncomingEffectUpgrade())
            return false;
        SetIncomingLevel(incomingLevel + 1);
        return true;
    }

    public void SetIncomingLevel(int level)
    {
        incomingLevel = level;
        VipRooms.Instance.Save();
    }

    public bool isReachMaxLevelTiming() => timingLevel >= Config.timingMaxLevel;

    public bool canTimingUpgrade() => !isReachMaxLevelTiming();

    public float GetTimingMultipy(int? level = null) => Config.timingEffect[level ?? timingLevel];

    /// <summary>The price of the level after the given one.</summary>
    public float GetTimingPrice(int? level = null) =>
        NextPrice(Config.timingPrice, level ?? timingLevel, Config.timingMaxLevel);

    public bool UpgradeTimingLevel()
    {
        if (!canTimingUpgrade())
            return false;
        SetTimeingLevel(timingLevel + 1);
        return true;
    }

    public void SetTimeingLevel(int level)
    {
        timingLevel = level;
        VipRooms.Instance.Save();
    }

    public bool isAdFullIncoming() => IsAdFull(ref adIncomingViewTime, ref adIncomingViewedToday);

    public bool isAdFullTime() => IsAdFull(ref adTimeViewTime, ref adTimeViewedToday);

    /// <summary>The levels index the tables.</summary>
    internal void ClampLevels()
    {
        incomingLevel = Math.Clamp(incomingLevel, 0, Config.incomingMaxLevel);
        timingLevel = Math.Clamp(timingLevel, 0, Config.timingMaxLevel);
    }

    static T NextPrice<T>(List<T> prices, int level, int maxLevel) =>
        level < maxLevel
            ? prices[level + 1]
            : throw new InvalidOperationException($"Level is exceed,{level}/{maxLevel}");

    /// <summary>Asking is what opens a new day.</summary>
    static bool IsAdFull(ref DateTime dayOpened, ref int views)
    {
        var now = Login.GetRealDateTime();
        if (!VipRooms.isInOneDay(now, dayOpened))
            (dayOpened, views) = (now, 0);
        return views >= maxAdViewOneDay;
    }
}
