/// <summary>Tells the ad service when the game is paused.</summary>
public sealed class MediationManager : SingletonBehavior<MediationManager>
{
    public bool isValidateIntegration = true;

    protected override void PauseChanged(bool paused) => Outside.Video.SetPaused(paused);
}
