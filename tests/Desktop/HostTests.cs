/*
 * Covers the desktop host's start and its clock: LaunchOptions refusing wrong options,
 * DataFolderLock guarding the data folder, and HostTime turning a long gap between frames into a
 * pause. The first two are judged by the StartFailure message, the last by feeding frames by hand
 * and listening through PauseWitness.
 */
using Varnholt.Desktop;

namespace Varnholt.Tests;

public class HostTests
{
    /// <summary>
    /// An option following --data is not taken for its folder, and a size with a zero side is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "Unknown option \"--fullscreen\"")]
    [InlineData("--data", "--data needs a folder")]
    [InlineData("--data --size 5x5", "--data needs a folder")]
    [InlineData("--data here --size 0x9", "--size needs a size")]
    public void A_wrong_option_is_named(string commandLine, string message) =>
        Assert.StartsWith(
            message,
            Assert.Throws<StartFailure>(() => LaunchOptions.Parse(commandLine.Split(' '))).Message
        );

    [Fact]
    public void A_data_folder_takes_one_game_at_a_time_and_must_be_writable()
    {
        using var machine = new Sandbox();
        string Refusal(string folder) => Assert.Throws<StartFailure>(() => DataFolderLock.Take(folder)).Message;

        using (DataFolderLock.Take(machine.DataFolder))
            Assert.Contains("already running", Refusal(machine.DataFolder));
        // Succeeds only if disposing of the first lock released the folder.
        DataFolderLock.Take(machine.DataFolder).Dispose();
        Assert.Contains("cannot save", Refusal(Path.Combine(machine.DataFolder, "game.lock", "inside a file")));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_sleep_is_a_pause_that_began_at_the_last_frame(bool steadyClockRanOn) =>
        Sandbox.Play(game =>
        {
            var witness = Stage.Spawn(new SceneObject()).Attach(new PauseWitness());
            var time = new HostTime(0, game.Now);
            DateTime lastFrame = game.Now.AddSeconds(2),
                waking = lastFrame.AddHours(1);

            time.Frame(2, lastFrame);
            // The wall clock moves an hour in both cases. The steady clock either ran on through
            // the sleep, 2 + 3600 = 3602, or stood still and shows 2.01.
            time.Frame(steadyClockRanOn ? 3602 : 2.01, waking);

            Assert.Equal([(true, lastFrame), (false, waking)], witness.Heard);
            Assert.Equal(3602, Clock.RealTime, 0.1);
            // The hour counts in real time only; the waking frame itself lasts a sixtieth of a
            // second.
            Assert.Equal(1 / 60.0, Clock.Delta, 0.001);
        });

    sealed class PauseWitness : Component
    {
        public List<(bool Paused, DateTime At)> Heard { get; } = [];

        protected override void PauseChanged(bool paused) => Heard.Add((paused, Clock.UtcNow));
    }
}
