/*
 * Starts a reward whose counter is frozen, ends its screen early and checks that the shown numbers
 * catch up with the real ones. Begin boots the game, claims the reward and returns the screen that
 * shows it; End then takes the reward's show away in one of four ways. Between them the test
 * confirms that a freeze is in force, and afterwards it compares Money and Diamond with ShowMoney
 * and ShowDiamond.
 */
using Varnholt.Scenes;
using static Varnholt.Tests.Shopper;

namespace Varnholt.Tests;

/// <summary>A reward held for a screen shows on its counter however that screen ends, without waiting for a new scene.</summary>
public class RewardHoldTests
{
    public enum Show
    {
        MoneyCard,
        Wish,
        ClubGift,
    }

    public enum Ending
    {
        HiddenWithTheOtherPanels,
        ClosedBeforeItsFlight,
        Destroyed,
        FlightPutAway,
    }

    static SceneObject Popup => BuySuccessPanel.Instance.Owner;

    /// <summary>What shows the reward, which is credited and held by then.</summary>
    static SceneObject Begin(Driver game, Show show)
    {
        switch (show)
        {
            case Show.MoneyCard:
                game.Boot(MallSize.Middle, carsArrive: false);
                var card = CardController.instance.GetCards().First(card => card.type == Card.CardType.GoldenInMin);
                card.AddOwnedCardNum(1);
                BaggagePanelCard.UseCard(card);
                return UseItemAnimPanel.Instance.Owner;
            case Show.Wish:
                game.Boot();
                var wish = GiftLoadData.Instance;
                for (var video = 0; video < 2; video++)
                    wish.AddWatchADNum();
                game.Away(wish.GetGiftLoadWaitTimeSec());
                game.Wait(1.5);
                // The time away may have brought panels up; they are put away before the gift
                // panel is shown.
                GameCanvasManager.Instance.HideAllPanels();
                GiftLoadPanelController.Instance.ShowWithoutAnim();
                GiftLoadPanelController.Instance.OnClickReceiveGiftBtn();
                return Popup;
            default:
                Shop.subscriptionStoreItems.Add(new(new("club.299", 2.99)));
                game.Boot();
                Stage.Spawn(Kit.Sheet("store_title", SubscriptionCard.Build()));
                game.Frames(2);
                CanvasHelper.Instance.HideAllPanelWithoutAnim();
                // With no sheet on the platform, the purchase runs through to the pop-up without
                // an answer being tapped.
                Platform.Sheet = null;
                game.Visit("Subscription/Subscribe");
                return Popup;
        }
    }

    static void End(Driver game, SceneObject screen, Ending ending)
    {
        switch (ending)
        {
            case Ending.HiddenWithTheOtherPanels:
                CanvasHelper.Instance.HideAllPanelWithoutAnim();
                break;
            case Ending.ClosedBeforeItsFlight:
                // As the next caller of the pop-up would, or anything else that takes it away.
                BuySuccessPanel.Instance.Close();
                break;
            case Ending.Destroyed:
                // The one ending that uses the screen Begin returned; the others go through the
                // panels' own instances.
                screen.Destroy();
                break;
            case Ending.FlightPutAway:
                // The panel's taps send the coins off, and their flight's screen goes away under it.
                while (UseItemAnimPanel.Instance.IsPanelOpening())
                    game.Tap(UseItemAnimPanel.Instance.SkipBtn);
                // The flight must be in the air before its parent is switched off, which the
                // assertion makes sure of; otherwise this would be an ending before the flight.
                game.Frames(3);
                Assert.True(GamePSManager.Instance.Coins.Animation.isPlaying);
                GamePSManager.Instance.Coins.Animation.Owner.Parent!.Active = false;
                break;
        }
    }

    /// <summary>
    /// FlightPutAway goes with MoneyCard alone, since its loop taps through UseItemAnimPanel, while
    /// the other two shows use the pop-up.
    /// </summary>
    [Theory]
    [InlineData(Show.MoneyCard, Ending.HiddenWithTheOtherPanels)]
    [InlineData(Show.Wish, Ending.ClosedBeforeItsFlight)]
    [InlineData(Show.Wish, Ending.Destroyed)]
    [InlineData(Show.MoneyCard, Ending.FlightPutAway)]
    [InlineData(Show.ClubGift, Ending.ClosedBeforeItsFlight)]
    [InlineData(Show.ClubGift, Ending.Destroyed)]
    public void A_screen_that_ends_before_flying_its_reward_lets_the_counter_show_it(Show show, Ending ending) =>
        Sandbox.Play(
            game =>
            {
                var screen = Begin(game, show);
                game.Wait(1);
                // Without a freeze the two pairs would be equal from the start and the last
                // assertion would prove nothing.
                Assert.True(Wallet.freezeMoneyB || Wallet.freezeDiamondB);
                End(game, screen, ending);
                game.Wait(2);
                Assert.Equal((Wallet.Money, Wallet.Diamond), (Wallet.ShowMoney, Wallet.ShowDiamond));
            },
            new() { School = show == Show.Wish }
        );
}
