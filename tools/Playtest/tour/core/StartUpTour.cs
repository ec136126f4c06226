/*
 * Starts the game with outside services failing and a minimum version configured, both set before
 * the launch, and pictures each notice in turn. IsWaitingForTime holds the loader on its title
 * until the network error has shown, then lets it go on into the mall.
 */
namespace Varnholt.Playtest;

sealed class StartUpTour : Tour
{
    protected override void Walk()
    {
        Game.OverrideRemoteConfig("""{ "min_available_version": "2.0.0" }""");
        foreach (var service in Outside.StandIns.Where(service => service is IBackend or INetworkTime))
            service.Condition = ServiceCondition.Failing;
        Game.Launch();
        Game.Frames();
        var loader = Stage.Find<GameLoader>()!;
        loader.IsWaitingForTime = true;
        Shot("title");

        Game.WaitUntil(() => loader.NetworkErrorObject.Active);
        Shot("network-error");

        loader.IsWaitingForTime = false;
        Game.WaitForMall();
        ShotAfter(2, "update");

        ForceUpdatePanel.Instance.HideWithoutAnim();
        SafeFile.Troubles.Enqueue(new(FileTroubleKind.WriteFailed, "save.json", ""));
        ShotAfter(0.5, "storage-notice");
    }
}
