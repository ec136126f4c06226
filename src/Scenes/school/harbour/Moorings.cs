namespace Varnholt.Scenes;

/// <summary>Where the ferry lies alongside the pier, and where its passengers step ashore.</summary>
public static class Moorings
{
    public const int LandingPoints = 3;

    /// <summary>Clear of the pier's southern edge, by half the ferry's breadth.</summary>
    public static readonly Vector3 Berth = new(
        SchoolPlan.Pier.West + (float)SchoolPierModels.Berth / 2 - 0.5f,
        0,
        SchoolPlan.Pier.South - PaddleSteamer.Breadth / 2 - 0.8f
    );

    /// <summary>Along the gap in the pier's southern rail, west to east.</summary>
    public static Vector3 LandingPoint(int point) => new(Berth.X - 3 + point * 3, 0, SchoolPlan.Pier.South + 0.9f);
}
