/// <summary>The gem gift's window: the diamonds, the watch button, and a sign while no video is ready yet.</summary>
public sealed class GemGiftPanel : Component
{
    public required Label Gem { get; init; }
    public required Label ADBtnTitle { get; init; }
    public required Button ADBtn { get; init; }
    public required Button CloseBtn { get; init; }

    /// <summary>Shown while a video is still loading.</summary>
    public required SceneObject ADLoadingObj { get; init; }

    Canvas Canvas => Owner.Require<Canvas>();

    public bool IsOpen => Canvas.Enabled;

    public void Show() => Canvas.Enabled = true;

    public void Hide() => Canvas.Enabled = false;

    public void PlayADLoadingAnim() => ADLoadingObj.Active = true;

    public void StopADLoadingAnim() => ADLoadingObj.Active = false;
}
