/*
 * Plays the statue screens as a player would and compares what is drawn with the state of the
 * collection. Raise gives a statue the pieces for a level, and the tests then look at the mall,
 * the detail panel, the carousel or a single tile. Models arrive some frames after they are asked
 * for, so the tests let frames or time pass before they look. Figures are compared as the same
 * mesh object, which tells apart levels that might look alike. The last test measures the figures
 * themselves instead of a screen.
 */
using Varnholt.Scenes;
using static Varnholt.Tests.Backpacker;

namespace Varnholt.Tests;

public class StatueViewTests
{
    static CollectionDetailPanel Panel => CollectionDetailPanel.Instance;

    /// <summary>
    /// Adds the difference between the level's total and what is owned, so the statue stands
    /// exactly at the start of the level. The alerts are checked afterwards because the pieces are
    /// added behind the screens' back, and the new-item tag is expected to show.
    /// </summary>
    static void Raise(int storeId, int level)
    {
        var statue = Collection.GetPiece(storeId);
        statue.AddOwnedPieceNum(statue.GetTargetLevelNeedTotalPieceNum(level) - statue.GetOwnedPieceNum());
        NewItemsAlertMananger.Instance.CheckData();
    }

    /// <summary>
    /// Throws unless exactly one statue in the mall has the id; null means that it shows no model
    /// or one without a mesh.
    /// </summary>
    static Mesh? InMall(int storeId) =>
        Stage
            .FindAll<StatueInMall>()
            .Single(statue => statue.storeId == storeId)
            .statuaryModel.Model?.Get<MeshView>()
            ?.Mesh;

    [Fact]
    public void A_new_level_raises_income_stands_in_the_mall_and_an_earlier_look_is_kept()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            OpenWith(game);
            // Read before the statues are raised, as the base for the product below.
            var income = ShopBase.ShopList[0].GetPerMinIncome();
            Press(game, "Backpack/Close");
            Raise(1, 9);
            Raise(0, 3);
            Raise(2, 2);
            Press(game, "Bar/Backpack", "StatuesTab");
            // Statue 1 at level 9 gives 1.9 and statue 0 at level 3 gives 1.15. Statue 2 is raised
            // as well, but its bonus must not reach this shop.
            Assert.Equal(income * 1.9 * 1.15, ShopBase.ShopList[0].GetPerMinIncome(), 3);
            Assert.Same(Statues.Figure(1, 9), InMall(1));
            Assert.True(game.Sees("+15%") && game.Sees("+20%"));
            var tag = Backpack.collectionsTab.cards[1].Require<BaggagePanelCollectionBaggageList>().NewTagObj;
            Assert.True(tag.Active);

