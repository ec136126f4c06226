namespace Varnholt;

/// <summary>The question before a refresh that costs a video, or that would drop a waiting reward.</summary>
public sealed class TaskMessagePanelController : Component
{
    public required Button AdBtn { get; init; }
    public required Button FreeBtn { get; init; }
    public required Button CloseBtn { get; init; }
    public required VideoWords desc { get; init; }
    public required string AdTextKey { get; init; }

    /// <summary>What the question for a video says once the video is skipped, as the item may come while it is asked.</summary>
    public required string SkippedAdTextKey { get; init; }

    public required string ToConfirmKey { get; init; }

    public void ShowAd() => Show(AdTextKey, SkippedAdTextKey, forVideo: true);

    public void ShowConfirm() => Show(ToConfirmKey, ToConfirmKey, forVideo: false);

    public void Hide() => Owner.Active = false;

    public void OnClickHide()
    {
        SoundController.Instance.PlaySFX(SFXType.click);
        Hide();
        Analytics.Send("dr_refresh_task_ad_view_exit", ("c", TaskPanelController.FinishedCount));
    }

    void Show(string textKey, string skippedKey, bool forVideo)
    {
        (AdBtn.Active, FreeBtn.Active) = (forVideo, !forVideo);
        desc.Write(GameConfig.GetTranslation(textKey), GameConfig.GetTranslation(skippedKey));
        Owner.Active = true;
    }
}
