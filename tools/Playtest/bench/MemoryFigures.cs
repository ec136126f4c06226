using System.Runtime.InteropServices;

namespace Varnholt.Playtest;

/// <summary>
/// What the process holds, by owner: the managed heap, the C library's heap (the software renderer's textures and
/// buffers are there, with the windowing library's and the fonts'), and the mapped files, of which the renderer's own
/// libraries are counted apart.
/// </summary>
static class MemoryFigures
{
    const string Maps = "/proc/self/smaps";
    const int LargeObjects = 3;
    static readonly string[] RendererLibraries = ["gallium", "LLVM", "swrast", "dri", "libGL", "libEGL", "glapi"];

    public static void Print(string suffix)
    {
        Console.WriteLine($"memory_mb_{suffix}: {Environment.WorkingSet >> 20}");
        var managed = GC.GetGCMemoryInfo();
        Console.WriteLine(
            $"managed_heap_mb_{suffix}: {managed.HeapSizeBytes >> 20} (committed {managed.TotalCommittedBytes >> 20}, large objects {managed.GenerationInfo[LargeObjects].SizeAfterBytes >> 20})"
        );
        if (OperatingSystem.IsLinux())
            PrintNative(suffix);
        // Last, as a full collection would change the figures above.
        Console.WriteLine($"managed_live_mb_{suffix}: {GC.GetTotalMemory(forceFullCollection: true) >> 20}");
    }

    static void PrintNative(string suffix)
    {
        var heap = ReadHeap();
        Console.WriteLine(
            $"native_heap_mb_{suffix}: {(long)(heap.Arena + heap.Mapped) >> 20} (in use {(long)(heap.InUse + heap.Mapped) >> 20}, free but kept {(long)heap.Free >> 20})"
        );
        var (renderer, otherFiles, anonymous) = ReadMaps();
        Console.WriteLine(
            $"resident_mb_{suffix}: renderer libraries {renderer >> 10}, other files {otherFiles >> 10}, anonymous {anonymous >> 10}"
        );
    }

    /// <summary>Resident kilobytes of the renderer's libraries, of other mapped files, and of anonymous memory.</summary>
    static (long Renderer, long Files, long Anonymous) ReadMaps()
    {
        long renderer = 0,
            files = 0,
            anonymous = 0;
        string path = "";
        foreach (string line in File.ReadLines(Maps))
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                string[] parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                path = parts.Length > 5 ? parts[5] : "";
            }
            else if (line.StartsWith("Rss:"))
            {
                long kb = long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
                if (!path.StartsWith('/'))
                    anonymous += kb;
                else if (RendererLibraries.Any(path.Contains))
                    renderer += kb;
                else
                    files += kb;
            }
        }
        return (renderer, files, anonymous);
    }

    static HeapInfo ReadHeap() => NativeLibrary.TryLoad("libc.so.6", out _) ? ReadMallocInfo() : default;

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    static extern MallocInfo ReadMallocInfo();

    readonly record struct HeapInfo(nuint Arena, nuint Mapped, nuint InUse, nuint Free);

    [StructLayout(LayoutKind.Sequential)]
    readonly struct MallocInfo
    {
        readonly nuint arena,
            ordblks,
            smblks,
            hblks,
            hblkhd,
            usmblks,
            fsmblks,
            uordblks,
            fordblks,
            keepcost;

        public static implicit operator HeapInfo(MallocInfo info) =>
            new(info.arena, info.hblkhd, info.uordblks, info.fordblks);
    }
}
