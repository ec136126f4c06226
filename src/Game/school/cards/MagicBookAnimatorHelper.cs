namespace Store;

/// <summary>
/// The switches of a card-pack entry's animation in the store: its states move on these, and its own clips say
/// when the entry may be sent back to its normal look.
/// </summary>
public sealed class MagicBookAnimatorHelper : Component
{
    public required Animator animator;

    public bool ShowDetail { get; set; }
    public bool HideCardPart { get; set; }
    public bool ForceNormal { get; set; }

    public bool CanPerformForceNormal { get; private set; }

    public void ResetMagicBookAnimator() => ShowDetail = HideCardPart = ForceNormal = false;

    public void BeginWaitForceNormal() => CanPerformForceNormal = true;

    public void EndWaitForceNormal() => CanPerformForceNormal = false;
}
