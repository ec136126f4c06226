/*
 * Measures the built program as a separate process: its start, its memory, and its processor use
 * while minimised. Each start gets its own sandbox, where an in-process game first saves a busy
 * mall; the program then runs on that data folder, and its log tells when the mall is playable.
 * Only the last start goes on to the memory and minimising steps, in that order. Helper owns the
 * started processes and kills them on disposal, even when a step throws.
 */
using System.ComponentModel;
using System.Diagnostics;
using Varnholt.Desktop;

namespace Varnholt.Playtest;

/// <summary>
/// Starts the real program on the save of a busy mall and watches it from outside. Minimising it needs xdotool and a
/// window manager; on a bare X server, openbox is started for the purpose.
/// </summary>
static class WindowBench
{
    const int Starts = 3;

    static readonly TimeSpan Played = TimeSpan.FromSeconds(15),
        Settling = TimeSpan.FromSeconds(3),
        Minimised = TimeSpan.FromSeconds(10),
        Patience = TimeSpan.FromSeconds(60);

    /// <summary>The one built beside this tool, unless the variable names another, such as a published one.</summary>
    static string Program =>
        Environment.GetEnvironmentVariable("VARNHOLT_PROGRAM")
        ?? Path.ChangeExtension(typeof(GameView).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);

    public static void Run(PlayOptions options)
    {
        // Held until Run ends, as minimising comes last. If openbox cannot be started this is
        // null, and the bench goes on without it.
        using var windowManager = Helper.TryStart("openbox");
        Console.WriteLine($"program: {Program}");
        List<Lap> starts = [];
        for (int i = 1; i <= Starts; i++)
        {
            using var machine = new Sandbox(options with { DataFolder = null, Start = DateTime.UtcNow });
            machine.Run(SaveBusyMall);
            string log = Path.Combine(machine.DataFolder, "game.log");
            // A log left by the saving run could already hold the awaited words and end the wait
            // at once.
            File.Delete(log);

            // Started before the process is, so that launching it counts towards the time.
            var watch = Stopwatch.StartNew();
            using var game = StartGame(machine.DataFolder, options);
            AwaitMall(game.Process, log);
            // These laps hold seconds, not the milliseconds that Lap.Now gives, hence the two
            // decimals when printed.
            starts.Add(new(watch.Elapsed.TotalSeconds, game.Process.Threads[0].TotalProcessorTime.TotalSeconds));
            if (i < Starts)
                continue;
            // Wall and work are ranked separately, so the two medians may come from different
            // starts.
            Lap.Percentile(starts, 50).Print("start_s", "F2");
            starts.Aggregate(Lap.Max).Print("start_s_slowest", "F2");
            MeasureMemory(game.Process);
            MeasureMinimised(game.Process);
        }
    }

    static void SaveBusyMall(Driver game)
    {
        game.Boot(MallSize.Full);
        game.Crowd(Bench.Customers);
        game.Quit();
    }

    static Helper StartGame(string dataFolder, PlayOptions options)
    {
        return Helper.TryStart(Program, "--data", dataFolder, "--size", $"{options.Width}x{options.Height}")
            ?? throw new PlaytestFailure($"{Program} could not be started.");
    }

    static void AwaitMall(Process game, string log)
    {
        // The log is polled every 10 ms, which is also about how finely a start can be timed. An
        // early exit or a minute without the words ends the wait with a failure.
        for (var watch = Stopwatch.StartNew(); !Says(log, StartWatch.Playable); Thread.Sleep(10))
            if (game.HasExited || watch.Elapsed > Patience)
                throw new PlaytestFailure("The game did not reach the mall. Without a screen, run under xvfb-run.");
    }

    static bool Says(string log, string words)
    {
        if (!File.Exists(log))
            return false;
        // The game may still have the log open for writing, so the sharing mode must allow that or
        // the opening can fail.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(words);
    }

    static void MeasureMemory(Process game)
    {
        Thread.Sleep(Played);
        // Process keeps values it has already read, so it is refreshed before the memory is taken.
        game.Refresh();
        Console.WriteLine($"memory_mb: {game.WorkingSet64 >> 20}");
        Console.WriteLine($"memory_mb_peak: {game.PeakWorkingSet64 >> 20}");
    }

    static void MeasureMinimised(Process game)
    {
        // Counted beforehand, since success is judged by fewer windows being visible afterwards.
        int shown = VisibleWindows(game);
        using var tool = Helper.TryStart(
            "xdotool",
            ["search", "--all", "--onlyvisible", "--pid", $"{game.Id}", "--name", "", "windowminimize", "--sync"]
        );
        // A tool still running after three seconds counts as a failure, as does a non-zero exit
        // code.
        if (tool is null || !tool.Process.WaitForExit(Settling) || tool.Process.ExitCode != 0)
            throw new PlaytestFailure("The window could not be minimised. That needs xdotool and a window manager.");
        Thread.Sleep(Settling);
        // Without a window manager the request is accepted and nothing happens: the window stays on the screen.
        if (VisibleWindows(game) >= shown)
            throw new PlaytestFailure(
                "The window stayed on the screen when asked to minimise: no window manager runs. Install openbox."
            );
        game.Refresh();
        var before = game.TotalProcessorTime;
        Thread.Sleep(Minimised);
        game.Refresh();
        // Processor time of all threads over the ten seconds: 0.25 s of work prints 2.50, and
        // several busy cores can exceed 100.
        Console.WriteLine($"minimised_cpu_percent: {(game.TotalProcessorTime - before) / Minimised * 100:F2}");
    }

    static int VisibleWindows(Process game)
    {
        using var search = Process.Start(
            new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--pid", $"{game.Id}", "--name", ""])
            {
                RedirectStandardOutput = true,
            }
        )!;
        // Read to the end before waiting for the exit, as a full pipe would block the tool. Each
        // non-empty line counts as one window.
        string found = search.StandardOutput.ReadToEnd();
        search.WaitForExit();
        return found.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length;
    }

    /// <summary>A process that does not outlive the measurement.</summary>
    sealed record Helper(Process Process) : IDisposable
    {
        public static Helper? TryStart(string program, params string[] words)
        {
            try
            {
                // Returns null when the program cannot be started, and leaves the caller to decide
                // whether that matters.
                var process = Process.Start(
                    new ProcessStartInfo(program, words) { RedirectStandardError = true, RedirectStandardOutput = true }
                )!;
                // Both streams are drained and discarded; otherwise a talkative process would
                // block once a pipe filled up.
                process.BeginErrorReadLine();
                process.BeginOutputReadLine();
                return new(process);
            }
            catch (Win32Exception)
            {
                return null;
            }
        }

        public void Dispose()
        {
            Process.Kill();
            // Kill does not wait for the end, so this does; the game is then gone before its
            // sandbox is disposed of.
            Process.WaitForExit();
            Process.Dispose();
        }
    }
}
