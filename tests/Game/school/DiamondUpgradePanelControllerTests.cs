/*
 * Plays one research cell through its three looks: affordable, too expensive and at the top level.
 * The wallet first gets exactly the first two prices, so two taps empty it, and then enough to buy
 * the rest. After each stage the cell's widgets are compared with the levels in
 * DiamondUpgradeData.
 */
namespace Varnholt.Tests;

public class DiamondUpgradePanelControllerTests
{
    static DiamondPanelItem[] Cells =>
        DiamondUpgradePanelController.Instance.Owner.Require<DiamondUpgradePanel>().cells;

    [Fact]
    public void A_cell_buys_a_level_while_the_diamonds_last_and_shows_the_top_level_without_a_button() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var data = DiamondUpgradeData.Instance;
                var prices = data.DiamondUpgradeConfigs[0].prices[0];
                Wallet.AddDiamond(prices[0] + prices[1], isShow: true);
                DiamondUpgradePanelController.Instance.Show();
                game.Wait(0.5);
                var cell = Cells[0];
                // The three backgrounds exclude each other here: normal is on, top level and too
                // expensive are off.
                Assert.Equal(
                    (true, false, false),
                    (cell.bg1_normal.Active, cell.bg2_levelMax.Active, cell.bg3_moneyNotEnough.Active)
                );
                game.Tap("ResearchPanel/Research/Research");
                game.Tap("ResearchPanel/Research/Research");
                Assert.Equal(2, data.GetCurrentLevel(0));
                Assert.Equal(0, Wallet.Diamond);
                // Without diamonds the button stays visible but cannot be pressed. At the top
                // level it is hidden altogether.
                Assert.Equal((false, true), (cell.CostBtn.Interactable, cell.bg3_moneyNotEnough.Active));
                Assert.Equal(GameConfig.GetTranslation("level", "2"), cell.LevelValue.Text);
                // The bar shows level over top level, so 2 of 10 would be 0.2. The tolerance
                // absorbs float rounding.
                Assert.Equal(2f / data.GetMaxLevel(0), cell.scrollbar.Value, 0.001f);
                Assert.Contains(GameCanvasManager.GetClassroomName(0), cell.Name.Text);

                Wallet.AddDiamond(1e6, isShow: true);
                game.Wait(0.2);
                // The loop ends only at the top level, so the million diamonds must cover all
                // remaining prices.
                while (!data.IsReachMaxLevel(0))
                    game.Tap("ResearchPanel/Research/Research");
                Assert.Equal(
                    (false, true, true),
                    (cell.CostBtn.Active, cell.LevelMaxImg.Active, cell.bg2_levelMax.Active)
                );
                // No tap was refused on the way, so there is one report for each level bought.
                Assert.Equal(data.GetMaxLevel(0), Reported.Named("ui_research_upgrade_click").Count);
                game.Tap("ResearchPanel/Close");
                game.Wait(0.3);
                Assert.False(DiamondUpgradePanelController.Instance.IsPanelOpening());
            },
            new PlayOptions { School = true }
        );
}
