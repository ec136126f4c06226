/*
 * Checks that the mall and the school keep separate saves under one data folder, that a damaged
 * school save gives way to an earlier one, and that the purchase which removes videos reaches both
 * games. The school's save lies in the subfolder Launch.SchoolFolder. Where several sessions are
 * needed, one Sandbox stands for the machine and lends its folder and clock to a new Sandbox for
 * each session, so what one session leaves on disk is what the next one finds.
 */
namespace Varnholt.Tests;

public class SchoolStoreTests
{
    /// <summary>
    /// The adFreeBuyers table below copies these two fields while the class initializes. Static
    /// fields are set in the order they are written, so both must stay above it, or it would hold
    /// nulls.
    /// </summary>
    static readonly PlayOptions Mall = new();
    static readonly PlayOptions School = new() { School = true };

    /// <summary>
    /// Takes each file whose name begins with save.json, so copies kept beside the save count too.
    /// Subfolders are not searched, which keeps the school's files out of the mall's list.
    /// </summary>
    static string[] Files(string folder) =>
        [.. Directory.GetFiles(folder).Where(path => Path.GetFileName(path).StartsWith("save.json")).Order()];

    /// <summary>
    /// Keyed by bare file name with the raw bytes as values: two snapshots match only if the same
    /// files hold the same contents.
    /// </summary>
    static Dictionary<string, byte[]> Snapshot(string folder) =>
        Files(folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

    [Fact]
    public void A_session_in_either_game_leaves_the_other_games_save_as_it_was()
    {
        using var machine = new Sandbox();
        string schoolFolder = Path.Combine(machine.DataFolder, Launch.SchoolFolder);
        void Play(PlayOptions game, double earned) =>
            new Sandbox(game with { DataFolder = machine.DataFolder, Start = machine.Now }).Run(driver =>
            {
                driver.Boot();
                Wallet.AddMoney(earned, true);
                driver.Wait(40);
                driver.Quit();
            });

        Play(Mall, 1000);
        Play(School, 70);
        var mall = Snapshot(machine.DataFolder);
        var school = Snapshot(schoolFolder);
        // Guards the comparisons below, which would prove nothing between two empty snapshots.
        Assert.NotEmpty(mall);
        Assert.NotEmpty(school);

        Play(School, 5);
        Assert.Equal(mall, Snapshot(machine.DataFolder));
        Play(Mall, 5);
        // Shows that a later session does change these files; without this, the equality above
        // would also hold if such sessions saved nothing.
        Assert.NotEqual(mall, Snapshot(machine.DataFolder));
        Assert.NotEqual(Snapshot(schoolFolder), school);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Mon")]
    [InlineData("\u0007\u0000\u00ff rubbish")]
    public void A_damaged_school_save_is_set_aside_and_the_one_before_it_loads(string damage)
    {
        using var machine = new Sandbox(School);
        string save = Path.Combine(machine.DataFolder, Launch.SchoolFolder, "save.json");
        double kept = 0;
        machine.Run(game =>
        {
            game.Boot();
            Wallet.AddMoney(321, true);
            // Saves the balance with the 321 in it. The coin added afterwards and the quit then
            // give the newest save something that the earlier one may lack.
            StorageManager.Instance.SaveAllData(true);
            game.Wait(1);
            Wallet.AddMoney(1, true);
            game.Quit();
            // The last coin may be lost along with the damaged file, so it is taken off: this is
            // the least that must come back.
            kept = Wallet.Money - 1;
        });
        File.WriteAllText(save, damage);

        machine.Run(game =>
        {
            game.Boot();
            game.Wait(10);
            Assert.True(game.Sees("save.json was damaged"));
            Assert.True(Wallet.Money >= kept);
        });
        // The damaged file has to remain in the same folder under a name with .damaged in it, not
        // be deleted.
        Assert.Contains(Directory.GetFiles(Path.GetDirectoryName(save)!), path => path.Contains(".damaged"));
    }

    /// <summary>The game in which the item is bought, and how.</summary>
    static readonly Dictionary<string, (PlayOptions Game, Action<Driver> Buy)> adFreeBuyers = new()
    {
        ["the school's offer"] = (
            School,
            game =>
            {
                game.Tap("SchoolHud/AdFree");
                game.Wait(0.5);
                // The page says whose videos go, and whose stay.
                Assert.Matches("mall.*school", OtherItemPanel.Instance.desc.Text);
                game.Tap("OtherItemPanel/Buy");
                game.Wait(1.1);
            }
        ),
        ["the mall's store"] = (
            Mall,
            game =>
            {
                // Buys through the store's controller, without opening a page as the school's case
                // does.
                StoreController.instance.BuyStoreItem(StoreController.instance.adFreeStoreItem);
                game.Wait(1);
            }
        ),
        // Bought before the two games shared it: only the school's own save knows.
        ["an older school"] = (School, game => LocalStore.SetInt("is_bought_ad_free", 1)),
    };

    /// <summary>
    /// Hands xUnit only the names, since a delegate cannot be serialized as test data; the test
    /// looks up the game and the purchase by name.
    /// </summary>
    public static TheoryData<string> AdFreeBuyers => [.. adFreeBuyers.Keys];

    [Theory, MemberData(nameof(AdFreeBuyers))]
    public void No_videos_bought_in_either_game_skips_the_malls_videos_and_none_of_the_schools(string buyer)
    {
        // Three sessions share this machine's folder: the purchase, then the school, then the
        // mall. What was bought has to travel through the saves to be known in the later two.
        using var machine = new Sandbox();
        void Play(PlayOptions game, Action<Driver> body) =>
            new Sandbox(game with { DataFolder = machine.DataFolder, Start = machine.Now }).Run(driver =>
            {
                driver.Boot();
                ((LocalPurchases)Outside.Purchases).Sheet = null;
                // A second classroom or shop, from which the school offers the item.
                ShopBase.ShopList[1].Unlock(forced: true);
                driver.Wait(2.2);
                body(driver);
                driver.Quit();
            });

        Play(adFreeBuyers[buyer].Game, adFreeBuyers[buyer].Buy);
        Play(
            School,
            game =>
            {
                // Inactive nodes are searched too, because the button is expected to be switched
                // off once the item is owned.
                Assert.False(Stage.Find<global::School.MainPanelADBtn>(includeInactive: true)!.button.Active);
                var income = global::School.ADPanelController.Instance;
                income.Show();
                game.Wait(0.5);
                game.Tap(income.adPanel.ADBtn);
                game.Wait(0.5);
                // The school's own video must still play in spite of the purchase, and its watch
                // counts once it has run.
                Assert.NotNull(((LocalVideo)Outside.Video).Playing);
                game.Wait(7);
                Assert.Equal(1, global::School.MainADData.Instance.HasWatchADNum);
            }
        );
        Play(
            Mall,
            game =>
            {
                var rewards = 0;
                var supply = new RewardedVideo(ADManagerBase.RewardPlaceId.Supply, "dr_supply")
                {
                    OnReward = () => rewards++,
                };
                Assert.False(supply.Play());
                // Play returned false and no video is playing, yet the reward has been given
                // exactly once, without a wait.
                Assert.Equal((1, null), (rewards, ((LocalVideo)Outside.Video).Playing));
            }
        );
    }
}
