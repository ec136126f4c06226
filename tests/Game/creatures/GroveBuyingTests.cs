namespace Varnholt.Tests;

using Vivovoz;

public class GroveBuyingTests
{
    static VivovozDataController World => Grove.World;
    static VivovozMainPanelController Main => VivovozMainPanelController.Instance;

    [Fact]
    public void In_max_a_locked_cell_names_what_its_press_then_spends_and_the_levels_it_buys() =>
        Sandbox.Play(
            game =>
            {
                Grove.Enter(game);
                World.isStopUpdate = true;
                for (int press = 0; press < 3; press++)
                    game.Tap("Step");
                var second = World.creatures[1];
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
                    second.SetLevel(0);
                    Main.InitScrollView();
                    var cost = second.GetUpgradeLevelCost(levels);
                    World.currency = cost + second.GetUpgradeLevelCost(1) / 2;
                    game.Wait(1.1);
                    var cell = Main.itemList[1];
                    var shown = cell.UpgradeCost.text.Replace(cell.UpgradeCost.spriteString, "");
                    var says = cell.UpgradeTimes.Text;

                    var before = World.currency;
                    game.Tap(cell.UpgradeBtn);
                    Assert.Equal(levels, second.GetLevel());
                    Assert.Equal(Tools.ConvertToReadableString(before - World.currency, "0.00"), shown);
                    Assert.Equal(GameConfig.GetTranslation(caption, $"{levels}"), says);
                }
            },
            Grove.School
        );
}
