/*
 * Checks how received rewards are granted and how their reveals take turns. Rewards come in
 * through Receive or ReceiveGameItemHelper's own methods; holdings change at once, while the
 * reveals run one after another in the order of receipt. Each test boots a game and compares whole
 * card totals, so it relies on starting with no cards.
 */
using static Varnholt.ReceiveGameItemHelper;

namespace Varnholt.Tests;

public class RewardQueueTests
{
    static Element Cell => (Element)TopBanner.Instance.GemBtn;
    static int CardsOwned => CardController.instance.GetCards().Sum(card => card.GetOwnedCardNum());

    [Fact]
    public void Rewards_received_together_are_granted_at_once_and_each_shows_its_own() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            Receive("StoreItem", StoreItemIds.SmallCardPack, 1);
            Receive("StoreItem", StoreItemIds.BigCardPack, 1);
            Receive("RandomCard", "Green", 2);
            Receive("RandomCard", "Orange", 1);
            Receive("SinglePiece", "", 1);
            // The small pack gives 3 cards, the big one 16 and the random cards 2 + 1, all owned
            // before any reveal has been moved on.
            Assert.Equal((3 + 16 + 3, 1), (CardsOwned, CardController.instance.GetPiece(0).GetOwnedPieceNum()));

            foreach (var chest in new[] { "cardCollection1", "cardCollection3" })
            {
                game.WaitUntil(OpenTreasureController.Instance.IsPlayingTreasureBoxAnim);
                Assert.Equal(chest, OpenTreasureController.Instance.currentTreasureType.ToString());
                game.Tap("Skip");
                game.Tap("Continue");
            }
            var single = OpenSingleCardPanel.Instance;
            foreach (var color in new[] { Card.CardColor.Green, Card.CardColor.Green, Card.CardColor.Orange })
            {
                game.WaitUntil(() => single.isWaitForClick);
                Assert.Equal(color, single.panelCard.currentCard.color);
                game.Tap("Next");
            }
            game.WaitUntil(() => game.Sees("Statue pieces!"));
            game.FinishReveals(skipping: false);
            // The totals are the same as before the reveals, so showing a reward does not grant it
            // again.
            Assert.Equal(
                (22, 1, false),
                (CardsOwned, CardController.instance.GetPiece(0).GetOwnedPieceNum(), isPlaying)
            );
        });

    [Fact]
    public void A_reward_received_during_the_last_reveal_still_gets_its_turn() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var (reveals, diamonds) = (0, Wallet.Diamond);
            SetOnAnimStartCallBack(() => reveals++);
            Receive("SpecificCard", "1", 3);
            // Half a second in, the cards' reveal is running with nothing queued behind it, so the
            // gems arrive while the last one plays.
            game.Wait(0.5);
            Receive("Gem", "", 30);
            game.FinishReveals();
            game.Wait(1);
            Assert.Equal((2, 3, diamonds + 30, false), (reveals, CardsOwned, Wallet.Diamond, Wallet.freezeDiamondB));
        });

    [Fact]
    public void A_change_of_scene_during_a_reveal_keeps_the_rewards_and_frees_the_queue() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            Receive("Gem", "", 30);
            Receive("SpecificCard", "1", 1);
            game.Wait(0.5);
            Stage.Load(SceneNames.Mall);
            game.Wait(1);
            // The card was received behind the gems: no reveal goes on after the change of scene,
            // but the card stays owned and the shown balance has caught up with the grant.
            Assert.Equal((30, 1, false), (Wallet.ShowDiamond, CardsOwned, Driver.IsRevealing));

            Receive("Gem", "", 5);
            game.WaitUntil(() => Driver.IsRevealing, withinSeconds: 1);
        });

    [Fact]
    public void Several_things_granted_in_one_call_finish_once_and_no_orange_means_none() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            ReceiveMultiRandomCard(200, CardColorType.NoOrange, Cell, ReceiveAction.data_only);
            var colors = CardController.instance.GetOwnedCards().Select(card => card.color).Distinct().Order();
            // The range drops the last value of the enum, so this relies on orange having the
            // highest one. With 200 draws each other colour is expected to turn up.
            Assert.Equal(Enum.GetValues<Card.CardColor>()[..^1], colors);
            Assert.False(Driver.IsRevealing);

            var finishes = 0;
            SetOnAnimFinishCallBack(() => finishes++);
            ReceiveMultiStoreItems(2, StoreItemIds.SmallCardPack, ReceiveAction.both);
            game.FinishReveals();
            // Two packs of 3 join the 200 cards, and receiving both in one call makes one finish.
            Assert.Equal((1, 206), (finishes, CardsOwned));
        });

    static void Receive(string type, string subType, int num) =>
        new RewardItem(
            new()
            {
                item_type = type,
                item_sub_type = subType,
                num = num,
                color = "gray",
            }
        ).Receive(Cell);
}
