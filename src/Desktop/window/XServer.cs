using System.Runtime.InteropServices;

namespace Varnholt.Desktop;

/// <summary>The drawing library crashes when there is no X server, so the question is asked beforehand.</summary>
static class XServer
{
    const string Library = "libX11.so.6";

    // The connection stays open: a bare server resets when its last client leaves, and turns the next one away.
    public static bool IsReachable() => NativeLibrary.TryLoad(Library, out _) && XOpenDisplay(0) != 0;

    [DllImport(Library)]
    static extern nint XOpenDisplay(nint name);
}
