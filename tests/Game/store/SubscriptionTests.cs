/*
 * Follows a club subscription over two runs on one machine, to show when its daily gift arrives
 * and that quitting costs the player nothing. BootWithClub prepares each run, and Gifts reads the
 * diamonds and free card packs that a gift adds.
 */
using Varnholt.Scenes;
using static Varnholt.Tests.Shopper;

namespace Varnholt.Tests;

public class SubscriptionTests
{
    static (double Diamonds, int Packs) Gifts =>
        (Wallet.Diamond, StoreDataWrapper.GetStoreItemFreeNum(StoreItemIds.SmallCardPack));

    static string DiamondCounter => TopBanner.Instance.GemText.Component.Text;

    static void BootWithClub(Driver game)
    {
        // The shop must know the club before the game boots and its card is built.
        Shop.subscriptionStoreItems.Add(new(new("club.299", 2.99)));
        game.Boot();
        Stage.Spawn(Kit.Sheet("store_title", SubscriptionCard.Build()));
        game.Frames(2);
    }

    [Fact]
    public void The_gift_comes_once_a_day_from_six_and_a_quit_during_it_loses_nothing()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            BootWithClub(game);
            // The rest of today plus 23 hours lands at 23:00 tomorrow, seven hours before the next
            // gift.
            game.Away(Login.GetTodayLeftSec() + 23 * Hour);
            CanvasHelper.Instance.HideAllPanelWithoutAnim();
            var before = Gifts;
            Assert.True(game.Sees("then $2.99"));
            Platform.Sheet = null;
            game.Visit("Subscription/Subscribe");
            Assert.Equal(((0, 0), (60, 1)), (before, Gifts));
            Assert.EndsWith(" 06:00", SubscriptionData.Instance.GetCanReceiveTodayGiftTime());
            game.Quit();
        });
        // From 23:00, 6.9 hours lead to about 05:54, too early for a gift. The 0.2 hours spent
        // away below add twelve minutes and cross six o'clock.
        machine.Now += TimeSpan.FromHours(6.9);
        machine.Run(game =>
        {
            BootWithClub(game);
            Assert.Equal((60, 1), Gifts);
            game.Away(0.2 * Hour);
            game.Visit("RewardPopup/Continue");
            game.WaitUntil(() => game.Sees("Club gift"));
            // The day's diamonds are in the wallet, and the counter shows them only as they land.
            Assert.Equal((120, 60, "<sprite=0> 60<sprite=2>"), (Wallet.Diamond, Wallet.ShowDiamond, DiamondCounter));
            game.Visit("RewardPopup/Continue");
            game.WaitUntil(() => Wallet.ShowDiamond == 120);
            Assert.Equal((120, 2), Gifts);
            Assert.False(game.Sees("Click to collect"));
        });
    }
}
