/// <summary>
/// A panel's loading sign over its video button: shown while no video is ready, checked every so often, and taken down
/// once one is. Each start ends the wait before it.
/// </summary>
public sealed class VideoWait(RewardedVideo video, Component panel, Action showLoading, Action hideLoading)
{
    Routine? waiting;

    public double CheckSeconds { get; init; } = 1;

    /// <summary>After the sign comes down because a video has become ready.</summary>
    public Action? OnReady { get; init; }

    public void Start()
    {
        waiting?.Stop();
        if (video.IsReady)
        {
            hideLoading();
            return;
        }
        showLoading();
        waiting = panel.Run(UntilReady());
    }

    IEnumerator<Wait> UntilReady()
    {
        while (!video.IsReady)
            yield return Wait.Seconds(CheckSeconds);
        hideLoading();
        OnReady?.Invoke();
    }
}
