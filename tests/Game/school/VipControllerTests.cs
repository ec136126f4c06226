/*
 * Plays the visitor who offers a video reward inside a sandboxed game and checks that the reward
 * reaches the wallet exactly once. A test enters the scene, waits until the visitor holds an
 * offer, then calls Earn, which hands back the offered money while the coins are still in the air.
 * From there the tests part: one replaces the scene in mid-flight, one starts a second flight, and
 * one follows diamonds from report to banner. Visitor is looked up anew at each use, so no test
 * holds on to an older instance.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class VipControllerTests
{
    static VipController Visitor => VipController.Instance;

    static void EnterWithVisitor(Driver game)
    {
        var window = SchoolOfferLayouts.Reward();
        SchoolScenes.Enter(game, _ => window.Owner, _ => VisitorLayout.Visitor(window));
    }

    static void AwaitVisitor(Driver game)
    {
        // Gives up once Clock.Time has moved on by 900, so a visitor who never comes ends in the
        // assertions below and not in an endless loop.
        for (double giveUp = Clock.Time + 900; Visitor.status != VipController.Status.cash && Clock.Time < giveUp; )
            game.Tick(0.5);
        Assert.True(Visitor.awardMarker.Active);
        game.Wait(7);
        Assert.True(Visitor.animator.IsIn("Moored"));
    }

    /// <summary>Taps the visitor, watches the video, and stops as the coins set off.</summary>
    static double Earn(Driver game)
    {
        Visitor.OnClick();
        game.Wait(0.5);
        // Read while the offer is still open, so callers compare the wallet with what was promised
        // before the video.
        double offered = VipCarData.Instance.GetMoneyValue();
        Assert.True(game.Sees(GameConfig.GetTranslation("myster_title")));
        game.Tap("RewardWindow/Play");
        game.WaitUntil(() => Visitor.status == VipController.Status.idle);
        return offered;
    }

    [Fact]
    public void A_reward_whose_coins_are_still_flying_when_the_scene_ends_is_paid_all_the_same() =>
        Sandbox.Play(game =>
        {
            EnterWithVisitor(game);
            // A click before the visitor has arrived must start nothing, so the status stays idle.
            Visitor.OnClick();
            Assert.Equal(VipController.Status.idle, Visitor.status);
            AwaitVisitor(game);
            double before = Wallet.Money;
            double offered = Earn(game);

            Stage.Load(SceneNames.School);
            game.Frames(3);
            Assert.Equal(before + offered, Wallet.Money, 6);
            // By now the coins would have landed, so a second payment would show in the next
            // check.
            game.Wait(2);
            Assert.Equal(before + offered, Wallet.Money, 6);
        });

    [Fact]
    public void Coins_that_land_after_a_second_flight_pay_once_and_the_visitor_flies_off() =>
        Sandbox.Play(game =>
        {
            EnterWithVisitor(game);
            AwaitVisitor(game);
            double before = Wallet.Money;
            double offered = Earn(game);
            // A second flight, worth 0, overlaps the first, and its landing must not pay the
            // reward again.
            GameCanvasManager.Instance.Coins.Fly(0);
            game.Wait(2);
            Assert.Equal(before + offered, Wallet.Money);
            // The comparison covers order and length, so a repeated report fails as well.
            Assert.Equal(
                ["app", "attribution"],
                Reported.Named("game_vip_reward_given").Select(entry => entry.Service)
            );
            Assert.True(Visitor.animator.IsIn("Leaving") || Visitor.animator.IsIn("Away"));
            Assert.False(Visitor.awardMarker.Active);

            Stage.Load(SceneNames.School);
            game.Frames(3);
            Assert.Equal(before + offered, Wallet.Money, 6);
        });

    [Fact]
    public void A_diamond_reward_is_reported_with_the_balance_it_will_leave_and_shows_once_it_lands() =>
        Sandbox.Play(game =>
        {
            EnterWithVisitor(game);
            RenovationData.Instance.HasUnlockCityNum = 2;
            // A cash probability of 0 leaves only diamonds. The range is pinned to 20, yet the
            // value read later may lie anywhere from 20 to 30.
            var offer = VipCarData.Instance.config;
            (offer.cash_probability, offer.gem_min_amount, offer.gem_max_amount) = (0, 20, 20);
            Wallet.ClearDiamond();
            Wallet.AddDiamond(100, isShow: true);
            AwaitVisitor(game);

            Earn(game);
            int diamonds = VipCarData.Instance.GetDiamondValue();
            Assert.InRange(diamonds, 20, 30);
            var report = Assert.Single(Reported.Named("T0G")).Values;
            // The report goes out before the diamonds land. With a reward of 20 it carries 20 and
            // 120 while the banner still shows 100.
            Assert.Equal((diamonds, 100 + diamonds), ((int)report["C"]!, (double)report["A"]!));
            Assert.Equal(100, Wallet.ShowDiamond);
            game.Wait(2);
            Assert.Equal((100 + diamonds, 100 + diamonds), (Wallet.Diamond, Wallet.ShowDiamond));
        });
}
