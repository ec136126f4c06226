/*
 * Measures what a frame costs in a crowded mall or school, in time, allocations, draw calls and
 * triangles. Run boots the game in a sandbox, keeps the crowd up for 90 rounds, then measures the
 * view as booted and again zoomed out and moving, the second time under the prefix "widest_".
 * MeasureGrowth must stay last, since it shuts off arrivals and lets the crowd shrink. Lap
 * supplies the clock readings, their differences and their percentiles.
 */
using Varnholt.Desktop;
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>Times the busy mall. A frame is its update and its drawing, up to the moment when the picture is finished.</summary>
static class FrameBench
{
    /// <summary>
    /// A property and not a constant, because the number depends on the game: 100 in the school,
    /// 300 in the mall.
    /// </summary>
    static int Customers => Bench.Customers;
    const int WarmUpFrames = 120;
    const int MeasuredFrames = 300;

    public static void Run(PlayOptions options)
    {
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
        // Measured before the crowd thins to a quarter, from 300 to 75 in the mall or from 100 to
        // 25 in the school. A printed ratio of 4 means that the update's time grows in step with
        // the crowd, and a higher one that it grows faster.
        double crowded = UpdateTime(game, Customers);
        StopArrivals();
        while (Everyone.Count > Customers / 4)
            game.FastForward(1);
        Console.WriteLine($"update_growth: {crowded / UpdateTime(game, Customers / 4):F2}");
    }

    /// <summary>
    /// Without this the loop that waits for the crowd to shrink might never end. The games bring
    /// people in by different means, a train in the school, so each has its own switch.
    /// </summary>
    static void StopArrivals()
    {
        if (global::Launch.IsSchool)
            Train.Instance.StopComingTrain();
        else
            BillboardController.IsStopAddingStudent = true;
    }

    /// <summary>The median, without drawing.</summary>
    static double UpdateTime(Driver game, int customers)
    {
        var updates = new Lap[MeasuredFrames];
        for (int i = 0; i < MeasuredFrames; i++)
        {
            game.Crowd(customers);
            // Read after Crowd, which keeps the topping up out of the update's time.
            var start = Lap.Now;
            game.Frames();
            updates[i] = Lap.Now - start;
        }
        return Lap.Percentile(updates, 50).Wall;
    }

    // The worst case: everything is in sight, and no shadow can be kept from the last frame.
    static void ZoomOutAndPan()
    {
        const float UnitsPerFrame = 0.1f;
        CameraController.Instance.ZoomCamera(MallCamera.WidestSize, duration: 1);
        // The two games have different maps, so each needs its own point to move towards.
        var middle = global::Launch.IsSchool ? SchoolPlan.MainBuilding.Centre : new Vector3(40, 0, 30);
        CameraController.Instance.MoveToTarget(middle, UnitsPerFrame);
    }

    static void Measure(Driver game, string prefix)
    {
        // The arrays have no room for the warm-up. Its frames, with i from -120 to -1, write to
        // slot 0, and frame 0 replaces what they leave there.
        Lap[] updates = new Lap[MeasuredFrames],
            frames = new Lap[MeasuredFrames];
        double[] calls = new double[MeasuredFrames],
            triangles = new double[MeasuredFrames];
        long allocatedBefore = 0;
        TimeSpan busyBefore = default;
        for (int i = -WarmUpFrames; i < MeasuredFrames; i++)
        {
            // Both baselines are read as the warm-up ends, so the totals cover just the 300
            // measured frames, with the Crowd calls among them.
            if (i == 0)
                (allocatedBefore, busyBefore) = (
                    GC.GetAllocatedBytesForCurrentThread(),
                    Environment.CpuUsage.TotalTime
                );
            game.Crowd(Customers);
            var start = Lap.Now;
            game.Frames();
            updates[Math.Max(i, 0)] = Lap.Now - start;
            game.View.DrawOffScreen();
            // Counted from the frame's start, so it holds the update and the drawing together.
            frames[Math.Max(i, 0)] = Lap.Now - start;
            (calls[Math.Max(i, 0)], triangles[Math.Max(i, 0)]) = (DrawStats.DrawCalls, DrawStats.Triangles);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        // Processor time of the whole process, summed over its threads, so the figure per frame
        // can exceed the frame's duration. 6000 ms over 300 frames prints as 20.
        var busy = Environment.CpuUsage.TotalTime - busyBefore;

        Lap.Percentile(updates, 50).Print($"{prefix}update_ms_p50", "F3");
        Lap.Percentile(updates, 99).Print($"{prefix}update_ms_p99", "F3");
        Console.WriteLine($"{prefix}alloc_bytes_per_frame: {allocated / MeasuredFrames}");
        // The number of calls varies from frame to frame as the view and the crowd change, hence a
        // median with the peak beside it.
        Console.WriteLine($"{prefix}draw_calls: {Bench.Percentile(calls, 50)} (at most {calls.Max()})");
        Console.WriteLine($"{prefix}triangles: {Bench.Percentile(triangles, 50)} (at most {triangles.Max()})");
        Lap.Percentile(frames, 50).Print($"{prefix}frame_ms_p50", "F1");
        Lap.Percentile(frames, 99).Print($"{prefix}frame_ms_p99", "F1");
        Console.WriteLine($"{prefix}frame_cpu_ms_all_threads: {busy.TotalMilliseconds / MeasuredFrames:F0}");
    }
}
