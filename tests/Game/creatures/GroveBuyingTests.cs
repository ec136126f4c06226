/*
 * Checks that what the buying screens show is what a press does. One test puts the list in Max and
 * compares a locked cell's price and caption with the currency spent and the levels gained. The
 * other clicks twice on one place in the cultivation panel, to see that the rows stay put until it
 * closes. Both stop production first, so that purchases alone change the currency.
 */
namespace Varnholt.Tests;

using Vivovoz;

public class GroveBuyingTests
{
    [Fact]
    public void In_max_a_locked_cell_names_what_its_press_then_spends_and_the_levels_it_buys() =>
        Sandbox.Play(
            game =>
            {
                Grove.Enter(game);
                Grove.World.isStopUpdate = true;
                // Three presses take the step from x1 over x10 and x100 to Max.
                for (int press = 0; press < 3; press++)
                    game.Tap("Step");
                var second = Grove.World.creatures[1];
                // One level is a plain unlock; more than one were once sold for the first level's price.
                foreach (
                    var (levels, caption) in new[]
                    {
                        (1, "mc_main_unlock"),
                        (4, "mc_main_upgrade"),
                        (17, "mc_main_upgrade"),
                    }
                )
                {
                    // Locks the creature again after the previous round's purchase; rebuilding the
                    // list then makes row 1 its locked cell once more.
                    second.SetLevel(0);
                    Grove.Main.InitScrollView();
                    var cost = second.GetUpgradeLevelCost(levels);
                    // Half a first level's price on top leaves some change, but not enough for one
                    // more level, so Max settles on exactly the wanted number.
                    Grove.World.currency = cost + second.GetUpgradeLevelCost(1) / 2;
                    game.Wait(1.1);
                    var cell = Grove.Main.itemList[1];
                    var shown = cell.UpgradeCost.text.Replace(cell.UpgradeCost.spriteString, "");
                    var says = cell.UpgradeTimes.Text;

                    var before = Grove.World.currency;
                    game.Tap(cell.UpgradeBtn);
                    Assert.Equal(levels, second.GetLevel());
                    Assert.Equal(Tools.ConvertToReadableString(before - Grove.World.currency, "0.00"), shown);
                    Assert.Equal(GameConfig.GetTranslation(caption, $"{levels}"), says);
                }
            },
            Grove.School
        );

    [Fact]
    public void A_bought_cultivation_keeps_its_row_under_the_pointer_until_the_panel_closes() =>
        Sandbox.Play(
            game =>
            {
                Grove.Enter(game);
                Grove.World.isStopUpdate = true;
                Grove.World.currency = new BigDecimal(1, 30);
                var all = VivovozCultivationController.instance.cultivations;
                var panel = CultivationPanelController.Instance;
                game.Tap("Cultivate");
                game.Wait(0.5);
                game.Wheel(-2, "Cultivations");
                game.Wait(1);
                var fifth = panel.cultivations[4];
                // Taken before the purchase and used for both clicks, so a list that moved would
                // put another row under it.
                var pixel = game.PointOn(panel.itemList[4].CultivateBtn);
                // Gives -1 when no row's button lies under the pixel.
                int RowUnderPointer() =>
                    panel.itemList.FindIndex(row => Pointer.HitTest(pixel)?.IsWithin(row.CultivateBtn) == true);

                game.TapAt(pixel);
                game.Wait(0.5);
                Assert.Equal([fifth], all.Where(static cultivation => cultivation.GetIsBought()));
                // A second click on the same place finds the same row, and buys nothing more.
                Assert.Equal(4, RowUnderPointer());
                game.TapAt(pixel);
                game.Wait(0.5);
                Assert.Equal([fifth], all.Where(static cultivation => cultivation.GetIsBought()));
                Assert.Equal(GameConfig.GetTranslation("mc_culture_done"), panel.itemList[4].CultivateBtnTitle.Text);
                // The offer's newcomer joins below.
                Assert.Equal(11, panel.itemList.Count);

                game.Tap("CultivationPanel/Close");
                game.Wait(0.5);
                game.Tap("Cultivate");
                game.Wait(0.5);
                // The bought row has gone with the reopening: 11 rows less that one are 10, and
                // none of them is marked as done.
                Assert.Equal(10, panel.itemList.Count);
                var cultivate = GameConfig.GetTranslation("mc_culture_btn_text");
                Assert.All(panel.itemList, row => Assert.Equal(cultivate, row.CultivateBtnTitle.Text));
            },
            Grove.School
        );
}
