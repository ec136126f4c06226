/*
 * Plays one card's reveal as a chain of animator states, each pairing a clip with a hook that
 * hands control to the controller's state objects. Init, Flip and Open run on by themselves; Back,
 * Progress, Front and ToList wait for a trigger, and ToList leads back to Init for the next card.
 * The clips all write to the same elements, so each starts from whatever the last one left, and
 * Rise has to undo what Turn did.
 */
using static OpenCardController;

namespace Varnholt.Scenes;

/// <summary>
/// The reveal's animator: the states that one card passes through, from its rise out of the night to its place in the
/// grid, and the clips that move the card, its light and its hints in each.
/// </summary>
public static partial class OpenCardLayout
{
    /// <summary>
    /// Stage carries the place, scale and tilt, and the light and bolts move with it. Card alone
    /// turns about its upright, with Back and Face inside it. Flash fills the window outside Stage.
    /// </summary>
    record Parts(
        Element Stage,
        Element Card,
        Element Back,
        SceneObject Face,
        Element Shine,
        Element Bolts,
        Element Flash,
        Element TapHint,
        Element NextHint
    );

    /// <summary>The states of one reveal, and the hooks that each calls.</summary>
    static void Sequence(Animator animator, Parts p)
    {
        var (init, backShow, flip, open, summary, toList) = (
            new CardInitAnimatorState(),
            new CardBackShow(),
            new FlipCardBack(),
            new CardOpenAnimatorState(),
            new CardSummary(),
            new MoveCardToList()
        );
        // The controller is looked up when a clip event or hook fires, not while the states are
        // being declared.
        var opening = () => OpenCardController.Instance;
        // ClickTrigger leads out of Back and Front only, so a tap during Progress has no
        // transition to follow. A reveal reaches Front only once CardFrontToClickTrigger is
        // raised.
        animator
            .State("Closed", Hidden(p))
            .State("Init", Rise(p, opening), next: "Back", onEnter: init.OnStateEnter)
            .State("Back", Waiting(p, p.TapHint), onEnter: backShow.OnStateEnter)
            .State("Flip", Turn(p, opening), next: "Open", onEnter: flip.OnStateEnter)
            .State("Open", Burst(p), next: "Progress", onEnter: open.OnStateEnter, onExit: open.OnStateExit)
            .State("Progress", Waiting(p, null))
            .State("Front", Waiting(p, p.NextHint), onEnter: () => opening().ClearClick())
            .State("ToList", Leave(p), onEnter: toList.OnStateEnter)
            .State("Summary", Hidden(p), onEnter: summary.OnStateEnter)
            .Trigger(ClickTrigger, to: "Flip", from: "Back")
            .Trigger(CardFrontToClickTrigger, to: "Front", from: "Progress")
            .Trigger(ClickTrigger, to: "ToList", from: "Front")
            .Trigger(CardHasMovedToListTrigger, to: "Init", from: "ToList")
            .Trigger(InitTrigger, to: "Init")
            .Trigger(FinishTrigger, to: "Summary");
    }

    /// <summary>
    /// Shine, Bolts and Flash are not children of Card, so hiding the card would leave them lit;
    /// each is put to zero separately.
    /// </summary>
    static Clip Hidden(Parts p) =>
        new Clip(0)
            .Hidden(p.Card)
            .Value(alpha => p.Shine.Alpha = alpha, (0, 0))
            .Value(alpha => p.Bolts.Alpha = alpha, (0, 0))
            .Value(alpha => p.Flash.Alpha = alpha, (0, 0))
            .Hidden(p.TapHint)
            .Hidden(p.NextHint);

