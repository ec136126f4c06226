namespace School;

/// <summary>The school's income ladder from the game data's "mainAd".</summary>
public sealed class MainADConfig
{
    /// <summary>How long a run lasts, in seconds from its first video.</summary>
    public double lastTimeSec;

    /// <summary>The factor after each number of videos; the first is the factor without any.</summary>
    public List<double> bonus = [];
}
