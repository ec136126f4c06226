/*
 * Holds the table from which the launcher makes its rows, each entry pairing a name, a picture and
 * a tint with the method that builds the scene. OnSheet and InWorld differ only in the flag they
 * pass to Make, which decides whether the scene gets the dimmed backdrop. Make binds the builder
 * to the scene it belongs to. No content is built here; a builder runs when its scene's Build is
 * called.
 */
namespace Varnholt.Scenes;

/// <summary>Every test scene of the launcher, in its order.</summary>
public static class TestScenes
{
    /// <summary>
    /// The name does several jobs: it labels the launcher's row, titles the sheet or strip and ends
    /// the scene's load name, as in "/TestParking" after the launcher's own name. Keep names
    /// distinct, or two entries would share one load name. Builders that return elements fit beside
    /// those that return scene objects, because an element is a scene object and the sequence type
    /// is covariant.
    /// </summary>
    public static readonly IReadOnlyList<TestScene> All =
    [
        OnSheet("TestShopBase", Icons.Store, Theme.Buy, ShopTestLayout.Build),
        OnSheet("TestParking", Icons.Parking, Theme.Navigate, ParkingTestLayout.Build),
        OnSheet("VarnholtDataTest", Icons.Refresh, Theme.Money, DataTestLayout.Build),
        OnSheet("TestOffline", Icons.Hourglass, Theme.Video, OfflineTestLayout.Build),
        OnSheet("JsonTest", Icons.Box, Theme.Money, JsonTestLayout.Build),
        OnSheet("TextPortal", PortalIcons.Hero, Theme.Video, PortalTestLayout.Build),
        InWorld("TestOpenPanel", Icons.Gate, Theme.Navigate, PanelTestLayout.Build),
        InWorld("TestPerson", Icons.People, Theme.Buy, PersonTestLayout.Build),
        InWorld("PathTester", Icons.Parking, Theme.Money, PathTestLayout.Build),
        OnSheet("TestClick", Icons.Warning, Theme.Alert, LogTestLayout.Build),
        OnSheet("HPBar", Icons.Heart, Theme.Buy, BarsTestLayout.Build),
        OnSheet("FPSCalculator", Icons.Clock, Theme.Navigate, FrameRateTestLayout.Build),
        InWorld("GraphicTest", Icons.Sun, Theme.Money, GraphicTestLayout.Build),
        InWorld("CombinedMeshPoolTest", Icons.Box, Theme.Navigate, MeshPoolTestLayout.Build),
        OnSheet("OptimizedLayoutControllerTestCell", Icons.Stats, Theme.Navigate, LayoutCellTestLayout.Build),
        OnSheet("PiggyBankAnimationTest", Icons.PiggyBank, Theme.Money, PiggyBankTestLayout.Build),
        OnSheet("CardAnimationTest", Icons.Card, Theme.Video, CardAnimationTestLayout.Build),
        OnSheet("OpenCardControllerTest", Icons.Gift, Theme.Navigate, OpenCardTestLayout.Build),
        OnSheet("AnalyticsTest", Icons.Stats, Theme.Video, AnalyticsTestLayout.Build),
        OnSheet("AppAnalyticsTest", Icons.Chat, Theme.Video, AppAnalyticsTestLayout.Build),
        OnSheet("SocialNetworkManagerTest", Icons.People, Theme.Navigate, SocialTestLayout.Build),
        OnSheet("CustomIAPManager", Icons.Coins, Theme.Money, PurchaseTestLayout.Build),
        OnSheet("BackendLogin", Icons.Cloud, Theme.Navigate, BackendTestLayout.Build),
        OnSheet("CanvasDebug", Icons.Bell, Theme.Alert, PushTokenTestLayout.Build),
        OnSheet("NewGuideHelperTest", Icons.Hand, Theme.Video, GuideTestLayout.Build),
    ];

    /// <summary>A sheet over the dimmed title picture.</summary>
    static TestScene OnSheet(string name, Sprite icon, Color tint, Func<TestScene, IEnumerable<SceneObject>> content) =>
        Make(name, icon, tint, content, inWorld: false);

    /// <summary>A world of the game's own, with the test's buttons on a strip along the bottom.</summary>
    static TestScene InWorld(string name, Sprite icon, Color tint, Func<TestScene, IEnumerable<SceneObject>> content) =>
        Make(name, icon, tint, content, inWorld: true);

    /// <summary>
    /// A builder takes the scene as its argument, to read its name, icon and tint, but the record
    /// stores a function without arguments. This closes the gap.
    /// </summary>
    static TestScene Make(
        string name,
        Sprite icon,
        Color tint,
        Func<TestScene, IEnumerable<SceneObject>> content,
        bool inWorld
    )
    {
        TestScene? scene = null;
        // The lambda captures the variable, not its value, which is still null at this point. By
        // the time the content is asked for, the assignment is done and the builder gets the
        // finished scene. Calling the content inside the record's constructor would pass null.
        scene = new(name, icon, tint, () => content(scene!), inWorld);
        return scene;
    }
}
