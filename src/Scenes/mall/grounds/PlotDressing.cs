/*
 * Makes one balloon bunch and one potted tree for each shop plot, grouped by level through
 * Levels.Growing, and hands each group to the manager that shows it.
 */
namespace Varnholt.Scenes;

/// <summary>What the plots get as they come into play.</summary>
static class PlotDressing
{
    /// <summary>Balloons mark the newest shop and those that can be built next.</summary>
    public static SceneObject Balloons(CityLook look)
    {
        var config = Levels.Growing(
            "PlotBalloons",
            Plots.Select(plot =>
                Grounds.Scenery("Balloons", m => m.Stand(Ornaments.Balloons(look), plot.East - 1.2, plot.South - .55))
            )
        );
        return config.Owner.With(new BuildBtnManager { config = config });
    }

    public static SceneObject Trees(CityLook look)
    {
        var config = Levels.Growing(
            "PlotTrees",
            Plots.Select(plot =>
                Grounds.Scenery(
                    "Tree",
                    m => Ornaments.TreeInTub(m, look, plot.West - .25, plot.North + .25, 0, scale: .5)
                )
            )
        );
        // Level 0 gets what the last level has, with only the level number changed. This must
        // follow Growing, which fills the list.
        config.levelConfig[0] = config.levelConfig[^1] with { level = 0 };
        return config.Owner.With(new BuildBtnTreesManager { config = config });
    }

    static IEnumerable<Plot> Plots => GroundPlan.Cells.Take(GroundPlan.ShopCount);
}
