/*
 * Follows the helicopter's offer from landing to payment, together with its levels and the draw
 * between money, diamonds and both. Tests set the chances in the offer's configuration to force
 * one outcome, then compare the window, the banner and the wallet with the offer's own figures.
 * The first also tracks the adaptive amounts, which go down as offers are taken and up when one is
 * declined.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class HelicopterTests
{
    static HolicopterController Helicopter => HolicopterController.Instance;
    static VipCarData Offer => VipCarData.Instance;
    static HelicopterDiscriminationData Adaptive => HelicopterDiscriminationData.Instance;
    static GamePSManager Flights => GamePSManager.Instance;

    static (string Money, string Diamonds) Banner() =>
        (TopBanner.Instance.MoneyText.Component.Text, TopBanner.Instance.GemText.Component.Text);

    [Fact]
    public void Visit_after_visit_it_comes_by_itself_and_pays_what_its_window_showed()
    {
        using var machine = new Sandbox();
        // Written before the run, so that the game finds the setting when it starts.
        File.WriteAllText(
            Path.Combine(machine.DataFolder, "remote_config.json"),
            """{ "helicopter_discrimination_enable": true }"""
        );
        machine.Run(game =>
        {
            game.Boot(MallSize.Middle);
            // With no customers arriving, sales do not blur the exact sums checked below.
            BillboardController.IsStopAddingStudent = true;
            game.LookAt(GroundPlan.HelicopterPad.Centre, 24);
            (Adaptive.HelicopterDiscriminationMoney, Adaptive.HelicopterDiscriminationGem) = (4, 10);

            foreach (bool isMoney in (bool[])[true, false, true])
            {
                // Waits up to seven minutes of game time for the helicopter to come unprompted. If
                // it does not, the loop just ends and the check for the landed pose fails.
                for (double giveUp = Clock.Time + 420; !Helicopter.activeMarker.Active && Clock.Time < giveUp; )
                    game.Tick(0.5);
                game.Wait(3);
                Assert.True(Helicopter.animator.IsIn("Landed"));
                // Forces the kind before the window opens: 101 is above any percentage, so it
                // gives money, and 0 gives diamonds.
                Offer.config.cash_probability = isMoney ? 101 : 0;
                game.Tap(isMoney ? "Helipad/Landing" : "Videos/helicopter");
                game.Wait(0.5);
                // Read before the video plays, as this is the promise that the payment is held to.
                double shown = AdHolicopterPanel.GetVIPMoneyOrDiamond();
                Assert.True(game.Sees(Tools.ConvertToReadableString(shown, "0.00")));

                // From an empty wallet, the banner and the totals can be checked to the unit.
                Wallet.Clear();
                Wallet.RefreshDiamond();
                game.Tap("HelicopterPanel/Play");
                game.WaitUntil(() => Flights.Coins.Animation.isPlaying || Flights.Diamonds.Animation.isPlaying, 9);
                // A sale while the reward flies shows, and the reward does not until it lands.
                Wallet.AddMoney(1, isShow: true);
                Assert.Equal(("<sprite=1>1.00", "<sprite=0> 0<sprite=2>"), Banner());
                game.Wait(3);
                // The 1 is the sale made in flight. A money visit ends with the reward plus 1 and
                // no diamonds, a diamond visit with 1 and the reward.
                Assert.Equal(isMoney ? (shown + 1, 0) : (1, shown), (Wallet.ShowMoney, Wallet.ShowDiamond));
                Assert.False(AdHolicopterPanel.Instance.IsPanelOpening());
            }
            // Two money visits and one for diamonds took the pair from 4 and 10 to 1 and 5, as
            // halving at each would: 4, 2, 1 and 10, 5.
            Assert.Equal((1, 5), (Adaptive.HelicopterDiscriminationMoney, Adaptive.HelicopterDiscriminationGem));

            game.LandHelicopter();
            game.Tap("Helipad/Landing");
            game.Wait(0.5);
            game.Tap("HelicopterPanel/Close");
            // A second close, on a window already closed, must not raise the amount again.
            AdHolicopterPanel.Instance.OnClickClose();
            Assert.Equal(2, Adaptive.HelicopterDiscriminationMoney);
        });
    }

    [Fact]
    public void A_level_costs_diamonds_raises_the_offer_at_once_and_belongs_to_one_mode() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New);
            game.LandHelicopter();
            game.Tap("Videos/helicopter");
            game.Wait(0.5);
            Assert.InRange(Offer.LastFactor, Offer.config.min_amount[^1], Offer.config.max_amount[^1]);
            double before = Offer.GetMoneyValue();
            Wallet.ClearDiamond();
            // One diamond over the price: the first tap buys level 2 and leaves 1, and the second
            // is refused with the message checked below.
            Wallet.AddDiamond(Offer.GetUpgradeCost() + 1, true);
            game.Tap("HelicopterPanel/upgrade");
            game.Tap("HelicopterPanel/upgrade");
            game.Wait(0.5);
            Assert.Equal((2, 1), (Offer.CurrentLevel, Wallet.Diamond));
            Assert.True(game.Sees(Tools.ConvertToReadableString(before * 1.25, "0.00")));
            Assert.True(game.Sees(GameConfig.GetTranslation("gem_lack")));
            Assert.Equal(("<sprite index=1> +25%", "50%", true), Bonus());

            // The level is kept per mode: 7 set in the weekly one leaves the normal one at 2.
            GameModeData.Instance.CurrentGameMode = GameModeData.GameMode.Weekly;
            Assert.Equal(1, Offer.CurrentLevel);
            Offer.CurrentLevel = 7;
            GameModeData.Instance.CurrentGameMode = GameModeData.GameMode.Normal;
            Assert.Equal(2, Offer.CurrentLevel);
            Offer.CurrentLevel = Offer.GetMaxLevel();
            // The level was set directly, not bought, so the panel has to be told to redraw.
            AdHolicopterPanel.Instance.UpdateUI();
            Assert.Equal(("<sprite index=1> +400%", false), (Bonus().Current, Bonus().IsNextShown));

            // With no chance given to any band, the draw falls through to the last, index 2.
            Assert.Equal(2, new CarConfig { probabilities = [0, 0, 0] }.DrawBand());
        });

    [Fact]
    public void An_offer_draws_whether_it_is_both_kinds_and_a_van_never_is() =>
        Sandbox.Play(game =>
        {
            // Changed before the boot, so that both offers are built with a certain chance of
            // being both kinds. Only the helicopter may act on it.
            var cars = GameConfig.GetGameDataJsonObject()["gameData"]!["bonusCars"]!;
            (cars["helicopter"]!["cash_gem_probability"], cars["VANS"]!["cash_gem_probability"]) = (100, 100);
            game.Boot(MallSize.New);
            var van = VanData.Instance;
            (Offer.config.cash_probability, van.config.cash_probability) = (0, 0);
            // The kind is drawn at a reset and then kept, so a changed chance shows only after
            // another one.
            Offer.Reset();
            van.Reset();
            Assert.Equal(
                (false, true, false, false),
                (Offer.IsMoney(), Offer.IsBothMoneyAndGem(), van.IsMoney(), van.IsBothMoneyAndGem())
            );
            Offer.ResetToMaxMoney();
            Assert.Equal((true, false), (Offer.IsMoney(), Offer.IsBothMoneyAndGem()));
            Offer.config.cash_gem_probability = 0;
            Offer.Reset();
            Assert.False(Offer.IsBothMoneyAndGem());
        });

    static (string Current, string Next, bool IsNextShown) Bonus()
    {
        var panel = AdHolicopterPanel.Instance;
        return (panel.CurrentBonus.Text, panel.NextBonus.Text, panel.LevelNextObj.Active);
    }
}
