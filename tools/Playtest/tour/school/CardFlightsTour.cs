using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>The cards of a city move flying from the middle of the screen into a piggy bank button, which shakes.</summary>
sealed class CardFlightsTour : SchoolTour
{
    protected override void Walk()
    {
        Game.Boot();
        Game.Wait(2);
        var piggy = Kit.HudButton(Icons.PiggyBank, null).Named("Piggy").At(Anchor.Left, 70, 200);
        // The turn starts and ends at 0, so the loop repeats without a jump.
        var shake = new Clip(0.5f, loops: true).Turn(
            piggy,
            Vector3.UnitZ,
            (0, 0),
            (0.12f, 12, Ease.InOutSine),
            (0.37f, -12, Ease.InOutSine),
            (0.5f, 0, Ease.InOutSine)
        );
        // The trigger names are the controller's own, which lets it start and stop the shaking.
        // "Still" is a clip of no length that turns the button back to 0.
        piggy.With(
            new Animator()
                .State("Still", new Clip(0).Turn(piggy, Vector3.UnitZ, (0, 0)))
                .State("Shaking", shake)
                .Trigger(CardAnimationController.Shake, to: "Shaking")
                .Trigger(CardAnimationController.OverShake, to: "Still")
        );
        Stage.Spawn(Kit.Screen("Piggy", CanvasOrder.Hud, piggy, CardFlightsLayout.Build(piggy)));
        Game.Frames(2);
        List<GameItem> items =
        [
            new() { gameItemType = GameItem.GameItemType.CardCollection, value = 3 },
            new() { gameItemType = GameItem.GameItemType.Gem, value = 20 },
            new() { gameItemType = GameItem.GameItemType.PieceCollection, value = 2 },
        ];
        // The items are handed over first, marked as part of a city change, and the second call
        // then plays that change.
        CardAnimationController.Instance.PlayCardAddAnim(items, isChangeCity: true, default, null);
        CardAnimationController.Instance.PlayCardChangeCity();
        // The waits add up, to about 0.15, 0.5 and 1.1 seconds after the start.
        ShotAfter(0.15, "setting-off");
        ShotAfter(0.35, "flying");
        ShotAfter(0.6, "landing-shaking");
    }
}
