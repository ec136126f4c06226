namespace Varnholt.Tests;

public class NoticeTests
{
    [Fact]
    public void ADamagedSaveIsReportedUntilThePlayerHasReadIt()
    {
        using var machine = new Sandbox();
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
    public void AFailingWriteIsReportedWithoutNaggingAtEveryRetry() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            Directory.CreateDirectory(App.DataPath("save.json.tmp"));
            Wallet.AddDiamond(1, true);
            StorageManager.instance.SaveAllData(true);
            game.Wait(12);
            Assert.True(game.Sees("could not be written"));

            game.Tap("StorageOk");
            game.Wait(12);
            Assert.False(game.Sees("could not be written"));
            game.Away(300);
            Assert.True(game.Sees("could not be written"));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedLoginHoldsUpOnlyALoaderThatWaitsForTheTime(bool waits) =>
        Sandbox.Play(game =>
        {
            Device.Language = DeviceLanguage.Italian;
            foreach (var service in Outside.StandIns)
                service.Condition = ServiceCondition.Failing;
            Stage.Loaded += _ => Stage.Find<GameLoader>()?.IsWaitingForTime = waits;
            game.Launch();
            game.Wait(20);
            Assert.Equal(waits ? "_Start" : "_Main", Stage.SceneName);
            Assert.Equal(waits, game.Sees("Controlla la tua rete!"));
            Assert.Equal(waits, Stage.Find<LoadingImages>() is not null);
        });

    [Theory]
    [InlineData("1.0.9", false)]
    [InlineData("99.0.0", true)]
    public void OnlyAHigherMinimumVersionStopsPlay(string minimum, bool stops) =>
        Sandbox.Play(game =>
        {
            File.WriteAllText(App.DataPath("remote_config.json"), $$"""{ "min_available_version": "{{minimum}}" }""");
            game.Boot();
            game.Wait(2);
            game.TapAt(new(5, 5));
            game.Wait(1);
            Assert.Equal(stops, ForceUpdatePanel.Instance.IsPanelOpening());
            if (!stops)
                return;
            game.Tap("Update");
            Assert.Single(((LocalLinks)Outside.Links).Opened);
        });
}
