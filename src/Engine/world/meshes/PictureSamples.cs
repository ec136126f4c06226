using System.Runtime.InteropServices;

namespace Varnholt.Engine;

/// <summary>
/// The samples of one model picture while it is painted: a packed colour, and a depth that later makes room for the
/// outline's nearest covered sample. They live outside the managed heap and go back to the system as soon as the
/// picture is done; pooled, a panel full of icons left megabytes behind on every painting thread.
/// </summary>
sealed unsafe class PictureSamples : IDisposable
{
    /// <summary>More painters than this wait their turn, so that a panel of large icons cannot take a set per core.</summary>
    const int AtOnce = 4;

    static readonly SemaphoreSlim Turns = new(AtOnce);

    readonly uint* colors;
    readonly float* scratch;
    readonly int count;

    PictureSamples(int count)
    {
        this.count = count;
        colors = (uint*)NativeMemory.Alloc((nuint)count, sizeof(uint));
        scratch = (float*)NativeMemory.Alloc((nuint)count * 2, sizeof(float));
    }

    public Span<uint> Colors => new(colors, count);

    public Span<float> Depths => new(scratch, count);

    /// <summary>The same memory as the depths, which are done with when the outline is drawn.</summary>
    public Span<Vector2> Nearest => new(scratch, count);

    /// <summary>Waits for a turn, when as many pictures as are allowed at once are being painted.</summary>
    public static PictureSamples Take(int count)
    {
        Turns.Wait();
        try
        {
            return new(count);
        }
        catch
        {
            Turns.Release();
            throw;
        }
    }

    public void Dispose()
    {
        NativeMemory.Free(colors);
        NativeMemory.Free(scratch);
        Turns.Release();
    }
}
