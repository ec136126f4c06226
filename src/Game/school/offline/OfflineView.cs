/// <summary>The school's welcome back: what its classrooms earned meanwhile, and the two ways to collect it.</summary>
public sealed class OfflineView : Component
{
    public required Label Title;
    public required SpriteText Coin;
    public required Label Desc;
    public required Label ADBtnTitle;
    public required Button ADBtn;
    public required Button CloseBtn;
    public required Label HasLeftTime;

    /// <summary>Turns on the video button while no video is ready yet.</summary>
    public required SceneObject ADLoadingObj;
    public required SceneObject ADPlayIcon;

    public void PlayADLoadingAnim() => (ADLoadingObj.Active, ADPlayIcon.Active) = (true, false);

    public void StopADLoadingAnim() => (ADLoadingObj.Active, ADPlayIcon.Active) = (false, true);
}
