/// <summary>Reports how soon the first video was ready, and whether there is a network a while after start.</summary>
public sealed class ADReadyReport : Component
{
    const double NetworkReportSeconds = 300;

    protected override void Start()
    {
        Run(ReportFirstVideo());
        After(
            NetworkReportSeconds,
            () => Analytics.Send("dr_network_available", ("v", Util.InternetChecker.IsInternetAvaiable))
        );
    }

    static IEnumerator<Wait> ReportFirstVideo()
    {
        do yield return Wait.Seconds(1);
        while (!RewardedVideo.IsReadyAt(ADManagerBase.RewardPlaceId.IncomeDouble));
        Analytics.Send("dr_ad_ready", ("t", (long)Clock.RealTime));
    }
}
