/*
 * Holds the card's motion: the flip from back to front, the fade of its count and its glitter.
 * Running motions are kept in fields so that they can be called off. The flip's sound reads
 * currentCard, which InitCard sets and InitCardBackOnly does not; the glitter reads Look, which
 * SetCardBg sets.
 */
using static Store.Card;

namespace Varnholt;

public sealed partial class BaggagePanelCard
{
    const double SecondsBeforeFlip = 0.3;
    const double HalfFlipSeconds = 0.15;

    Tween? flip;
    Tween? numberFade;
    Routine? pendingGlitter;

    SFXType FlipSound =>
        currentCard.color switch
        {
            CardColor.Blue => SFXType.cardflip_blue,
            CardColor.Purple => SFXType.cardflip_purple,
            CardColor.Orange => SFXType.cardflip_orange,
            _ => SFXType.cardflip_normal,
        };

    /// <summary>Shows the back, and after a moment turns the card face up.</summary>
    public void PlayRotateAnim(Action? callback)
    {
        StopRotateAnim();
        SetCardback(true);
        // The picture is swapped edge on, at 90 degrees, where the change cannot be seen. The
        // whole flip takes 0.3 + 0.15 + 0.15 = 0.6 seconds.
        flip = new TweenSequence(Owner)
            .Wait(SecondsBeforeFlip)
            .Append(Turn(0, -90).Eased(Ease.InSine).OnDone(() => SetCardback(false)))
            .Append(Turn(90, 0).Eased(Ease.OutSine))
            .OnDone(() => SoundController.Instance.PlaySFX(FlipSound))
            .OnDone(callback);

        ValueTween<float> Turn(float from, float to) =>
            Tween.Between(Owner, from, to, HalfFlipSeconds, degrees => CardObj.LocalAngles = new(0, degrees, 0));
    }

    /// <summary>Calls off a flip; its callback never runs.</summary>
    public void StopRotateAnim()
    {
        flip?.Cancel();
        CardObj.LocalAngles = Vector3.Zero;
    }

    /// <summary>Fades the count in.</summary>
    public void PlayNumberFadeOutAnim(float duration)
    {
        // Starts the fade from 0 and cancels an earlier one.
        SetNumberVisable(false);
        numberFade = num_canvasGroup.FadeTo(1, duration);
    }

    public void PlayParticleEffect()
    {
        if (Look.Glitter is not null)
            glitter.Play();
    }

    public void PlayParticleEffect(float delay) => pendingGlitter = After(delay, PlayParticleEffect);

    public void StopParticleEffect()
    {
        // Without this, a delayed glitter would still start after the stop.
        pendingGlitter?.Stop();
        glitter.Stop(clear: true);
    }
}
