using System.Collections.Concurrent;
using System.Diagnostics;

namespace Varnholt.Playtest;

/// <summary>Runs this tool again in other processes: a process has one window, and keeps every game that it loaded.</summary>
static class Workers
{
    public static Process Start(PlayOptions options, params string[] words)
    {
        string program = Path.ChangeExtension(
            typeof(Workers).Assembly.Location,
            OperatingSystem.IsWindows() ? "exe" : null
        );
        var start = new ProcessStartInfo(program, [.. words, .. CommandLine.Write(options)])
        {
            RedirectStandardOutput = true,
            // Every sandbox compiles the game afresh, which is a third quicker like this.
            Environment = { ["DOTNET_TieredPGO"] = "0", ["DOTNET_EnableWriteXorExecute"] = "0" },
        };
        return Process.Start(start)!;
    }

    /// <summary>Runs the jobs side by side, passes on what they print, and returns those that failed.</summary>
    public static T[] Failures<T>(IEnumerable<T> jobs, Func<T, Process> start)
    {
        List<T> failed = [];
        Parallel.ForEach(
            Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount * 3 / 4) },
            job =>
            {
                using var worker = start(job);
                Console.Write(worker.StandardOutput.ReadToEnd());
                worker.WaitForExit();
                if (worker.ExitCode != 0)
                    lock (failed)
                        failed.Add(job);
            }
        );
        return [.. failed];
    }
}
