/*
 * Checks which troubles are brought before the player and which of them stop play. Each test
 * causes the trouble from outside, through a broken file, a blocked path, failing services or a
 * remote setting, and then reads the screen for the notice. The time waited matters, since a
 * notice must stay, return or keep away.
 */
namespace Varnholt.Tests;

public class NoticeTests
{
    [Fact]
    public void A_damaged_save_is_reported_until_the_player_has_read_it()
    {
        using var machine = new Sandbox();
        // Cut off in the middle of a key, and written before the run because the save is read at
        // the start.
        File.WriteAllText(Path.Combine(machine.DataFolder, "save.json"), "{\"Mon");
        machine.Run(game =>
        {
            game.Boot();
            game.Wait(10);
            Assert.True(game.Sees("save.json was damaged"));
            game.Tap("StorageOk");
            Assert.False(game.Sees("save.json"));
        });
    }

    [Fact]
    public void A_failing_write_is_reported_without_nagging_at_every_retry() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            // A directory in the place of the draft file makes each write fail. It comes after the
            // boot, so the game itself starts normally.
            Directory.CreateDirectory(App.DataPath("save.json.tmp"));
            Wallet.AddDiamond(1, true);
            StorageManager.Instance.SaveAllData(true);
            game.Wait(12);
            Assert.True(game.Sees("could not be written"));

            game.Tap("StorageOk");
            // The directory is still there and saving still fails, yet the notice that was read
            // keeps away; after the 300 seconds below it returns.
            game.Wait(12);
            Assert.False(game.Sees("could not be written"));
            game.Away(300);
            Assert.True(game.Sees("could not be written"));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_login_holds_up_only_a_loader_that_waits_for_the_time(bool waits) =>
        Sandbox.Play(game =>
        {
            Device.Language = DeviceLanguage.Italian;
            foreach (var service in Outside.StandIns)
                service.Condition = ServiceCondition.Failing;
            // The loader exists once its scene is loaded, so the flag is set from the event. In a
            // scene without a loader the assignment does nothing.
            Stage.Loaded += _ => Stage.Find<GameLoader>()?.IsWaitingForTime = waits;
            game.Launch();
            game.Wait(20);
            Assert.Equal(waits ? "_Start" : "_Main", Stage.SceneName);
            // The notice in Italian, the device's language.
            Assert.Equal(waits, game.Sees("Controlla la tua rete!"));
            Assert.Equal(waits, Stage.Find<LoadingImages>() is not null);
        });

    [Theory]
    [InlineData("1.0.9", false)]
    [InlineData("99.0.0", true)]
    public void Only_a_higher_minimum_version_stops_play(string minimum, bool stops) =>
        Sandbox.Play(game =>
        {
            game.OverrideRemoteConfig($$"""{ "min_available_version": "{{minimum}}" }""");
            game.Boot();
            game.Wait(2);
            // A tap in the corner, away from the panel's button, must not close the panel.
            game.TapAt(new(5, 5));
            game.Wait(1);
            Assert.Equal(stops, ForceUpdatePanel.Instance.IsPanelOpening());
            if (!stops)
                return;
            game.Tap("Update");
            Assert.Single(((LocalLinks)Outside.Links).Opened);
        });
}
