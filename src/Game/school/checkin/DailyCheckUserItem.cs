public sealed partial class DailyCheckManager
{
    /// <summary>One day on the page, made afresh at each refresh.</summary>
    public sealed class DailyCheckUserItem
    {
        public enum Status
        {
            Checked,

            /// <summary>Today's, still to take.</summary>
            ToCheck,

            /// <summary>A later day.</summary>
            NAToCheck,

            /// <summary>The next one, once today's is taken.</summary>
            TomorowCheck,
        }

        public required DailyCheckItem dailyCheckItem;
        public Status status;

        /// <summary>The number that the day shows, counting seven to a page.</summary>
        public int dayCount;

        public Sprite? backSprite => Instance.GetDailyCheckSprite(this);
    }
}
