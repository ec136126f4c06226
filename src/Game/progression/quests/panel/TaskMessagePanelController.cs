namespace Varnholt;

/// <summary>The question before a refresh that costs a video, or that would drop a waiting reward.</summary>
public sealed class TaskMessagePanelController : Component
{
    public required Button AdBtn { get; init; }
    public required Button FreeBtn { get; init; }
    public required Button CloseBtn { get; init; }
    public required Label desc { get; init; }
    public required string AdTextKey { get; init; }
    public required string ToConfirmKey { get; init; }

    public void ShowAd() => Show(AdTextKey, forVideo: true);

    public void ShowConfirm() => Show(ToConfirmKey, forVideo: false);

    public void Hide() => Owner.Active = false;

    public void OnClickHide()
    {
        SoundController.Instance.PlaySFX(SFXType.click);
        Hide();
        Analytics.Send("dr_refresh_task_ad_view_exit", ("c", TaskPanelController.FinishedCount));
    }

    void Show(string textKey, bool forVideo)
    {
        (AdBtn.Active, FreeBtn.Active) = (forVideo, !forVideo);
        desc.Text = GameConfig.GetTranslation(textKey);
        Owner.Active = true;
    }
}
