/*
 * Drives the segway stand through taps, waits and clock jumps, and checks the car count, the
 * wallet and the daily video count. Each test runs in its own Sandbox and reads the figures
 * through SpeedUpSegwayData. The first test depends on its order of steps, since the purse is
 * filled for exactly one build and one purchase.
 */
using System.Globalization;
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class SegwayTests
{
    static SpeedUpSegwayData Data => SpeedUpSegwayData.instance;

    [Fact]
    public void The_stand_is_built_and_grows_by_diamonds_and_three_videos_a_day() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New);
            Wallet.ClearDiamond();
            Wallet.AddDiamond(Data.GetUnlockDiamondCost() + Data.GetBuyOneDiamondCost(), true);
            game.Visit("SegwayStand", GroundPlan.SegwayStand);
            game.Tap("SegwayPanel/Build");
            game.Wait(3);
            var stand = VarnPath.SpeedUpSegway.Instance;
            Assert.Equal((3, true, false), (Data.GetTotalNum(), stand.building.Active, stand.pendingBuilding.Active));

            // The purse covers one purchase, so the first tap lifts the count from 3 to 6 and the
            // second only brings up the hint.
            game.Tap("SegwayPanel/Buy");
            game.Tap("SegwayPanel/Buy");
            Assert.Equal((6, 0), (Data.GetTotalNum(), Wallet.Diamond));
            Assert.True(game.Sees(GameConfig.GetTranslation("gem_lack")));
            game.Wait(3);
            // Three videos add 3 cars each, 6 + 9 = 15, and use up the day's allowance.
            for (int video = 0; video < 3; video++)
            {
                game.Tap("SegwayPanel/Video");
                game.Wait(6);
            }
            Assert.Equal((15, false), (Data.GetTotalNum(), SegwayPanelController.Instance.AdUpgradeBtn.Active));

            game.Away(24 * 3600);
            game.Wait(2);
            Assert.True(SegwayPanelController.Instance.AdUpgradeBtn.Active);
            Data.WatchAdAddCar();
            Assert.Equal(1, Data.WatchAdsNumToday);
        });

    [Fact]
    public void The_last_videos_date_survives_a_change_of_culture_and_damage_means_never() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New);
            var dayFirst = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            // Day-first order clashes with the invariant month-first one, so a date saved in the
            // current culture would be misread or rejected below.
            dayFirst.DateTimeFormat.ShortDatePattern = "dd/MM/yy";
            CultureInfo.CurrentCulture = dayFirst;
            Data.WatchAdAddCar();
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            Assert.Equal(1, Data.WatchAdsNumToday);

            LocalStore.SetString("speed_up_segway_watch_ad_last_date", "teatime");
            Assert.Equal(0, Data.WatchAdsNumToday);
        });
}
