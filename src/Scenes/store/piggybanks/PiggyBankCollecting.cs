/*
 * Builds the scene in which diamonds, pieces and cards fly into a piggy bank. One clip drives it:
 * the stage pops in, the bank rises and grows by FirstFlight, takes in the flyers, swells once
 * more after LastLanding, and the stage fades out. Flights lists what flies and when, and Fly adds
 * one flight to the clip for each entry. At its end the clip calls OnFinished on
 * CollectPiggyBankAnim.
 */
using static Store.Card;

namespace Varnholt.Scenes;

/// <summary>Savings fly into the piggy bank, one after another. It takes no taps, so the game goes on beneath it.</summary>
public static class PiggyBankCollecting
{
    const float Seconds = 2.3f;
    const float FirstFlight = 0.65f;
    const float LastLanding = 1.7f;

    /// <summary>
    /// The flights end at this fixed point, which does not follow the bank. The clip holds the bank
    /// raised by 20 and scaled to 1.5 from FirstFlight to LastLanding, so change those values and
    /// this one together.
    /// </summary>
    static readonly Vector2 Slot = new(-28, 50);
    static readonly Vector2 Cards = new(-170, 150);
    static readonly Vector2 Pieces = new(0, 215);
    static readonly Vector2 Gems = new(170, 150);

    public static SceneObject Build()
    {
        var pig = Kit.Icon(PiggyArt.Of(0), 130);
        var flash = new Image(Flares.Ring, Theme.Gold).Sized(32);
        var heap = Kit.Icon(Icons.Diamonds, 110).At(Anchor.Center, Gems.X, Gems.Y);
        var sparkles = new UiParticles(Particles.Sparkles(190));
        var caption = Kit.Text("bank_growing", TextStyles.Light).Wide(560).At(Anchor.Center, 0, -130);
        var glow = new Image(Flares.Glow, Theme.Ink).Sized(700).At(Anchor.Center, 0, 50);
        var stage = new Element("Stage").Sized(700).At(Anchor.Center, 0, 80).IgnoringInput().Inactive();
        stage.Holding(glow, flash, pig, heap, sparkles, caption);

        var anim = new CollectPiggyBankAnim { stage = stage, animator = new() };
        var clip = new Clip(Seconds)
            .Scale(stage, (0, 0), (0.3f, 1.2f, Ease.OutBack))
            .Value(alpha => stage.Alpha = alpha, (2.15f, 1), (Seconds, 0))
            .MoveY(pig, (0.45f, 0), (FirstFlight, 20), (1.9f, 20), (2.1f, 0))
            .Scale(pig, (0.45f, 1), (FirstFlight, 1.5f), (LastLanding, 1.5f), (1.9f, 2), (2.1f, 0.7f), (Seconds, 1))
            .Value(alpha => heap.Alpha = alpha, (1.35f, 1), (1.45f, 0))
            .Visible(sparkles, until: 1.45f)
            .Visible(flash, from: LastLanding)
            .Scale(flash, (1.9f, 8), (2.1f, 11))
            .Value(alpha => flash.Alpha = alpha, (1.9f, 1), (2.1f, 0))
            .Event(FirstFlight, () => SoundController.Instance.PlaySFX(SFXType.piggycollect))
            .AtEnd(anim.OnFinished);
        // The last to fly lies at the bottom of its pile.
        foreach (var (picture, from, at, seconds) in Flights().Reverse())
        {
            // The tilt is worked out from the start time, so it is the same in each run: a start
            // at 0.8 gives 22 * sin(7.2), about 17.
            var flyer = Kit.Icon(picture, from == Gems ? 60 : 96).Turned(0, z: 22 * MathF.Sin(at * 9));
            Fly(clip, flyer, from, at, seconds);
            stage.Add(flyer);
        }
        anim.animator.State("Idle").State(CollectPiggyBankAnim.State, clip, next: "Idle");
        return Kit.Screen("PiggyBankCollecting", CanvasOrder.WindowBackdrop, stage).With(anim, anim.animator);
    }

    /// <summary>
    /// Entries of one pile stand in order of take-off, because Build reverses the list to stack
    /// them. The last one lands at 1.55 + 0.1 = 1.65, before LastLanding at 1.7. The last diamond
    /// takes off at 1.31, just before its heap fades.
    /// </summary>
    static IEnumerable<(Sprite Picture, Vector2 From, float At, float Seconds)> Flights() =>
        [
            .. Enumerable.Range(0, 3).Select(i => (Icons.Diamond, Gems, FirstFlight + 0.33f * i, 0.15f)),
            (PieceArt.Orange[0], Pieces, FirstFlight, 0.15f),
            (PieceArt.Blue[0], Pieces, 0.8f, 0.15f),
            (PieceArt.Blue[1], Pieces, 0.95f, 0.15f),
            (PieceArt.Orange[1], Pieces, 1.1f, 0.15f),
            (Loot.CardOf(CardColor.Blue), Cards, 0.95f, 0.15f),
            (Loot.CardOf(CardColor.Orange), Cards, 1.1f, 0.15f),
            (Loot.CardOf(CardColor.White), Cards, 1.25f, 0.1f),
            (Loot.CardOf(CardColor.Green), Cards, 1.35f, 0.1f),
            (Loot.CardOf(CardColor.Green), Cards, 1.45f, 0.1f),
            (Loot.CardOf(CardColor.Purple), Cards, 1.55f, 0.1f),
        ];

    static void Fly(Clip clip, Element flyer, Vector2 from, float at, float seconds) =>
        clip.Value(
            share =>
            {
                // Size and opacity drop by the square of the share, slowly at first: halfway they
                // are still 0.75, and on landing they reach 0, so the flyer vanishes without being
                // removed.
                flyer.AnchoredPosition = Vector2.Lerp(from, Slot, share);
                (flyer.LocalScale, flyer.Alpha) = (new(1 - share * share), 1 - share * share);
            },
            (at, 0),
            (at + seconds, 1, Ease.Linear)
        );
}
