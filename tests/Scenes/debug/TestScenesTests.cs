using Varnholt.Scenes;

namespace Varnholt.Tests;

public class TestScenesTests
{
    static readonly PlayOptions Bench = new() { Tests = true };

    /// <summary>Every file of the player's two games, with its bytes.</summary>
    static Dictionary<string, byte[]> Saves(string root) =>
        Directory
            .EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Where(file => !Path.GetRelativePath(root, file).StartsWith(TestBench.Folder))
            .ToDictionary(file => Path.GetRelativePath(root, file), File.ReadAllBytes);

    [Fact]
    public void Every_test_scene_is_walked_through_its_buttons_and_the_players_saves_stay_byte_for_byte()
    {
        var root = Directory.CreateTempSubdirectory("varnholt-bench-").FullName;
        try
        {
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
                        Assert.Equal(Path.Combine(root, TestBench.Folder), App.DataFolder);
                    }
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
            Assert.Empty(Directory.GetDirectories(Path.Combine(root, TestBench.Folder), "scratch-*"));
            var after = Saves(root);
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
                var scratch = App.DataFolder;
                game.Quit();
                Assert.False(Directory.Exists(scratch));
                Assert.True(File.Exists(Path.Combine(App.DataFolder, "save.json")));
            },
            Bench
        );
}
