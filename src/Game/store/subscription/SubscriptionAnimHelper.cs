/// <summary>Folds and unfolds the subscription's card, and moves it within its list.</summary>
public sealed class SubscriptionAnimHelper : Component
{
    public required Animator animator;

    public void Expand() => PlayUnlessIn("show", "showFinish");

    public void Shrink() => PlayUnlessIn("hide", "hideFinish");

    public void SetAtFirst() => Owner.MoveToFirst();

    public void SetAtLast() => Owner.MoveToLast();

    void PlayUnlessIn(string motion, string rest)
    {
        if (!animator.IsIn(motion) && !animator.IsIn(rest))
            animator.Play(motion);
    }
}
