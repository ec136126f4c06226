namespace Store;

/// <summary>The flags of a card pack's entry in the school's store, which its animation and its row share.</summary>
public sealed class MagicBookAnimatorHelper : Component
{
    public const string ShowDetail = "ShowDetail";
    public const string HideCardPart = "HideCardPart";
    public const string ForceNormal = "ForceNormal";

    public required Animator animator;

    /// <summary>Set while the detail is fully open, when a tap may fold it back.</summary>
    public bool CanPerformForceNormal { get; private set; }

    public bool GetBool(string parameter) => animator.GetFloat(parameter) > 0;

    public void SetBool(string parameter, bool value) => animator.SetFloat(parameter, value ? 1 : 0);

    public void ResetMagicBookAnimator()
    {
        SetBool(ShowDetail, false);
        SetBool(HideCardPart, false);
        SetBool(ForceNormal, false);
    }

    public void BeginWaitForceNormal() => CanPerformForceNormal = true;

    public void EndWaitForceNormal() => CanPerformForceNormal = false;
}
