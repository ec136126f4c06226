using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Varnholt.Desktop;

/// <summary>Opens and closes the one native window.</summary>
public static class Display
{
    /// <summary>
    /// The window's name, which says which of the two games is played. The window is created with it, since that is
    /// also when the desktop learns the window's class, by which it groups and names the game's windows.
    /// </summary>
    static string Title => Launch.IsSchool ? "Varnholt School" : "Varnholt Mall";
    const string DriverNeeded = "The game needs a graphics driver with OpenGL 3.3.";
    const float DesignAspect = 750f / 1334;
    const float ShareOfMonitor = 0.88f;
    const int LeastWidth = 300,
        LeastHeight = 480;

    /// <summary>Opens a portrait window that suits the monitor, unless a size is given.</summary>
    public static void Open((int Width, int Height)? size)
    {
        OpenHidden(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        int fittedHeight = Math.Max(LeastHeight, (int)MathF.Min(room.Y * ShareOfMonitor, room.X / DesignAspect));
        var (width, height) = size ?? ((int)(fittedHeight * DesignAspect), fittedHeight);
        var corner =
            Raylib.GetMonitorPosition(monitor) + Vector2.Max(room - new Vector2(width, height), Vector2.Zero) / 2;

        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
    }

    /// <summary>Enough of a window to draw off screen.</summary>
    public static unsafe void OpenHidden(ConfigFlags flags = 0)
    {
        if (OperatingSystem.IsLinux() && !XServer.IsReachable())
            throw new StartFailure(
                "There is no display to open a window on. Start the game from a desktop session, or check DISPLAY."
            );
        NativeHeap.KeepFreedMemory();
        SvgRasteriser.WarmUp();

        // Only there are window coordinates coarser than pixels; elsewhere the flag would enlarge the window.
        if (OperatingSystem.IsMacOS())
            flags |= ConfigFlags.HighDpiWindow;
        Raylib.SetConfigFlags(flags | ConfigFlags.HiddenWindow);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&WarnOfDriver);
        Raylib.InitWindow(LeastWidth, LeastHeight, Title);
        Raylib.SetTraceLogCallback(null);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        if (!Raylib.IsWindowReady())
            throw new StartFailure($"The window could not be opened. {DriverNeeded}");
    }

    public static void Close() => Raylib.CloseWindow();

    /// <summary>Tells the engine the window's size in real pixels.</summary>
    public static void Measure()
    {
        Screen.Width = Math.Max(1, Raylib.GetRenderWidth());
        Screen.Height = Math.Max(1, Raylib.GetRenderHeight());
    }

    // Without a usable driver the library reports an error and then crashes, so this is the last chance to say why.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void WarnOfDriver(int level, sbyte* format, sbyte* arguments)
    {
        if (new string(format).StartsWith("GLFW: Error"))
            Console.Error.WriteLine($"The window system reported an error. {DriverNeeded}");
    }
}
