using System.Diagnostics;
using Varnholt.Desktop;

namespace Varnholt.Playtest;

/// <summary>The "bench" verb. A frame is its update and its drawing, up to the moment when the picture is finished.</summary>
static class Bench
{
    const int People = 300;
    const int WarmUpFrames = 120;
    const int MeasuredFrames = 300;
    const float WidestSize = 64;

    public static void Run(PlayOptions options, string[] args)
    {
        if (args.Length > 0)
            throw new PlaytestFailure("bench takes only options.");
        Sandbox.Play(
            game =>
            {
                game.Boot();
                FillMall(game);
                Measure(game, prefix: "");
                ZoomOut();
                Measure(game, prefix: "widest_");
            },
            options
        );
    }

    static void FillMall(Driver game)
    {
        Stage.Find("Crowd")?.DestroyNow();
        Stage.Spawn(Scenes.SampleWorld.Crowd(People));
        game.Wait(30);
    }

    static void ZoomOut()
    {
        Camera.Main!.Size = WidestSize;
        Camera.Main.Owner.Position += new Vector3(25, 0, 10);
    }

    static void Measure(Driver game, string prefix)
    {
        double[] updates = new double[MeasuredFrames],
            frames = new double[MeasuredFrames];
        long allocatedBefore = 0;
        for (int i = -WarmUpFrames; i < MeasuredFrames; i++)
        {
            if (i == 0)
                allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            game.Frames();
            updates[Math.Max(i, 0)] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            game.View.DrawOffScreen();
            frames[Math.Max(i, 0)] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        Console.WriteLine($"{prefix}update_ms_p50: {Percentile(updates, 50):F3}");
        Console.WriteLine($"{prefix}update_ms_p99: {Percentile(updates, 99):F3}");
        Console.WriteLine($"{prefix}alloc_bytes_per_frame: {allocated / MeasuredFrames}");
        Console.WriteLine($"{prefix}draw_calls: {DrawStats.DrawCalls}");
        Console.WriteLine($"{prefix}triangles: {DrawStats.Triangles}");
        Console.WriteLine($"{prefix}frame_ms_p50: {Percentile(frames, 50):F1}");
    }

    static double Percentile(double[] samples, int percent) =>
        samples.Order().ElementAt(samples.Length * percent / 100);
}
