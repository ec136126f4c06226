using static Varnholt.Scenes.SchoolPlan;

namespace Varnholt.Scenes;

/// <summary>
/// The island in the bay north of the pier, within the camera's reach and clear of the ferry's lane and the boats'
/// courses, with the board that tells of the next city and the launch that sails there from the pier's north side.
/// </summary>
public static class IslandPlan
{
    public const float Radius = 9.5f;

    /// <summary>Half the launch's breadth, with a fender's room to the jetty.</summary>
    const float LaunchSide = 1.9f;

    /// <summary>The sand's top; the grass lies a little above it.</summary>
    public const float SandTop = 1.2f;

    public const float GrassTop = 1.6f;

    public static readonly Vector3 Centre = new(Pier.West + 4, SeaLevel, Pier.North + 22.5f);

    /// <summary>Where the launch waits, along the pier's north side and heading out to sea.</summary>
    public static readonly Vector3 Mooring = new(Pier.West + 15, SeaLevel, Pier.North + 5);

    /// <summary>Where it ties up at the island's jetty, by the pier's head.</summary>
    public static readonly Vector3 Landing = Mooring with { X = Pier.West - 1 };

    /// <summary>The jetty runs from a little inside the island's south shore to the launch's side.</summary>
    public static readonly Vector3 JettyFoot = new(
        Landing.X,
        SeaLevel,
        Centre.Z - MathF.Sqrt(Radius * Radius - (Landing.X - Centre.X) * (Landing.X - Centre.X)) + 1.5f
    );

    public static readonly float JettyLength = JettyFoot.Z - (Landing.Z + LaunchSide);

    /// <summary>
    /// The board stands on the island's east, turned to the camera's corner: the side that the camera sees first
    /// from the pier, away from the buttons down the left of the screen.
    /// </summary>
    public static readonly Vector3 Board = new(Centre.X + 2, SeaLevel + GrassTop, Centre.Z - 1);

    /// <summary>The next city's model stands on the grass before the board, below its face as the camera sees them.</summary>
    public static readonly Vector3 City = new(Centre.X - 0.5f, SeaLevel + GrassTop, Centre.Z - 4.5f);

    /// <summary>Where the boats of the city's scenery sail round, north of the island.</summary>
    public static readonly Vector3 Course = new(Centre.X - 2, SeaLevel, Centre.Z + 24);

    /// <summary>
    /// Where the ship heads for, short of which it stops at the landing. The ship's cut scene stops a page step
    /// before its end, so the end lies that step beyond the landing.
    /// </summary>
    public static Vector3 Bearing(Vector2 bias) => Landing + SchoolPlane.Ground.Step(bias.X, bias.Y);
}
