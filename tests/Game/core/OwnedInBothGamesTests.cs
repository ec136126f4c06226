using Newtonsoft.Json;

namespace Varnholt.Tests;

/// <summary>
/// No Mall Videos, bought in one game, is owned in the other through the note that both read, and each game keeps
/// what it heard there in its own save, so that a spoiled note takes nothing away.
/// </summary>
public class OwnedInBothGamesTests
{
    static readonly PlayOptions Mall = new();
    static readonly PlayOptions School = new() { School = true };

    const string NoteName = "owned.json";

    static bool OwnsAdFree => StoreController.instance.adFreeStoreItem.IsBought();

    /// <summary>What spoils the note in the data folder, and whether the game can write it again.</summary>
    static readonly Dictionary<string, (Action<string> Spoil, bool Writable)> spoils = new()
    {
        ["garbage"] = (note => File.WriteAllText(note, "}☃ rubbish["), true),
        ["empty"] = (note => File.WriteAllText(note, ""), true),
        ["another shape"] = (note => File.WriteAllText(note, """{"items":["ad_free"]}"""), true),
        ["a directory"] = (
            note =>
            {
                if (File.Exists(note))
                    File.Delete(note);
                Directory.CreateDirectory(note);
            },
            false
        ),
        // Its draft cannot be made, so no new note can take the old one's place.
        ["unwritable"] = (
            note =>
            {
                File.WriteAllText(note, "[]");
                Directory.CreateDirectory(note + ".tmp");
            },
            false
        ),
    };

    public static TheoryData<string> Spoils => [.. spoils.Keys];

    static Action<PlayOptions, Action<Driver>> Player(Sandbox machine) =>
        (game, body) =>
            new Sandbox(game with { DataFolder = machine.DataFolder, Start = machine.Now }).Run(driver =>
            {
                driver.Boot();
                body(driver);
                driver.Wait(2);
                driver.Quit();
            });

    [Theory, MemberData(nameof(Spoils))]
    public void A_spoiled_note_takes_nothing_from_a_game_that_heard_of_the_item_and_brings_no_notice(string spoil)
    {
        using var machine = new Sandbox();
        var play = Player(machine);
        string note = Path.Combine(machine.DataFolder, NoteName);
        play(School, _ => StoreStorageController.instance.BuyAdFree());
        play(Mall, _ => Assert.True(OwnsAdFree));

        foreach (var game in new[] { Mall, School })
        {
            spoils[spoil].Spoil(note);
            play(
                game,
                driver =>
                {
                    driver.Wait(3);
                    Assert.True(OwnsAdFree, $"The {Name(game)} lost the item.");
                    Assert.False(driver.Sees(NoteName), $"A notice speaks of the note in the {Name(game)}.");
                    Assert.Empty(SafeFile.Troubles);
                }
            );
        }
        Assert.DoesNotContain(
            Directory.GetFiles(machine.DataFolder, "*", SearchOption.AllDirectories),
            file => file.Contains("save.json.damaged")
        );
        if (spoils[spoil].Writable)
            Assert.Equal(["ad_free"], Noted(note));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_running_game_hears_of_a_purchase_in_the_other_and_keeps_it(bool school)
    {
        using var machine = new Sandbox();
        var play = Player(machine);
        var game = school ? School : Mall;
        string note = Path.Combine(machine.DataFolder, NoteName);
        play(
            game,
            driver =>
            {
                driver.Wait(1);
                Assert.False(OwnsAdFree);
                // The other game buys the item meanwhile, and notes it as it always has.
                File.WriteAllText(note, """["ad_free"]""");
                driver.Wait(1);
                Assert.True(OwnsAdFree);
                Assert.Equal(!school, RewardedVideo.SkipsVideos);
            }
        );

        File.Delete(note);
        play(game, _ => Assert.True(OwnsAdFree, $"The {Name(game)} did not keep the item."));
        Assert.Equal(["ad_free"], Noted(note));
    }

    static string[] Noted(string note) => JsonConvert.DeserializeObject<string[]>(File.ReadAllText(note)) ?? [];

    static string Name(PlayOptions game) => game.School ? "school" : "mall";
}
