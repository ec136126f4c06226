namespace Varnholt;

/// <summary>One chest of the reveal. Its falling clip carries the whole timeline, and calls the hooks here.</summary>
public sealed class OpenTreasureAnimHelper : Component
{
    public const string FallState = "fall_anim";
    public const string OpenState = "Take 001";

    public required Animator fall_animator;
    public required Animator open_animator;

    /// <summary>The picture of the chest on the screen, with its light.</summary>
    public required Element View;
    public required ParticleEmitter open_particle_effect;

    Action? OnShowCardsBeginDelegate;

    public void Play(Action onShowCards)
    {
        Owner.Active = View.Active = true;
        fall_animator.Play(FallState);
        open_animator.Play(RevealClips.Default);
        OnShowCardsBeginDelegate = onShowCards;
    }

    /// <summary>None of the later hooks will run.</summary>
    public void SkipAndHide() => Owner.Active = View.Active = false;

    public void PlayOpenAnim()
    {
        open_animator.Play(OpenState);
        open_particle_effect.Play();
    }

    public void OnShowCardsBegin() => RevealClips.CallOnce(ref OnShowCardsBeginDelegate);

    public void OnMoveDown2End() => SkipAndHide();
}
