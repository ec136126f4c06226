/// <summary>
/// How long the player has been away from one game: when they left, and the absence that is not paid yet. The mall, the
/// school and the creature world all count it here, each with its own rules of what the time pays. A clock set back
/// counts as no time away, and never shrinks what is already owed.
/// </summary>
public sealed class TimeAway(TimeAway.IRecord record)
{
    /// <summary>Seconds between the notes that a running game takes, so that one killed is away from its last note.</summary>
    public const double HeartbeatSeconds = 30;

    /// <summary>Where a game keeps the two values.</summary>
    public interface IRecord
    {
        /// <summary>Unix milliseconds of the trusted clock when the player left; null when never.</summary>
        long? LeftAt { get; set; }

        /// <summary>The absence that has not been paid yet, in milliseconds.</summary>
        long Unpaid { get; set; }
    }

    /// <summary>The two values under keys of the store that enter the cloud save; the prefix is asked at each use.</summary>
    public sealed class KeyedRecord(Func<string> prefix) : IRecord
    {
        string LeftAtKey => prefix() + "player_leave_game_time_stamp";
        string UnpaidKey => prefix() + "playerHasExitMiniSec";

        public long? LeftAt
        {
            get => NumberText.ReadLong(LeftAtKey) is not 0 and var stamp ? stamp : null;
            set => UserSaveManager.SetString(LeftAtKey, $"{value ?? 0}");
        }

        public long Unpaid
        {
            get => NumberText.ReadLong(UnpaidKey);
            set => UserSaveManager.SetString(UnpaidKey, $"{value}");
        }
    }

    /// <summary>An absence must be longer than this to be paid.</summary>
    public required Func<long> PaysAfterMs { get; init; }

    /// <summary>Whether leaving forgets an absence too short to be paid, so that short ones do not add up.</summary>
    public bool ForgetsShortAbsences { get; init; }

    public long UnpaidMs
    {
        get => record.Unpaid;
        set => record.Unpaid = value;
    }

    public long UnpaidSeconds => UnpaidMs / TimeSpan.MillisecondsPerSecond;

    public bool IsLongEnough => UnpaidMs > PaysAfterMs();

    /// <summary>When the player left; now when they never did, so that a first start counts nothing.</summary>
    public long LeftAt => record.LeftAt ?? Now;

    static long Now => Tools.GetUnixTimeStamp(false);

    /// <summary>
    /// The player leaves now; a running game also says so every <see cref="HeartbeatSeconds"/>. An unpaid absence that is
    /// long enough stays, to grow with the next one.
    /// </summary>
    public void Leave()
    {
        record.LeftAt = Now;
        if (ForgetsShortAbsences && !IsLongEnough)
            UnpaidMs = 0;
    }

    /// <summary>
    /// Adds the time since the player left to the unpaid absence and returns it. The note moves to now, so that no later
    /// return, nor a start after a crash, counts the same time again.
    /// </summary>
    public long Return()
    {
        long now = Now;
        long away = Math.Max(0, now - LeftAt);
        if (away > 0)
            UnpaidMs += away;
        record.LeftAt = now;
        return away;
    }

    public void Settle() => UnpaidMs = 0;

    /// <summary>Minutes of an absence that are paid, fractions included, up to the cap.</summary>
    public static double PaidMinutes(long ms, double capSeconds) =>
        Math.Min(ms / 1000.0, capSeconds) / TimeSpan.SecondsPerMinute;

    /// <summary>An absence as the panels show it: its length, or the cap with a word that it was reached.</summary>
    public static string Describe(long seconds, double capSeconds) =>
        seconds > capSeconds
            ? Tools.ConvertSecToFormat2(capSeconds) + GameConfig.GetTranslation("offline_max_tip")
            : Tools.ConvertSecToFormat2(seconds);
}
