using System.Globalization;

/// <summary>What a subscriber gets, and when the daily gift was last handed out.</summary>
public sealed class SubscriptionData : SingletonProvider<SubscriptionData>
{
    public enum SubscriptionDailyRewardType
    {
        small_magic_book,
        gem,
    }

    public enum SubscriptionBonusType
    {
        magic_shop_gem_probability,
        offline_time_increase,
        total_income_factor,
        gift_load_time_reduce,
        dragon_income_factor,
        vivovoz_income,
    }

    const string LastReceiveKey = "SubscriptLastReceiveTime";
    const string DayFormat = "yyyyMMdd";

    /// <summary>The gift day of the last gift, as yyyyMMdd; 0 before the first.</summary>
    public long LastReceiveTime
    {
        get => long.TryParse(LocalStore.GetString(LastReceiveKey), out var day) ? day : 0;
        set => UserSaveManager.SetString(LastReceiveKey, value.ToString());
    }

    int GiftDay => Login.GetTimeZoneDay(GetCanReceiveTimeSec());

    public bool IsSubscripted() => StoreDataWrapper.IsSubscripted();

    /// <summary>How long after midnight a gift day begins.</summary>
    public int GetCanReceiveTimeSec() => GameConfig.GetMscConfigValue<int>("SubscriptionCanReceiveTime");

    public bool IsTodayGiftHasReceived() => LastReceiveTime >= GiftDay;

    public void ReceiveTodayGift() => LastReceiveTime = GiftDay;

    /// <summary>When the next gift is due; empty unless a subscriber has had today's.</summary>
    public string GetCanReceiveTodayGiftTime() =>
        IsSubscripted()
        && IsTodayGiftHasReceived()
        && DateTime.TryParseExact($"{LastReceiveTime}", DayFormat, null, DateTimeStyles.None, out var last)
            ? last.AddDays(1).AddSeconds(GetCanReceiveTimeSec()).ToString(DayFormat + " HH:mm")
            : "";

    /// <param name="showOnly">Answers as for a subscriber, to advertise it.</param>
    public int GetSubscriptionBonusByType(SubscriptionBonusType type, bool showOnly)
    {
        var (subscribed, otherwise) = type switch
        {
            SubscriptionBonusType.magic_shop_gem_probability => (50, 0),
            SubscriptionBonusType.offline_time_increase => (86400, 0),
            SubscriptionBonusType.gift_load_time_reduce => (-50400, 0),
            SubscriptionBonusType.total_income_factor
            or SubscriptionBonusType.dragon_income_factor
            or SubscriptionBonusType.vivovoz_income => (2, 1),
            _ => (0, 0),
        };
        return showOnly || IsSubscripted() ? subscribed : otherwise;
    }

    /// <param name="showOnly">Answers as for a subscriber, to advertise it.</param>
    public int GetSubscriptionBonusByType(SubscriptionDailyRewardType type, bool showOnly) =>
        (type, showOnly || IsSubscripted()) switch
        {
            (SubscriptionDailyRewardType.small_magic_book, true) => 1,
            (SubscriptionDailyRewardType.gem, true) => 60,
            _ => 0,
        };
}
