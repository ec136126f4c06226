/// <summary>A bought piggy bank shakes, cracks and bursts; then its contents are revealed.</summary>
public sealed class UnlockPiggyBankAnim : SingletonBehavior<UnlockPiggyBankAnim>
{
    public const string State = "piggyBankOpen";

    /// <summary>Everything that is seen; inactive between plays.</summary>
    public required SceneObject stage;
    public required Animator unlockAnim;

    /// <summary>Sets the stage for a bank's id and the colour of the card that springs out of it.</summary>
    public required Action<int, Card.CardColor> dress;

    public static void ShakeSound() => SoundController.Instance.PlaySFX(SFXType.piggyshake);

    public static void BoomSound() => SoundController.Instance.PlaySFX(SFXType.piggyboom);

    public void PlayAnim(int piggyBankIndex, Card.CardColor color)
    {
        dress(piggyBankIndex, color);
        stage.Active = true;
        unlockAnim.Play(State);
    }

    public void OnUnlockAnimFinished()
    {
        stage.Active = false;
        PiggyBankPanelController.Instance.OnUnlockAnimFinished();
    }
}
