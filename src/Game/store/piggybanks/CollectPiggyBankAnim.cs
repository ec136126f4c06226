/// <summary>Shows cards, pieces and diamonds dropping into the piggy bank, after a new shop or a new city.</summary>
public sealed class CollectPiggyBankAnim : SingletonBehavior<CollectPiggyBankAnim>
{
    public const string State = "collect";

    /// <summary>Everything that is seen; inactive between plays.</summary>
    public required SceneObject stage;
    public required Animator animator;

    public bool IsPlaying => stage.Active;

    public void PlayAnim()
    {
        if (IsPlaying)
            return;
        stage.Active = true;
        animator.Play(State);
    }

    public void OnFinished() => stage.Active = false;
}
