namespace Varnholt.Scenes;

/// <summary>All of the world that is neither a shop nor a facility.</summary>
public static class Grounds
{
    public static SceneObject Build() => new SceneObject("Grounds").Showing(new(Draw)).Static();

    static void Draw(MeshBuilder m)
    {
        var below = Vector3.UnitY * GroundPlan.PavingLevel;
        foreach (var plot in new[] { GroundPlan.Mall, GroundPlan.Plaza })
            m.Checker(plot.Centre + below, plot.Width, plot.Depth, 3, Palette.Paving, Palette.PavingDark);
        m.Floor(GroundPlan.Road.Centre + below, GroundPlan.Road.Width, GroundPlan.Road.Depth, Palette.Asphalt);
        m.Block((GroundPlan.Shore + 200, -2, 0), (400, 1.9, 600), Palette.Stone, top: Palette.Grass);
        using (m.With(Surface.Water))
            m.Floor((GroundPlan.Shore - 150, GroundPlan.SeaLevel, 0), 300, 600, Palette.Water);
    }
}
