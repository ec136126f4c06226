/*
 * Covers three debugging displays: the log viewer opened from its tab, the running text of
 * DebugView, and the panel that reports a push token. The viewer needs either the InGameDebug
 * setting, put in place before Boot, or a place on the remote testers list, which counts from the
 * next run. Tests judge by what is active in the scene, by the number of viewers and by the lines
 * the driver collected from the log.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class DebugLogTests
{
    /// <summary>
    /// Counts the viewers at the top of the scene, so a second copy opened by mistake shows up as
    /// 2.
    /// </summary>
    static int Viewers => Stage.Roots.Count(root => root.Name == "LogViewer");

    /// <summary>
    /// Finds active nodes only; a node that exists but is hidden gives false.
    /// </summary>
    static bool Showing(string name) => Stage.All().Any(node => node.Name == name);

    [Fact]
    public void The_log_viewer_shows_only_with_InGameDebug_or_for_a_listed_tester_and_only_once()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot();
            game.Wait(4);
            Assert.False(Showing("LogTab"));
            // Calling the viewer directly must not get round the missing permission.
            InnerLogManager.Instance.ToShowLog();
            Assert.Equal(0, Viewers);
            game.OverrideRemoteConfig(
                $$$"""{"debug_add_money_user_list":{"gaid":[],"fbid":[],"userid":["{{{UserInfo.ID}}}"]}}"""
            );
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            game.Wait(4);
            game.Tap("LogTab");
            Assert.True(Showing("LogViewer"));
            game.Tap("LogViewer/Close");
            // After closing, both ways of opening are used again and must share the one viewer.
            InnerLogManager.Instance.ToShowLog();
            game.Tap("LogTab");
            Assert.Equal(1, Viewers);
            Assert.Contains("RemoteConfig, callback isIn=True", game.LogLines);
        });
        // Here the setting alone is enough, with no testers list, and the tab must work in the
        // school scene too.
        Sandbox.Play(
            game =>
            {
                GameConfig.GetMscDataJsonObject()["InGameDebug"] = true;
                game.Boot();
                Assert.Equal(SceneNames.School, Stage.SceneName);
                game.Tap("LogTab");
                Assert.Equal(1, Viewers);
            },
            new() { School = true }
        );
    }

    [Fact]
    public void The_log_tab_stands_aside_from_the_buttons_and_switches_that_come_beneath_it()
    {
        // One portrait and one landscape screen, since the layout decides what lies beneath the
        // tab.
        foreach (var (width, height) in new[] { (540, 960), (1920, 1080) })
            Sandbox.Play(
                game =>
                {
                    GameConfig.GetMscDataJsonObject()["InGameDebug"] = true;
                    game.Boot();
                    game.Tap("Right/Settings");
                    game.Wait(0.4);
                    var tab = ((Element)Targets.Find("LogTab")).ScreenRect;
                    // Controls as wide as the screen are left out, since the tab could not avoid
                    // them; the one pixel allows for rounding.
                    var beneath = Targets
                        .Tappable()
                        .OfType<Element>()
                        .Where(control => control.Name != "LogTab" && control.ScreenRect.Width < Screen.Size.X - 1);
                    // Proves that the settings panel is open and its switches are in the list;
                    // otherwise the loop below could pass without testing them.
                    Assert.Contains(beneath, control => control.Name == "CustomerShadows");
                    foreach (var control in beneath)
                        Assert.True(tab.Intersect(control.ScreenRect).IsEmpty, Targets.NameOf(control));
                },
                new() { Width = width, Height = height }
            );
        Sandbox.Play(
            game =>
            {
                GameConfig.GetMscDataJsonObject()["InGameDebug"] = true;
                game.Boot();
                // Each scene is opened twice and left once by Escape and once by Close, and the
                // tab must outlast all these scene changes. The launcher has to be back before the
                // scene is opened again.
                foreach (var name in new[] { "TestOffline", "FPSCalculator" })
                {
                    var scene = TestScenes.All.First(scene => scene.Name == name);
                    TestBenchRun.Open(game, scene);
                    game.Escape();
                    game.WaitUntil(() => Stage.SceneName == TestBench.LauncherScene);
                    TestBenchRun.Open(game, scene);
                    TestBenchRun.Close(game, scene);
                }
                Assert.True(Showing("LogTab"));
            },
            new() { Tests = true }
        );
    }

    [Fact]
    public void On_a_fresh_save_the_remote_values_close_over_the_guides_first_line() =>
        Sandbox.Play(
            game =>
            {
                game.OverrideRemoteConfig("""{"show_remote_config_debug":true}""");
                game.Boot();
                game.Wait(2.5);
                // Makes sure the guide really is blocking the interface, as the tap on Close is
                // only a test if it has to get past that.
                Assert.True(UserGuideController.IsUIBlocking());
                game.Tap("RemoteValues/Close");
                Assert.False(Showing("RemoteValues"));
            },
            new() { Tutorial = true }
        );

    [Fact]
    public void The_screen_log_drops_the_older_half_past_10000_characters() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            // Booting may have logged lines already, and the lengths below count from an empty
            // text.
            DebugView.Clear();
            DebugView.Log(new string('a', 9999));
            // Two line breaks go in front of each entry: 9999 + 2 = 10001. The limit is tested
            // before an entry is added, so nothing is cut yet.
            Assert.Equal(10001, DebugView.Text.Length);
            DebugView.Log("b");
            // The text now exceeds 10000, so 10001 / 2 = 5000 characters go from the front and
            // 5001 stay; "\n\nb" adds 3, giving 5004.
            Assert.Equal(5004, DebugView.Text.Length);
            Assert.EndsWith("a\n\nb", DebugView.Text);
            Assert.Equal(DebugView.Text, DebugView.Instance.DebugText.Text);
            Assert.Contains("b", game.LogLines);
        });

    [Fact]
    public void With_debugging_not_allowed_only_exceptions_reach_the_log_and_the_viewers_control_is_off() =>
        Sandbox.Play(game =>
        {
            var reporter = Stage.Spawn(new SceneObject("Reporter"));
            // The view is built by hand, without Boot, so that AllowDebugging is already false
            // when it enters the scene. That alone must switch the reporter off and silence
            // ordinary lines.
            Stage.Spawn(
                new SceneObject("FirstView").With(
                    new DebugView
                    {
                        View = new SceneObject(),
                        DebugText = new Label("", TextStyles.Body),
                        ShowBtn = new Button(),
                        ClearBtn = new Button(),
                        AllowDebugging = false,
                        reporter = reporter,
                    }
                )
            );
            Assert.False(reporter.Active);
            int before = game.LogLines.Count;
            Log.Info("an information line");
            Log.Warning("a warning");
            Log.Error("an error");
            Assert.Equal(before, game.LogLines.Count);
            Log.Exception(new InvalidOperationException("still told"));
            // A logged exception makes the driver fail at its next frame, so catching that failure
            // shows that it got through.
            Assert.Contains("still told", Assert.Throws<PlaytestFailure>(() => game.Frames()).Message);
        });

    [Fact]
    public void The_push_token_panel_says_that_a_token_came_and_never_shows_it() =>
        Sandbox.Play(
            game =>
            {
                const string Secret = "0fabf4db4fc9e28984e52b5d08b5f9df";
                CanvasDebug.token = Secret;
                game.Boot();
                Assert.False(Showing("PushTokenPanel"));
                // The panel's text node exists but is hidden, so the checks that follow depend on
                // opening the panel.
                Assert.Contains(Stage.All(includeInactive: true), node => node.Name == "PushToken");
                Assert.False(Showing("PushToken"));
                School.MainPanelController.OnClickPushBtn();
                game.Frames(2);
                Assert.True(game.Sees(CanvasDebug.Received));
                // A token that changes while the panel is open must leave the same message. It
                // contains the first one, so the searches below cover both.
                CanvasDebug.token = Secret + "2";
                Assert.Equal(CanvasDebug.Received, CanvasDebug.Instance.status.Text);
                Assert.False(game.Sees(Secret));
                Assert.DoesNotContain(game.LogLines, line => line.Contains(Secret));
                game.Tap("PushTokenPanel/Close");
                Assert.False(Showing("PushTokenPanel"));
            },
            new() { School = true }
        );
}