    /// <summary>The back climbs out of the dark, and lightning strikes as it arrives.</summary>
    static Clip Rise(Parts p, Func<OpenCardController> opening)
    {
        // The strike is timed around the landing: the bolts start at 0.42 s, peak at 0.45, dip at
        // 0.53, flare again at 0.59 and are gone by 0.77.
        const float Arrive = 0.45f;
        // From the second card on, Turn has left the face showing and the back hidden, so both are
        // swapped back here and the card's turn is set to zero.
        return new Clip(0.9f)
            .Visible(p.Card)
            .Visible(p.Back)
            .Hidden(p.Face)
            .Hidden(p.TapHint)
            .Hidden(p.NextHint)
            .Turn(p.Card, Vector3.UnitY, (0, 0))
            .MoveY(p.Stage, (0, Stage.Y - 760), (Arrive, Stage.Y, Ease.OutBack))
            .Scale(p.Stage, (0, 0.35f), (Arrive, 1, Ease.OutBack))
            .Turn(p.Stage, Vector3.UnitZ, (0, -25), (Arrive, 0, Ease.OutBack))
            .Value(alpha => p.Shine.Alpha = alpha, (0, 0), (Arrive, 0), (Arrive + 0.1f, 1), (0.9f, 0.55f))
            .Value(
                alpha => p.Bolts.Alpha = alpha,
                (0, 0),
                (Arrive - 0.03f, 0),
                (Arrive, 1),
                (Arrive + 0.08f, 0.15f),
                (Arrive + 0.14f, 1),
                (Arrive + 0.32f, 0)
            )
            .Value(alpha => p.Flash.Alpha = alpha, (0, 0), (Arrive - 0.02f, 0), (Arrive, 0.4f), (Arrive + 0.2f, 0))
            .Event(Arrive - 0.03f, () => opening().PlayFirstLightningPS())
            .Event(Arrive - 0.03f, () => opening().PlaySfxLightning())
            .Event(Arrive, () => opening().PlayBackDustPS())
            .AtEnd(() => opening().StopFirstLightningPS());
    }

    /// <summary>The card breathes while it waits for a tap.</summary>
    static Clip Waiting(Parts p, Element? hint)
    {
        // Both ends of the loop have scale 1, so it repeats without a jump.
        var clip = new Clip(1.6f, loops: true).Scale(
            p.Stage,
            (0, 1),
            (0.8f, 1.04f, Ease.InOutSine),
            (1.6f, 1, Ease.InOutSine)
        );
        // A null hint matches neither element, so both are hidden, as in Progress.
        foreach (var other in new[] { p.TapHint, p.NextHint })
            clip = other == hint ? clip.Visible(other) : clip.Hidden(other);
        return clip;
    }

    /// <summary>It turns over about its upright; the face takes the back's place half-way.</summary>
    static Clip Turn(Parts p, Func<OpenCardController> opening)
    {
        // At 0.22 s the card stands edge-on at 90 degrees, and a millisecond later it jumps to
        // -90, unseen. The face then turns from -90 to 0 and ends the right way round; carrying on
        // to 180 would show it mirrored.
        const float Half = 0.22f;
        return new Clip(2 * Half)
            .Hidden(p.TapHint)
            .Turn(
                p.Card,
                Vector3.UnitY,
                (0, 0),
                (Half, 90, Ease.InQuad),
                (Half + 0.001f, -90),
                (2 * Half, 0, Ease.OutQuad)
            )
            .Visible(p.Back, 0, Half)
            .Visible(p.Face, Half)
            .Scale(p.Stage, (0, 1), (Half, 1.12f), (2 * Half, 1))
            .Event(Half, () => opening().StopBackDustPS());
    }

    /// <summary>The face bursts open in light, and settles.</summary>
    static Clip Burst(Parts p) =>
        new Clip(0.6f)
            .Scale(p.Stage, (0, 1.18f), (0.6f, 1, Ease.OutBack))
            .Value(alpha => p.Shine.Alpha = alpha, (0, 1))
            .Value(alpha => p.Flash.Alpha = alpha, (0, 0.6f), (0.35f, 0, Ease.OutQuad));

    /// <summary>
    /// Fades from 1, the level Burst set and Waiting leaves alone. The clip does not move the card,
    /// and the state lasts until CardHasMovedToListTrigger.
    /// </summary>
    static Clip Leave(Parts p) =>
        new Clip(0.3f).Hidden(p.NextHint).Value(alpha => p.Shine.Alpha = alpha, (0, 1), (0.3f, 0));
}
