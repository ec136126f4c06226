/*
 * Checks what LocalStore keeps across launches and how it deals with damaged or blocked files. A
 * Sandbox stands for one machine: its data folder is kept between runs, while a Run acts as a new
 * launch that has to load from disk. Troubles met on the way are found in SafeFile.Troubles.
 */
namespace Varnholt.Tests;

public class LocalStoreTests
{
    [Fact]
    public void Only_flushed_values_survive_a_kill_and_they_keep_their_types()
    {
        using var machine = new Sandbox();
        machine.Run(_ =>
        {
            LocalStore.SetInt("level", 7);
            // Infinity has no JSON number, and the text below holds quotes and a line break, so
            // both would be lost by careless writing.
            LocalStore.SetFloat("speed", float.PositiveInfinity);
            LocalStore.SetString("name", "\"商店\"\n");
            LocalStore.Flush();
            LocalStore.SetInt("level", 8);
        });
        machine.Run(_ =>
        {
            Assert.Equal(7, LocalStore.GetInt("level"));
            Assert.Equal(float.PositiveInfinity, LocalStore.GetFloat("speed"));
            Assert.Equal("\"商店\"\n", LocalStore.GetString("name"));
            // The level was stored as an int, so asking for a string of that name gives the
            // fallback.
            Assert.Equal("none", LocalStore.GetString("level", "none"));
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"ints\": { \"level\": 2")]
    [InlineData("\u0001ÿ\u0000rubbish")]
    [InlineData("{ \"other\": 1 }")]
    public void A_damaged_save_is_set_aside_and_the_previous_generation_loads(string damage)
    {
        using var machine = new Sandbox();
        string save = Path.Combine(machine.DataFolder, "save.json");
        machine.Run(_ =>
        {
            // Two saves leave two generations, so level 1 is what remains once the newer file is
            // damaged. The save after recovery must not touch the damaged text that was set aside.
            SaveLevel(1);
            SaveLevel(2);
        });
        File.WriteAllText(save, damage);

        machine.Run(_ =>
        {
            Assert.Equal(1, LocalStore.GetInt("level"));
            Assert.Equal(FileTroubleKind.Recovered, Assert.Single(SafeFile.Troubles).Kind);
            SaveLevel(3);
        });
        Assert.Equal(damage, File.ReadAllText(save + ".damaged-1"));
    }

    [Fact]
    public void A_failed_write_is_reported_and_that_same_generation_is_tried_again()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            // A folder in the place of the temporary file makes the write fail. The retry during
            // the wait writes what the failed flush had taken, so the next launch finds level 1;
            // the 2 was set later and not flushed.
            var obstacle = Directory.CreateDirectory(App.DataPath("save.json.tmp"));
            Assert.False(SaveLevel(1));
            Assert.Equal(FileTroubleKind.WriteFailed, Assert.Single(SafeFile.Troubles).Kind);
            LocalStore.SetInt("level", 2);
            obstacle.Delete();
            game.Wait(11);
        });
        machine.Run(_ => Assert.Equal(1, LocalStore.GetInt("level")));
    }

    [Fact]
    public void Every_change_and_every_load_moves_the_version_on()
    {
        using var machine = new Sandbox();
        machine.Run(_ =>
        {
            Action[] changes =
            [
                () => LocalStore.SetInt("level", 1),
                () => LocalStore.SetFloat("speed", 2),
                () => LocalStore.SetString("name", "a"),
                () => LocalStore.SetString("log", () => "b"),
                () => LocalStore.Delete("level"),
                () => LocalStore.Load(App.DataPath("save.json")),
            ];
            foreach (var change in changes)
            {
                // Compared for order alone, so a change may move the version on by more than one.
                long before = LocalStore.Version;
                change();
                Assert.True(LocalStore.Version > before);
            }
        });
    }

    static bool SaveLevel(int level)
    {
        LocalStore.SetInt("level", level);
        return LocalStore.Flush();
    }
}
