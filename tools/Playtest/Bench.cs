using System.Diagnostics;
using Varnholt.Desktop;
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>The "bench" verb. A frame is its update and its drawing, up to the moment when the picture is finished.</summary>
static class Bench
{
    const int People = 300;
    const int WarmUpFrames = 120;
    const int MeasuredFrames = 300;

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
                ZoomOutAndPan();
                Measure(game, prefix: "widest_");
            },
            options
        );
    }

    static void FillMall(Driver game)
    {
        Stage.Spawn(new SceneObject("Crowd").Holding(Enumerable.Range(0, People).Select(Walker)));
        game.Wait(30);
    }

    static SceneObject Walker(int number)
    {
        var (west, south, east, north) = GroundPlan.Shop(number % GroundPlan.ShopCount).Grown(1.5f + number % 3 * 0.6f);
        return new Person(Looks.Shoppers[number % Looks.Shoppers.Count])
            .Doing(Poses.Walk)
            .With(
                new RoundTrip
                {
                    Corners = [new(west, 0, south), new(east, 0, south), new(east, 0, north), new(west, 0, north)],
                    Speed = 2.6f,
                    Travelled = number * 7.3f,
                }
            );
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
