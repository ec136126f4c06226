/*
 * Follows the money banner while several sums are on their way to it at once: a held gift, a
 * kiosk's reward and a student's fee. The wallet is credited immediately in each case, but the
 * banner leaves out sums whose coins have not landed. The test compares the banner with the wallet
 * less the outstanding sums after each step, until the last flight lands and the two agree.
 */
namespace Varnholt.Tests;

using SchoolHud = global::School.MainPanelController;
using ShopController = global::School.ShopController;

public class SchoolBannerFlightTests
{
    [Fact]
    public void A_fee_during_a_reward_buildings_flight_shows_and_each_flight_lands_only_its_own_coins() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var hub = GameCanvasManager.Instance;
                var banner = SchoolHud.Instance.mainPanel.topBanner;
                string Shows(double money) => Tools.ConvertToReadableString(money, "0.00");
                Wallet.Clear();
                // The wish gift's coins, credited and held while its pop-up shows them.
                Wallet.AddMoney(3000, isShow: false);
                // Keeps the gift off the banner although the wallet already has it. Only the
                // flight of 3000 at the end releases it.
                Wallet.MoneyFigure.Hold(3000);

                var kiosk = global::School.ShopsController.Instance.shopControllers[0];
                (kiosk.awardType, kiosk.status) = (ShopController.AwardType.money, ShopController.Status.cash);
                // Calls the kiosk's click handler directly, which credits the reward at once and
                // starts its coins flying.
                kiosk.clickAreaManager.onClickDelegate!();
                double reward = Wallet.Money - 3000;
                Assert.True(reward > 0);
                // A student's fee.
                Wallet.AddMoney(1, isShow: true);
                game.Frames(3);
                // Only the fee may show, so the banner reads 1.00. Subtracting both sums catches a
                // fee that waits for the flight as well as one that lets the reward through early.
                Assert.Equal(Shows(Wallet.Money - reward - 3000), banner.Left.Text);

                game.WaitUntil(() => !hub.Coins.Animation.isPlaying, withinSeconds: 3);
                // The kiosk's coins have landed and release their own reward, not the gift: the
                // banner now shows the reward plus 1.
                Assert.Equal(Shows(Wallet.Money - 3000), banner.Left.Text);

                hub.Coins.Fly(3000);
                game.WaitUntil(() => !hub.Coins.Animation.isPlaying, withinSeconds: 3);
                Assert.Equal((Shows(Wallet.Money), false), (banner.Left.Text, Wallet.freezeMoneyB));
            },
            new() { School = true }
        );
}
