public sealed partial class DailyCheckManager
{
    public enum DailyCheckType
    {
        GainCards,
        CoinSeconds,
        Diamond,
        MagicBook,
    }

    /// <summary>One day of the schedule, as the game data's "dailyCheck" lists it.</summary>
    public sealed class DailyCheckItem
    {
        public DailyCheckType dailyCheckType;

        /// <summary>Card levels, seconds of income, diamonds or books.</summary>
        public int value;

        /// <summary>The card's id for cards, the store item's id for a book.</summary>
        public string itemId = "";

        /// <summary>Paid instead of <see cref="value"/> after the video. It is set on its own, not worked out.</summary>
        public int doubleValue;

        /// <summary>The schedule in the game data, in day order.</summary>
        public static List<DailyCheckItem> LoadSchedule() =>
            GameConfig.GetGameDataJsonObject()["gameData"]?["dailyCheck"]?.ToObject<List<DailyCheckItem>>()
            ?? throw new InvalidDataException("The game data has no \"dailyCheck\".");
    }
}
