using System.Runtime.InteropServices;

namespace Varnholt.Desktop;

/// <summary>
/// A software renderer frees tens of megabytes after each frame. The C library would hand them back to the system and
/// fetch them again page by page, which can take as long as the drawing.
/// </summary>
static class NativeHeap
{
    const string Library = "libc.so.6";
    const int TrimThreshold = -1;
    const int KeptBytes = 256 << 20;

    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _))
            SetOption(TrimThreshold, KeptBytes);
    }

    [DllImport(Library, EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);
}
