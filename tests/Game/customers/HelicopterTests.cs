using Varnholt.Scenes;

namespace Varnholt.Tests;

public class HelicopterTests
{
    static HolicopterController Helicopter => HolicopterController.Instance;
    static VipCarData Offer => VipCarData.Instance;
    static HelicopterDiscriminationData Adaptive => HelicopterDiscriminationData.Instance;

    [Fact]
    public void Visit_after_visit_it_comes_by_itself_and_pays_what_its_window_showed()
    {
        using var machine = new Sandbox();
        File.WriteAllText(
            Path.Combine(machine.DataFolder, "remote_config.json"),
            """{ "helicopter_discrimination_enable": true }"""
        );
        machine.Run(game =>
        {
            game.Boot(MallSize.Middle);
            BillboardController.IsStopAddingStudent = true;
            game.LookAt(GroundPlan.HelicopterPad.Centre, 24);
            (Adaptive.HelicopterDiscriminationMoney, Adaptive.HelicopterDiscriminationGem) = (4, 10);

            foreach (bool isMoney in (bool[])[true, false, true])
            {
                for (double giveUp = Clock.Time + 420; !Helicopter.activeMarker.Active && Clock.Time < giveUp; )
                    game.Tick(0.5);
                game.Wait(3);
                Assert.True(Helicopter.animator.IsIn("Landed"));
                Offer.config.cash_probability = isMoney ? 101 : 0;
                game.Tap(isMoney ? "Helipad/Landing" : "Videos/helicopter");
                game.Wait(0.5);
                double shown = AdHolicopterPanel.GetVIPMoneyOrDiamond();
                Assert.True(game.Sees(Tools.ConvertToReadableString(shown, isMoney ? "0.00" : "0")));

                Wallet.Clear();
                game.Tap("HelicopterPanel/Play");
                game.Wait(9);
                Assert.Equal(isMoney ? (shown, 0) : (0, shown), (Wallet.ShowMoney, Wallet.ShowDiamond));
                Assert.False(AdHolicopterPanel.Instance.IsPanelOpening());
            }
            Assert.Equal((1, 5), (Adaptive.HelicopterDiscriminationMoney, Adaptive.HelicopterDiscriminationGem));

            game.LandHelicopter();
            game.Tap("Helipad/Landing");
            game.Wait(0.5);
            game.Tap("HelicopterPanel/Close");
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
            Wallet.AddDiamond(Offer.GetUpgradeCost() + 1, true);
            game.Tap("HelicopterPanel/upgrade");
            game.Tap("HelicopterPanel/upgrade");
            game.Wait(0.5);
            Assert.Equal((2, 1), (Offer.CurrentLevel, Wallet.Diamond));
            Assert.True(game.Sees(Tools.ConvertToReadableString(before * 1.25, "0.00")));
            Assert.True(game.Sees(GameConfig.GetTranslation("gem_lack")));

            GameModeData.Instance.CurrentGameMode = GameModeData.GameMode.Weekly;
            Assert.Equal(1, Offer.CurrentLevel);
            Offer.CurrentLevel = 7;
            GameModeData.Instance.CurrentGameMode = GameModeData.GameMode.Normal;
            Assert.Equal(2, Offer.CurrentLevel);

            Assert.Equal(2, new CarConfig { probabilities = [0, 0, 0] }.DrawBand());
        });
}
