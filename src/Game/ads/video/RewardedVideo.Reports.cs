using static AnalyticsEvent;

public sealed partial class RewardedVideo
{
    /// <summary>The steps whose events go to app analytics alone; the others go to attribution as well.</summary>
    public VideoStep AppOnly { get; init; }

    /// <summary>The steps that have no event of their own.</summary>
    public VideoStep Unreported { get; init; }

    /// <summary>Whether a tap that finds no video is reported too.</summary>
    public bool ReportsIdleTap { get; init; } = true;

    /// <summary>The parameters of a step's own event.</summary>
    public Func<VideoStep, (string, EventValue)[]>? Details { get; init; }

    /// <summary>The "ad_position_type" of the "gt_ad" events, where it is not the placement name.</summary>
    public string? PositionType { get; init; }

    /// <summary>The same for "gt_ad_button_click", where that differs again.</summary>
    public string? ClickPositionType { get; init; }

    /// <summary>The "I" of the coded events "T0O" and "T0R". Without one a tap sends no coded event.</summary>
    public int? CodedId { get; init; }

    /// <summary>Sends "T0R": the video was offered. Unless told otherwise, its button counts as shown when a video is ready.</summary>
    public void ReportOffer(bool? isButtonShown = null) =>
        ReportCoded("T0R", ("R", IsReady), ("E", IsReady), ("S", isButtonShown ?? IsReady));

    void ReportTap(bool isReady)
    {
        if (!isReady && !ReportsIdleTap)
            return;
        Report(VideoStep.Tap, "_ad_btn_click");
        ReportCoded("T0O", ("R", isReady), ("S", 0));
    }

    void Report(VideoStep step, string ending)
    {
        if (Unreported.HasFlag(step))
            return;
        var sent = Analytics.Send(eventPrefix + ending, Details?.Invoke(step) ?? []);
        if (!AppOnly.HasFlag(step))
            sent.Send(ReportPlatform.Attribution);
    }

    void ReportPosition(string name, string? type, string? placement, params ReadOnlySpan<(string, EventValue)> more)
    {
        if (InMall)
            Analytics.Send(
                name,
                [("ad_type", "reward"), ("ad_position_type", type ?? placement), ("ad_position", placement), .. more]
            );
    }

    void ReportCoded(string code, params ReadOnlySpan<(string, EventValue)> more)
    {
        if (CodedId is { } id)
            Analytics.SendCoded(code, InMall ? [Analytics.DeviceId, ("I", id), .. more] : [("I", id), .. more]);
    }
}
