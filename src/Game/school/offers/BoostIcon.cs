namespace School;

/// <summary>
/// The double-income sign on the school's HUD: a picture for each step of the ladder and the run's time left. A tap
/// opens the ladder.
/// </summary>
public sealed class BoostIcon : Component
{
    public required Button BoostImage { get; init; }
    public required Label BoostLeftTime { get; init; }

    /// <summary>The factor that the run has reached, written over the picture.</summary>
    public required Label BoostFactor { get; init; }
    public required Image BoostPicture { get; init; }

    /// <summary>One picture for each number of videos from one up.</summary>
    public required Sprite[] BoostSprites { get; init; }
}
