/// <summary>An ad manager for development that shows nothing and rewards after a short wait on its host, or at once without one.</summary>
public sealed class ADManagerFake(Component? host = null) : ADManagerBase
{
    const string Placement = "fake";
    const double VideoSeconds = 3;

    /// <summary>The one version in which the fake, like the real service, needs a network.</summary>
    const string NetworkedVersion = "1.2.3";

    public override void InitAd() { }

    public override string GetPlaceIdString(RewardPlaceId rewardPlaceId) => Placement;

    public override bool isRewardReady(string? placementId, bool isNoAd = false) =>
        App.Version != NetworkedVersion || Util.InternetChecker.IsInternetAvaiable;

    public override void PlayRewardAd(string? placementId, bool isNoAd = false)
    {
        Relay("actionForSdkRewardDidOpen", rewardDidOpenCallbackDelegate);
        if (host.Exists())
            host.After(VideoSeconds, Finish);
        else
            Finish();
    }

    static void Relay(string eventName, Action<string?>? callback)
    {
        Log.Info($"===> {eventName} Callback at: {Placement}");
        callback?.Invoke(Placement);
    }

    void Finish()
    {
        Relay("actionForSdkRewardDidGiven", rewardDidGivenCallbackDelegate);
        Relay("actionForSdkRewardDidClose", rewardDidCloseCallbackDelegate);
    }
}
