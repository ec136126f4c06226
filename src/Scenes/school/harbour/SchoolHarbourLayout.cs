namespace Varnholt.Scenes;

/// <summary>The pier on the school's shore.</summary>
public static class SchoolHarbourLayout
{
    public static SceneObject Build(SchoolPaths paths) =>
        Grounds.Scenery(
            "Pier",
            m =>
            {
                var pier = SchoolPlan.Pier;
                m.Block(
                    (pier.Centre.X, SchoolPlan.SeaLevel, pier.Centre.Z),
                    (pier.Width, 1.2, pier.Depth),
                    Palette.Wood
                );
            }
        );
}
