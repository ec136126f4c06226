/*
 * Drives the debug scenes listed in the launcher and checks that playing with them leaves the
 * player's own saves alone. Each test hands Sandbox.Play a callback and the Bench options, or a
 * copy of them, and the first also plays two ordinary games beforehand in the same temporary
 * folder. Inside a callback the order is Boot, then TestBenchRun.Open, then Close. App.DataFolder
 * points to a scratch folder while a scene is open and back to the bench's own folder once it
 * closes.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class TestScenesTests
{
    /// <summary>
    /// Tests makes Boot end in the launcher. Tests that need another option copy this with a
    /// with-expression, so the shared value stays as it is.
    /// </summary>
    static readonly PlayOptions Bench = new() { Tests = true };

    /// <summary>
    /// First throws on an unknown name, so a renamed scene fails its tests loudly.
    /// </summary>
    static TestScene Scene(string name) => TestScenes.All.First(scene => scene.Name == name);

    /// <summary>
    /// Looked up afresh at each use, because opening a scene replaces the launcher and an element
    /// kept from before could be stale.
    /// </summary>
    static ScrollView LauncherList => (ScrollView)Targets.Find("Launcher/List");

    /// <summary>Every file of the player's two games, with its bytes.</summary>
    static Dictionary<string, byte[]> Saves(string root) =>
        Directory
            .EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Where(file => !Path.GetRelativePath(root, file).StartsWith(TestBench.Folder))
            .ToDictionary(file => Path.GetRelativePath(root, file), File.ReadAllBytes);

    [Fact]
    public void Every_test_scene_is_walked_through_its_buttons_and_the_players_saves_stay_byte_for_byte()
    {
        // All three runs share this folder, and the finally block removes it even when an
        // assertion fails.
        var root = Directory.CreateTempSubdirectory("varnholt-bench-").FullName;
        try
        {
            // The ordinary game saves in the root and the school game under Launch.SchoolFolder,
            // so one root holds both sets of saves.
            foreach (var school in new[] { false, true })
                Sandbox.Play(
                    game =>
                    {
                        game.Boot();
                        Wallet.AddMoney(1234, true);
                        game.Wait(1);
                        game.Quit();
                    },
                    new() { DataFolder = root, School = school }
                );
            var before = Saves(root);
            // Without these two checks, a run that saved nothing would compare two empty sets and
            // pass.
            Assert.Contains("save.json", before.Keys);
            Assert.Contains(Path.Combine(Launch.SchoolFolder, "save.json"), before.Keys);

            bool sawIntended = false;
            Sandbox.Play(
                game =>
                {
                    game.Boot();
                    Assert.Equal(TestBench.LauncherScene, Stage.SceneName);
                    Assert.Equal(Path.Combine(root, TestBench.Folder), App.DataFolder);
                    foreach (var scene in TestScenes.All)
                    {
                        TestBenchRun.Open(game, scene);
                        Assert.StartsWith(Path.Combine(root, TestBench.Folder, "scratch-"), App.DataFolder);
                        TestBenchRun.PressAll(game, scene);
                        TestBenchRun.Close(game, scene);
                        // Checked after each scene, so a scene that leaves the data folder
                        // switched is caught before the next one opens.
                        Assert.Equal(Path.Combine(root, TestBench.Folder), App.DataFolder);
                    }
                    // Finding the intended exception in the log shows that the walk really reached
                    // the place that raises it. It is read before Quit and asserted after the run.
                    sawIntended = LogHistory.Entries.Any(entry =>
                        entry is { Level: LogLevel.Exception } && entry.Text.StartsWith(TestBenchRun.IntendedException)
                    );
                    game.Quit();
                },
                Bench with
                {
                    DataFolder = root,
                }
            );
            Assert.True(sawIntended);
            // GetDirectories throws if the bench's folder is missing, so this line also requires
            // that folder to exist.
            Assert.Empty(Directory.GetDirectories(Path.Combine(root, TestBench.Folder), "scratch-*"));
            var after = Saves(root);
            // Comparing names first catches files added or removed, and makes the lookup in after
            // succeed for each file below. Both sides are sorted because the order of enumeration
            // is not fixed.
            Assert.Equal(before.Keys.Order(), after.Keys.Order());
            foreach (var (file, bytes) in before)
                Assert.True(bytes.AsSpan().SequenceEqual(after[file]), $"{file} changed");
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void A_window_closed_inside_a_test_scene_leaves_no_scratch_store() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                TestBenchRun.Open(game, TestScenes.All.First(scene => scene.Name == "TestShopBase"));
                // Kept before Quit, because afterwards App.DataFolder names the surviving store,
                // where save.json is looked for.
                var scratch = App.DataFolder;
                game.Quit();
                Assert.False(Directory.Exists(scratch));
                Assert.True(File.Exists(Path.Combine(App.DataFolder, "save.json")));
            },
            Bench
        );

    [Fact]
    public void A_scenes_lines_stay_in_the_launchers_log_and_on_the_screen_log_after_its_store_is_gone() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // Resolved while the launcher's folder is current, since the scene will switch
                // App.DataFolder.
                var benchLog = App.DataPath("game.log");
                TestBenchRun.Open(game, Scene("VarnholtDataTest"));
                var scratch = App.DataFolder;
                TestBenchRun.Close(game, Scene("VarnholtDataTest"));
                Assert.False(Directory.Exists(scratch));
                // Single fails on no match as well as on two, and returns the one line found.
                var line = Assert.Single(File.ReadLines(benchLog), line => line.Contains("Wallet.Money: "));
                var entry = line[line.IndexOf("Wallet.Money: ")..];
                // Accepts "Wallet.Money: 1234" and "Wallet.Money: 1234.5", but not "Wallet.Money:
                // 1234.567".
                Assert.Matches(@"^Wallet\.Money: \d+(\.\d{1,2})?$", entry);
                Assert.Contains(entry, DebugView.Text);
                Assert.Equal(DebugView.Text, DebugView.Instance.DebugText.Text);
            },
            Bench
        );

    [Fact]
    public void The_launcher_comes_back_scrolled_where_it_was_left_and_Escape_asks_whether_to_quit() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // The last entry lies furthest down, so reaching it has to scroll the list and
                // leave an offset above zero.
                var last = TestScenes.All[^1];
                TestBenchRun.Open(game, last);
                TestBenchRun.Close(game, last);
                Assert.True(LauncherList.Offset > 0);
                Assert.True(
                    LauncherList.ScreenRect.Contains(((Element)Targets.Find($"Launcher/{last.Name}")).ScreenRect.Center)
                );
                game.Tap($"Launcher/{last.Name}/Open");
                game.WaitUntil(() => Stage.SceneName == last.SceneName);

                // The first Escape leaves the scene, the second asks about quitting, the third
                // dismisses the question and the fourth asks again, so that Quit can be tapped.
                game.Escape();
                game.WaitUntil(() => Stage.SceneName == TestBench.LauncherScene);
                game.Frames(5);
                game.Escape();
                Assert.True(game.Sees(GameConfig.GetTranslation("tests_exit_des")));
                game.Escape();
                Assert.False(game.Sees(GameConfig.GetTranslation("tests_exit_des")));
                Assert.False(App.QuitRequested);
                game.Escape();
                game.Tap("QuitDialog/Quit");
                Assert.True(App.QuitRequested);
            },
            Bench
        );

    [Theory]
    [InlineData("TestShopBase")]
    [InlineData("TextPortal")]
    public void Readouts_show_at_most_two_decimals(string name) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Wallet.AddMoney(1e7, true);
                TestBenchRun.Open(game, Scene(name));
                TestBenchRun.PressAll(game, Scene(name));
                var figures = Stage
                    .Find(name)!
                    .Subtree(includeInactive: false)
                    .OfType<Label>()
                    .Select(label => label.Text)
                    .ToArray();
                // A scene that shows no digits would pass the next check without testing anything.
                Assert.Contains(figures, text => text.Any(char.IsAsciiDigit));
                // Matches a digit, a point or comma, then three digits: "12.345" fails and "12.34"
                // passes. A grouped "1,234" fails too.
                Assert.DoesNotContain(
                    figures,
                    text => System.Text.RegularExpressions.Regex.IsMatch(text, @"\d[.,]\d{3}")
                );
            },
            Bench
        );

    [Fact]
    public void The_guide_keeps_out_of_the_panel_tests_mall() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var panels = Scene("TestOpenPanel");
                TestBenchRun.Open(game, panels);
                // With Tutorial on, two minutes give the guide ample time to start a step if it
                // were going to.
                game.Wait(120);
                Assert.False(UserGuideController.Instance.IsAnyStepRunning);
                game.Tap("TestOpenPanel/OpenParkingPanel");
                game.Wait(0.6);
                Assert.True(ParkingPanel.Instance.IsPanelOpening());
            },
            Bench with
            {
                Tutorial = true,
            }
        );
}
