namespace Varnholt;

/// <summary>The end of a stage: its grid shrinks into the backpack.</summary>
public sealed class OpenTreasureCardsFlyToBagAnim : Component
{
    public required Animator anim;

    Action? OnAllAnimFinishDelegate;

    public void Reset() => anim.Play(RevealClips.Default);

    public void Play(Action onAllAnimFinishCallBack)
    {
        OnAllAnimFinishDelegate = onAllAnimFinishCallBack;
        anim.Play(RevealClips.IntoBag);
    }

    public void OnAllAnimFinish() => OnAllAnimFinishDelegate?.Invoke();
}
