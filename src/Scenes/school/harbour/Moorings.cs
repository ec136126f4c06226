namespace Varnholt.Scenes;

/// <summary>Where the ferry lies alongside the pier, by the landing stage where its passengers step ashore.</summary>
public static class Moorings
{
    /// <summary>Clear of the pier's southern edge, by half the ferry's breadth.</summary>
    public static readonly Vector3 Berth = new(
        SchoolPlan.Pier.West + (float)SchoolPierModels.Berth / 2 - 0.5f,
        0,
        SchoolPlan.Pier.South - PaddleSteamer.Breadth / 2 - 0.8f
    );
}
