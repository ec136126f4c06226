using System.Runtime.InteropServices;

namespace Varnholt.Desktop;

/// <summary>
/// The window library reports only the button's state after a frame's events, and so loses a click that begins and
/// ends within one frame. Under X11 this counts the presses as they arrive; elsewhere it counts none.
/// </summary>
static unsafe class PressCounter
{
    const int ButtonPress = 4;
    const int LeftButton = 1;

    /// <summary>Where the button's number lies in a decoded event, on a 64-bit machine.</summary>
    const int ButtonOffset = 84;

    static delegate* unmanaged<nint, byte*, nint, int> decode;
    static int presses;

    /// <summary>Needs an open window.</summary>
    public static void Install()
    {
        if (decode is not null || !OperatingSystem.IsLinux() || !Environment.Is64BitProcess)
            return;
        if (NativeLibrary.TryLoad("libGL.so.1", out _) && glXGetCurrentDisplay() is not 0 and var display)
            decode = XESetWireToEvent(display, ButtonPress, &OnPress);
    }

    /// <summary>The presses of the left button since the last call.</summary>
    public static int Take() => Interlocked.Exchange(ref presses, 0);

    [UnmanagedCallersOnly]
    static int OnPress(nint display, byte* decoded, nint wire)
    {
        int accepted = decode(display, decoded, wire);
        if (accepted != 0 && *(int*)(decoded + ButtonOffset) == LeftButton)
            Interlocked.Increment(ref presses);
        return accepted;
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern delegate* unmanaged<nint, byte*, nint, int> XESetWireToEvent(
        nint display,
        int eventType,
        delegate* unmanaged<nint, byte*, nint, int> hook
    );
}
