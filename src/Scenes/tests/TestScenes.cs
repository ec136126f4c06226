namespace Varnholt.Scenes;

/// <summary>Every test scene of the launcher, in its order.</summary>
public static class TestScenes
{
    public static readonly IReadOnlyList<TestScene> All = Make(
        ("TestShopBase", Icons.Store, Theme.Buy, ShopTestLayout.Build),
        ("TestParking", Icons.Parking, Theme.Navigate, ParkingTestLayout.Build),
        ("VarnholtDataTest", Icons.Refresh, Theme.Money, DataTestLayout.Build),
        ("TestOffline", Icons.Hourglass, Theme.Video, OfflineTestLayout.Build),
        ("JsonTest", Icons.Box, Theme.Money, JsonTestLayout.Build),
        ("TestClick", Icons.Warning, Theme.Alert, LogTestLayout.Build),
        ("HPBar", Icons.Heart, Theme.Buy, BarsTestLayout.Build),
        ("FPSCalculator", Icons.Clock, Theme.Navigate, FrameRateTestLayout.Build),
        ("AnalyticsTest", Icons.Stats, Theme.Video, AnalyticsTestLayout.Build),
        ("AppAnalyticsTest", Icons.Chat, Theme.Video, AppAnalyticsTestLayout.Build),
        ("SocialNetworkManagerTest", Icons.People, Theme.Navigate, SocialTestLayout.Build),
        ("CustomIAPManager", Icons.Coins, Theme.Money, PurchaseTestLayout.Build),
        ("BackendLogin", Icons.Cloud, Theme.Navigate, BackendTestLayout.Build),
        ("CanvasDebug", Icons.Bell, Theme.Alert, PushTokenTestLayout.Build)
    );

    static TestScene[] Make(
        params (string Name, Sprite Icon, Color Tint, Func<TestScene, IEnumerable<Element>> Content)[] scenes
    ) =>
        [
            .. scenes.Select(entry =>
            {
                TestScene? scene = null;
                scene = new(entry.Name, entry.Icon, entry.Tint, () => entry.Content(scene!));
                return scene;
            }),
        ];
}
