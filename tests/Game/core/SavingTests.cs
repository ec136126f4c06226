/*
 * Checks that progress reaches the save and comes back from it, also when the save is partly
 * damaged. Most restarts are two runs on one sandbox, which share its data folder. A run may end
 * with Quit, which saves, or without it, which stands for a kill and keeps what was saved before.
 * The remaining tests look at the timing of the autosave and at the rules of single stored values.
 */
namespace Varnholt.Tests;

public class SavingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Progress_survives_a_quit_and_a_kill_after_an_autosave(bool quits)
    {
        using var machine = new Sandbox();
        // Held outside the runs, so the second game can be compared with the first.
        var (id, money, diamonds) = ("", 0.0, 0.0);
        machine.Run(game =>
        {
            game.Boot();
            Wallet.AddMoney(1e30, true);
            Wallet.AddDiamond(25, true);
            // The language is set as well, to show that settings are saved along with the wallet.
            GameConfig.CurLang = GameConfig.LangEnum.Thai;
            (id, money, diamonds) = (UserInfo.ID, Wallet.Money, Wallet.Diamond);
            if (quits)
                game.Quit();
            else
                game.Wait(31);
        });
        machine.Run(game =>
        {
            game.Boot();
            Assert.Matches("^[0-9]{18}[0-9A-F]{6}$", id);
            Assert.Equal((id, money, diamonds), (UserInfo.ID, Wallet.Money, Wallet.Diamond));
            Assert.Equal(GameConfig.LangEnum.Thai, GameConfig.CurLang);
        });
    }

    [Fact]
    public void Any_save_restarts_the_autosave_period() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var saves = 0;
            StoreStorageController.instance.OnSaveDataEvent += () => saves++;
            game.Wait(20);
            StorageManager.Instance.SaveAllData(true);
            game.Wait(29);
            // Forty-nine seconds have passed since the boot, so an autosave that ignored the
            // manual save would have made a second one by now. The next comes about thirty seconds
            // after the manual save.
            Assert.Equal(1, saves);
            game.Wait(2);
            Assert.Equal(2, saves);
        });

    [Fact]
    public void Damaged_values_are_logged_and_the_game_starts_with_the_players_id() =>
        Sandbox.Play(game =>
        {
            // The four values are spoiled in different ways: no number, JSON cut short, and valid
            // JSON of the wrong shape. The user data breaks off after the ID, which must still be
            // recovered.
            const string id = "20270104100000123400AB12";
            LocalStore.SetString("Diamond", "lots");
            LocalStore.SetString("store_storage", "{\"Is");
            LocalStore.SetString("vivovoz_storage", "[1]");
            LocalStore.SetString("UserData", $"{{\"FirstOpenAppTimeStamp\":20270104100000123,\"ID\":\"{id}\",\"Vers");
            game.Boot();

            Assert.Equal((0, id), (Wallet.Diamond, UserInfo.ID));
            // Each damaged key must be named in the log, so the loss can be traced.
            Assert.All(
                ["Diamond", "store_storage", "vivovoz_storage", "UserData"],
                key => Assert.Contains(game.LogLines, line => line.Contains($"\"{key}\""))
            );
        });

    [Fact]
    public void The_creature_worlds_record_comes_back()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot();
            var saved = VivovozStorageController.instance;
            // The handler runs during the save, and what it sets there must still be written. An
            // exponent of 900 is beyond a double.
            saved.OnSaveDataEvent += () => saved.SetOfflineGainedCurrency(new(15, 900));
            saved.SetCreatureLevel("2", 7);
            saved.SetProduceRemainTimeInSec("2", 1.25);
            saved.SetChallengeIsUnlocked("1", true);
            saved.SetCultivationIsBought("1", true);
            // Takes back the purchase on the line before but leaves the unlocked challenge alone,
            // as the second run shows.
            saved.ResetCultivationsIsBoughtStatus();
            StorageManager.Instance.SaveAllData(true);
        });
        machine.Run(game =>
        {
            game.Boot();
            var saved = VivovozStorageController.instance;
            Assert.Equal("15E900", saved.GetOfflineGainedCurrency().ToString());
            Assert.Equal((7, 1.25), (saved.GetCreatureLevel("2"), saved.GetCurrentWaitProduceTimeInSec("2")));
            Assert.Equal((true, false), (saved.GetChallengeIsUnlocked("1"), saved.GetCultivationIsBought("1")));
            // Values that were never set come back as -1.
            Assert.Equal((-1, -1), (saved.GetCurrentWaitProduceTimeInSec("3"), saved.GetPermanentBuff("2", "speed")));
        });
    }

    [Fact]
    public void Card_counts_keep_their_total_and_only_cloud_values_are_registered() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var store = StoreStorageController.instance;
            store.AddOwnedCardNum("1.1", 3);
            store.AddOwnedCardNum("16", 2);
            // The count stops at 0, so the total falls by the three cards owned and not by ten,
            // leaving the two of card 16.
            Assert.Equal(0, store.AddOwnedCardNum("1.1", -10));
            Assert.Equal(2, store.GetTotalOwnedCardNum());

            // The flag is static and may be set by the steps above, so it is cleared before the
            // calls under test.
            UserSaveManager.hasNewKey = false;
            store.AddOwnedCardNum("16", 1);
            store.BuyAdFree();
            Assert.False(UserSaveManager.hasNewKey);
            store.SetStoreItemClickCount("unheard_of", 1);
            Assert.True(UserSaveManager.hasNewKey);
        });
}
