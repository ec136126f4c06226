using System.Runtime.InteropServices;

namespace Varnholt.Engine;

/// <summary>
/// The samples of one model picture while it is painted: a packed colour, and a depth that later makes room for the
/// outline's nearest covered sample. A few sets are shared by every painting thread, each as large as the largest
/// picture that it has held. Pooled by thread, a panel full of icons left a large set behind on every core.
/// </summary>
sealed class PictureSamples
{
    const int Sets = 2;

    static readonly SemaphoreSlim Turns = new(Sets);
    static readonly Stack<PictureSamples> Idle = [];

    uint[] colors = [];
    float[] scratch = [];
    int count;

    public Span<uint> Colors => colors.AsSpan(0, count);

    public Span<float> Depths => scratch.AsSpan(0, count);

    /// <summary>The same memory as the depths, which are done with when the outline is drawn.</summary>
    public Span<Vector2> Nearest => MemoryMarshal.Cast<float, Vector2>(scratch.AsSpan(0, 2 * count));

    /// <summary>Waits for a free set, when as many pictures as there are sets are being painted.</summary>
    public static PictureSamples Take(int count)
    {
        Turns.Wait();
        PictureSamples samples;
        lock (Idle)
            samples = Idle.TryPop(out var idle) ? idle : new();
        if (samples.colors.Length < count)
            (samples.colors, samples.scratch) = (new uint[count], new float[2 * count]);
        samples.count = count;
        return samples;
    }

    public void Return()
    {
        lock (Idle)
            Idle.Push(this);
        Turns.Release();
    }
}
