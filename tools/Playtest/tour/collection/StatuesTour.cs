/*
 * Splits the statues into sheets of up to seven rows, with the stages as columns, and spawns,
 * pictures and destroys each sheet before the next.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>Every statue in its four stages, with the finishes taking turns.</summary>
sealed class StatuesTour : Tour
{
    const int StatuesToASheet = 7;

    protected override void Walk()
    {
        Game.Boot();
        Game.Wait(3);
        foreach (var (index, statues) in Enumerable.Range(0, Statues.Count).Chunk(StatuesToASheet).Index())
        {
            // The finish moves on by one with each stage and each statue and wraps round at the
            // number of finishes: statue 0 starts at finish 0, statue 1 at finish 1.
            var tiles =
                from storeId in statues
                from stage in Enumerable.Range(0, StatueLevel.Stages)
                let level = StatueLevel.Of(stage, (storeId + stage) % StatueLevel.Finishes)
                select Kit.Tile(new Image(Statues.Picture(storeId, level)).Sized(176), side: 182);
            var grid = new Grid(StatueLevel.Stages, tiles) { Gap = 4 };
            var sheet = Kit.Screen("Statues", CanvasOrder.Toast, new Image(Theme.Paper).FillWindow(), grid);
            Stage.Spawn(sheet);
            ShotAfter(0.2, $"sheet{index + 1}");
            sheet.DestroyNow();
        }
    }
}