            Press(game, "Statues/Details#2", "Finish#5");
            // The second stage holds levels 7 to 12, so its fifth finish is level 11, which can be
            // viewed although the statue has reached only 9.
            Assert.Equal((11, "0/7"), (Panel.showLevel, Panel.progress_text.Text));
            Assert.Matches("90%.*110%", Panel.desc1.Text);
            game.Tap("PreviousStage");
            Press(game, "Finish#1");
            // Directly after the step back, the press on the first finish is followed by level 6,
            // not level 1.
            Assert.Equal(6, Panel.showLevel);
            Press(game, "Finish#4", "Select", "StatuePanel/Close");
            // The mall follows the chosen look and not the level, which is still 9.
            Assert.Same(Statues.Figure(1, 4), InMall(1));
            Assert.False(tag.Active);
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            Press(game, "Statue1/StatuaryModelClickArea");
            Assert.Same(Statues.Figure(1, 4), InMall(1));
            // The button is off because level 4 is already the chosen look.
            Assert.Equal((true, 4, false), (Panel.IsPanelOpening(), Panel.showLevel, Panel.selectBtn.Interactable));
        });
    }

    [Fact]
    public void The_carousel_lights_what_is_earned_or_begun() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            Raise(1, 6);
            // Each entry is level@position. The statue's own stage stands at 0, and the later ones
            // show their first levels: 7, 13 and 19.
            Assert.Equal("6@0 7@1 dark locked 13@2 dark locked 19@3 dark locked", Slots());
            Collection.GetPiece(1).AddOwnedPieceNum(1);
            // One piece towards level 7 lifts the darkness from that stage, but the lock stays
            // until the level is reached.
            Assert.Equal("6@0 7@1 locked 13@2 dark locked 19@3 dark locked", Slots());
            Raise(1, 8);
            // A finished stage moves to -1 and shows its last level, while the current one shows
            // level 8 itself.
            Assert.Equal("6@-1 8@0 13@1 dark locked 19@2 dark locked", Slots());

            string Slots()
            {
                // Opened anew each time, so that the panel takes up the pieces added since.
                Panel.Open(Collection.GetPiece(1));
                game.Frames(3);
                var slots = StatuaryListCamera.Instance.statuaryListModels.Select(slot =>
                    $"{slot.curLevel}@{slot.PositionIndex}"
                    + (slot.statuaryModel.Model!.Require<MeshView>().Wash.A > 0 ? " dark" : "")
                    + (slot.lockSprite.Active ? " locked" : "")
                );
                return string.Join(' ', slots);
            }
        });

    [Fact]
    public void Callbacks_wait_for_the_model_and_level_0_calls_a_load_off() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var slot = new StatuaryModel { Level0Model = () => new SceneObject("Block") };
            Stage.Spawn(new SceneObject("Slot").With(slot));
            List<string?> seen = [];
            void Note() => seen.Add(slot.Model?.Name);

            slot.UpdateModel(5, 7, Note);
            // The same model is asked for twice while it loads, and both callbacks must come, each
            // once the figure is there.
            slot.UpdateModel(5, 7, Note);
            game.Frames(3);
            slot.UpdateModel(5, 8, Note);
            // Level 0 replaces the load of level 8 before it is done. Both callbacks still run and
            // find the block.
            slot.UpdateModel(5, 0, Note);
            game.Frames(3);
            // Noted once more after some frames, to show that the figure of level 8 did not arrive
            // late.
            Note();
            Assert.Equal(["Figure", "Figure", "Block", "Block", "Block"], seen);
        });

    [Fact]
    public void The_tile_climbs_to_a_level_and_shows_a_full_statue() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var (tile, statue, calls) = (new StatueTile(), Collection.GetPiece(1), 0);
            Stage.Spawn(Kit.Screen("Tile", CanvasOrder.Toast, tile));
            Raise(1, 2);
            // The tile draws the number of pieces it is given and not the number owned: it starts
            // locked although the statue has reached level 2.
            tile.View.InitCollectionWithPieceValue(statue, 3);
            tile.View.PlaylevelUpAnim(() => calls++, 3, 5);
            Assert.True(tile.View.lock_img.Active);
            game.Wait(1);
            // The climb ends on a full bar, 3/3, not on an empty one for the next level, and
            // reports its end once.
            Assert.Equal((1, 1f, false), (calls, tile.View.progress.Value, tile.View.lock_img.Active));
            Assert.True(game.Sees("3/3") && game.Sees("+20%"));

            tile.View.InitCollectionWithPieceValue(statue, statue.GetMaxPieceNum());
            Assert.Equal(statue.MaxLevel, tile.View.icon.lastLevel);
            Assert.True(game.Sees("Blade King"));
        });

    [Fact]
    public void Every_figure_fits_its_camera_and_the_malls_budget() =>
        Sandbox.Play(_ =>
        {
            var stages = Enumerable.Range(0, StatueLevel.Stages);
            var figures = Enumerable
                .Range(0, Statues.Count)
                .Select(id => stages.Select(stage => Statues.Figure(id, StatueLevel.Of(stage, 0))).ToList())
                .ToList();
            Assert.All(figures.SelectMany(line => line), figure => Assert.InRange(figure.Bounds.Size.Y, 2.4, 4.7));
            // A statue stands in the mall with one figure at a time, so its heaviest stage counts,
            // and the budget holds for the sum over all statues.
            Assert.InRange(figures.Sum(line => line.Max(figure => figure.Geometry.TriangleCount)), 0, 16_000);
        });
}
