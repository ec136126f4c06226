namespace Varnholt.Scenes;

/// <summary>
/// Everything between and around the school's buildings: lawns and walks, gardens, the playing field, the fence and
/// its gate, the sea, the country beyond, and the scenery that grows with the classrooms.
/// </summary>
public static class CampusGrounds
{
    public static SceneObject Build() =>
        new SceneObject("Campus").Holding(
            LaidOnWays.Scenery("Lawns", CampusLawns.Draw),
            LaidOnWays.Scenery("Gardens", CampusGardens.Draw),
            Grounds.Scenery("SportsGround", SportsGround.Draw),
            Grounds.Scenery("Fence", SchoolFence.Draw),
            CampusPride.Build(),
            CampusSea.Build(),
            Outskirts.Build()
        );
}
