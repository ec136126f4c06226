/*
 * Times a full mall with 300 customers and prints "name: value" lines. Run boots the game in a
 * sandbox, lets the crowd settle, and measures twice: first with the camera as it stands after
 * booting, then zoomed out and moving, under the prefix "widest_". MeasureGrowth comes last
 * because it stops new customers from arriving and nothing here lets them in again. The timings
 * are medians or 99th percentiles over 300 frames.
 */
using System.Diagnostics;
using Varnholt.Desktop;
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>The "bench" verb. A frame is its update and its drawing, up to the moment when the picture is finished.</summary>
static class Bench
{
    const int Customers = 300;
    const int WarmUpFrames = 120;
    const int MeasuredFrames = 300;

    public static void Run(PlayOptions options, string[] args)
    {
        if (args.Length > 0)
            throw new PlaytestFailure("bench takes only options.");
        Sandbox.Play(
            game =>
            {
                game.Boot(MallSize.Full);
                KeepAt(game, Customers);
                Console.WriteLine($"customers: {Everyone.Count}");
                Measure(game, prefix: "");
                ZoomOutAndPan();
                Measure(game, prefix: "widest_");
                MeasureGrowth(game);
            },
            options
        );
    }

    static IReadOnlySet<Student> Everyone => StudentManager.Instance.GetAllStudents();

    /// <summary>Long enough for the lines to form, and for the first cars to leave.</summary>
    static void KeepAt(Driver game, int customers)
    {
        const int Seconds = 90;
        for (int second = 0; second < Seconds; second++)
        {
            game.Wait(1);
            game.Crowd(customers);
        }
    }

    static void MeasureGrowth(Driver game)
    {
        // The crowded time must be taken first, since the crowd is then let down to 300 / 4 = 75.
        // Customers have grown fourfold between the two medians, so a ratio of 4 means that the
        // update's time grows in step with them, and a higher one that it grows faster.
        double crowded = UpdateTime(game, Customers);
        BillboardController.IsStopAddingStudent = true;
        while (Everyone.Count > Customers / 4)
            game.FastForward(1);
        Console.WriteLine($"update_growth: {crowded / UpdateTime(game, Customers / 4):F2}");
    }

    /// <summary>The median, without drawing.</summary>
    static double UpdateTime(Driver game, int customers)
    {
        var updates = new double[MeasuredFrames];
        for (int i = 0; i < MeasuredFrames; i++)
        {
            game.Crowd(customers);
            // The clock starts after Crowd, so topping up the customers is not counted as update
            // time.
            long start = Stopwatch.GetTimestamp();
            game.Frames();
            updates[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return Percentile(updates, 50);
    }

    // The worst case: everything is in sight, and no shadow can be kept from the last frame.
    static void ZoomOutAndPan()
    {
        const float UnitsPerFrame = 0.1f;
        CameraController.Instance.ZoomCamera(MallCamera.WidestSize, duration: 1);
        CameraController.Instance.MoveToTarget(new Vector3(40, 0, 30), UnitsPerFrame);
    }

    static void Measure(Driver game, string prefix)
    {
        double[] updates = new double[MeasuredFrames],
            frames = new double[MeasuredFrames];
        long allocatedBefore = 0;
        for (int i = -WarmUpFrames; i < MeasuredFrames; i++)
        {
            // The count starts once the warm-up is over. It covers this thread only, and takes in
            // what Crowd and the drawing allocate as well as the update.
            if (i == 0)
                allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            game.Crowd(Customers);
            long start = Stopwatch.GetTimestamp();
            game.Frames();
            // Warm-up frames have a negative i and all write to slot 0, which the first measured
            // frame then overwrites.
            updates[Math.Max(i, 0)] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            game.View.DrawOffScreen();
            // Taken from the same start as the update, so a frame's time includes its update.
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

    /// <summary>
    /// The index is rounded down and counts from zero: of 300 samples, 50 picks index 150 and 99
    /// picks index 297. A percent of 100 would run past the end.
    /// </summary>
    static double Percentile(double[] samples, int percent) =>
        samples.Order().ElementAt(samples.Length * percent / 100);
}
