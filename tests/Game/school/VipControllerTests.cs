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
        double offered = VipCarData.Instance.GetMoneyValue();
        Assert.True(game.Sees(GameConfig.GetTranslation("myster_title")));
        game.Tap("RewardWindow/Play");
        game.WaitUntil(() => Visitor.status == VipController.Status.idle);
        Assert.Equal(1, Visitor.PendingPayoutCount);
        return offered;
    }

    [Fact]
    public void A_reward_whose_coins_are_still_flying_when_the_scene_ends_is_paid_all_the_same() =>
        Sandbox.Play(game =>
        {
            EnterWithVisitor(game);
            Visitor.OnClick();
            Assert.Equal(VipController.Status.idle, Visitor.status);
            AwaitVisitor(game);
            double before = Wallet.Money;
            double offered = Earn(game);

            Stage.Load(SceneNames.School);
            game.Frames(3);
            Assert.Equal(before + offered, Wallet.Money, 6);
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
            GameCanvasManager.Instance.PlayCoinAddAnim();
            game.Wait(2);
            Assert.Equal((before + offered, 0), (Wallet.Money, Visitor.PendingPayoutCount));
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
}
