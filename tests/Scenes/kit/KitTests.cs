/*
 * Checks two rules of the interface kit, one of layout and one of button state, on elements
 * spawned straight onto the stage without booting the game.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class KitTests
{
    [Fact]
    public void When_a_sheet_overflows_only_its_list_gives_way() =>
        Sandbox.Play(game =>
        {
            var card = Kit.Card(Kit.Text("confirm"), Kit.Row(Kit.Bar().Grown(), Kit.Text("max")));
            var list = Kit.List();
            Stage.Spawn(Kit.Sheet("confirm", card, list, Kit.Button("cancel")));
            // Measured while the list is still empty, as the height that the card must keep once
            // thirty rows are added.
            var roomy = card.Height;

            list.Content.Add(Enumerable.Range(0, 30).Select(_ => Kit.UpgradeRow(Icons.Gate, "upgrade")));

            Assert.Equal(roomy, card.Height, tolerance: 0.01f);
            Assert.True(list.Range > 0);
            Assert.Empty(game.Flaws());
        });

    [Fact]
    public void A_button_is_grey_only_while_unavailable() =>
        Sandbox.Play(game =>
        {
            var taps = 0;
            var button = Kit.HudButton(Icons.Store, "claim").OnClick(() => taps++);
            Stage.Spawn(Kit.Screen("Hud", CanvasOrder.Hud, button));
            // Kept by reference: greying swaps in another sprite object, and enabling must bring
            // back this same one.
            var lively = button.Sprite;

            button.Interactable = false;
            Assert.NotSame(lively, button.Sprite);
            button.Interactable = true;
            game.Tap("claim");

            Assert.Equal((1, lively), (taps, button.Sprite));
        });
}
