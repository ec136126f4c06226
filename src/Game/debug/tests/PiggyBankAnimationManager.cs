namespace Store;

/// <summary>
/// A card that pops up where it was won and flies, shrinking, into the piggy bank. The flight is made once, on the
/// first show, and every show replays it as made, to the first show's target.
/// </summary>
public sealed class PiggyBankAnimationManager : SingletonBehavior<PiggyBankAnimationManager>
{
    public required MagicCard piggyCard;
    public required UiParticles firePS;

    /// <summary>The card's element, which the flight moves and scales.</summary>
    public required Element piggyTransform;

    public Vector3 cardTargetScale = Vector3.One;
    public float biggerSeconds = 0.5f;
    public float smallerSeconds = 0.5f;

    public Vector3 startPosition { get; private set; }
    public Vector3 piggyPosition { get; private set; }
    public TweenSequence? piggyCardSequence { get; private set; }

    public void show(Card? cardData, Vector3 showPosition, Vector3 piggyPosition)
    {
        (startPosition, this.piggyPosition) = (showPosition, piggyPosition);
        if (cardData is not null)
            piggyCard.Init(cardData);
        piggyCard.HideBar();
        firePS.Position = showPosition;
        firePS.Emitter.Play();
        piggyTransform.Position = showPosition;
        piggyTransform.LocalScale = Vector3.Zero;
        DebugView.Log($"this.piggyPosition={this.piggyPosition}");
        piggyCardSequence ??= MakeSequence();
        piggyCardSequence.Pause();
        piggyCardSequence.Restart();
    }

    TweenSequence MakeSequence() =>
        new TweenSequence(Owner)
            .Append(piggyTransform.ScaleTo(cardTargetScale, biggerSeconds))
            .Append(piggyTransform.MoveTo(piggyPosition, smallerSeconds))
            .Join(piggyTransform.ScaleTo(0, smallerSeconds))
            .OnDone(() => School.SoundController.InstanceOrNull?.PlaySFX(School.SFXType.piggy_coin));
}
