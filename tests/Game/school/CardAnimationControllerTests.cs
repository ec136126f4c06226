using Varnholt.Scenes;

namespace Varnholt.Tests;

public class CardAnimationControllerTests
{
    sealed class Piggy
    {
        /// <summary>
        /// Goes up on each entry into "Shaking", so it counts shakes begun, not cards landed.
        /// </summary>
        public int Shakes;
        public readonly Element Button = new Element("Piggy").Sized(100).At(Anchor.BottomRight, -80, 80);

        public Piggy() =>
            Button.With(
                new Animator()
                    .State("Still")
                    .State("Shaking", onEnter: () => Shakes++)
                    .Trigger(CardAnimationController.Shake, to: "Shaking")
                    .Trigger(CardAnimationController.OverShake, to: "Still")
            );
    }

    static GameItem Item(GameItem.GameItemType type) => new() { gameItemType = type, value = 2 };

    /// <summary>
    /// Inactive cards count too, so a card that has landed and been switched off is still in the
    /// total.
    /// </summary>
    static int Cards => Stage.FindAll<CardAnimation>(includeInactive: true).Count();

    [Fact]
    public void Each_item_but_diamonds_flies_three_cards_and_the_first_landing_alone_starts_the_shake() =>
        Sandbox.Play(game =>
        {
            var piggy = new Piggy();
            SchoolScenes.Enter(
                game,
                _ => Kit.Screen("Piggy", CanvasOrder.Hud, piggy.Button),
                _ => CardFlightsLayout.Build(piggy.Button)
            );
            var flights = CardAnimationController.Instance;
            var hub = GameCanvasManager.Instance;

            flights.PlayCardAddAnim([Item(GameItem.GameItemType.Gem)], false, Vector3.Zero, null);
            game.Frames(2);
            Assert.Equal((0, true), (Cards, hub.diamondAnimation.isPlaying));
            game.Wait(2);

            flights.PlayCardAddAnim(
                [
                    Item(GameItem.GameItemType.CardCollection),
                    Item(GameItem.GameItemType.Gem),
                    Item(GameItem.GameItemType.PieceCollection),
                ],
                false,
                Vector3.Zero,
                null
            );
            game.Wait(0.55);
            // Two of the three items send cards, three each, and the gem adds none: 2 × 3 = 6.
            Assert.Equal(6, Cards);
            game.Wait(2);
            Assert.Equal(1, piggy.Shakes);
            Assert.True(Stage.FindAll<CardAnimation>().All(card => !card.isPlaying));

            // Landed cards are used again.
            flights.PlayCardAddAnim([Item(GameItem.GameItemType.PiggyBank)], false, Vector3.Zero, null);
            // Three more cards fly, yet the total stays at 6 because they come from those already
            // landed. The second flight adds one shake to the first.
            game.Wait(1);
            Assert.Equal((6, 2), (Cards, piggy.Shakes));
        });

    [Fact]
    public void A_list_handed_over_before_a_city_move_plays_once_in_the_next_scene() =>
        Sandbox.Play(game =>
        {
            SchoolScenes.Enter(game, _ => CardFlightsLayout.Build(new Element("Target")));
            CardAnimationController.Instance.PlayCardChangeCity();
            CardAnimationController.Instance.PlayCardAddAnim(
                [Item(GameItem.GameItemType.CardCollection)],
                true,
                Vector3.Zero,
                null
            );
            game.Wait(1);
            // Passing true for the second argument holds the list back: no card flies, and the
            // static flag stays set across the scene load.
            Assert.Equal((0, true), (Cards, CardAnimationController.isChangeCity));

            Stage.Load(SceneNames.School);
            game.Frames(3);
            CardAnimationController.Instance.PlayCardChangeCity();
            // The first call plays the list and clears the flag, so this one must add nothing. A
            // replay would make more than the three cards of one item.
            CardAnimationController.Instance.PlayCardChangeCity();
            game.Wait(1);
            Assert.Equal((3, false), (Cards, CardAnimationController.isChangeCity));
        });
}
