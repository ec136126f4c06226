namespace Varnholt.Scenes;

/// <summary>The objects that speak to the outside services. They live as long as the process.</summary>
public static class ServiceObjects
{
    /// <summary>Comes before everything else, so that the clock and the cloud save's registry are there for all.</summary>
    public static SceneObject Backend() =>
        new SceneObject("Backend").With(new Login(), new RemoteSave(), new BackendClient.UserData());

    /// <summary>One group, so that all of it exists by the frame in which app analytics gets ready.</summary>
    public static SceneObject Telemetry() =>
        new SceneObject("Telemetry")
            .With(
                new RemoteConfigManager(),
                new Analytics(),
                new AppAnalyticsConfiguration(),
                new AttributionInit(),
                new GameTimeHelper(),
                new GameLaunchAnalytics(),
                new HomeEventAnalytics(),
                new MediationManager(),
                new ADReadyReport(),
                new SocialNetworkManager(),
                new NotificationManager()
            )
            .Holding(
                new SceneObject().With(
                    new report.Reporter { androidAppId = "varnholt-mall", androidAppName = "Varnholt Mall" }
                )
            );

    /// <summary>What leads to the feedback form and the rating prompt. Unlike the rest, it belongs to a game scene.</summary>
    public static SceneObject Prompts()
    {
        var blackBg = Kit.Shade().Inactive();
        return Kit.Screen("Prompts", CanvasOrder.Busy, blackBg)
            .With(new FeedBackPanelController { BlackBg = blackBg }, new RateController());
    }
}
