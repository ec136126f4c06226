/*
 * Runs the main loop over one view, one pacer and one set of speakers, which live as long as the
 * window. Each pass either draws a full frame or, while minimised, naps. The loop ends on a
 * signal, on the game's own request or when the window is closed, and then returns to the caller,
 * which still has to save.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Varnholt.Desktop;

/// <summary>Runs the game in the open window until the player or the system ends it.</summary>
sealed class GameWindow
{
    const int MinimisedNapMilliseconds = 250;

    readonly GameView view = new();
    readonly FramePacer pacer = new();
    readonly WindowIcon icon = new();
    readonly Speakers speakers = new();
    readonly InputFeed input = new();
    readonly StartWatch start = new();
    volatile bool signalled;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitOnSignal);

        Display.Measure();
        Device.Copied += Raylib.SetClipboardText;
        Scenes.Boot.Start();
        var time = new HostTime(pacer.Now, DateTime.UtcNow);
        while (!signalled && !App.QuitRequested && !Raylib.WindowShouldClose())
        {
            if (Raylib.IsWindowMinimized())
                Nap();
            else
                Frame(time);
        }
        speakers.Dispose();
    }

    void Frame(HostTime time)
    {
        Display.Measure();
        input.Poll();
        time.Frame(pacer.Now, DateTime.UtcNow);
        input.ShapeCursor();
        speakers.Update();
        view.Present();
        if (view.IsComplete)
            start.AfterFrame();
        icon.ShowWhenReady();
        pacer.WaitForNextFrame(App.TargetFrameRate);
    }

    void Nap()
    {
        // The next full frame lifts this again through its update of the speakers.
        speakers.Hush();
        App.Suspend();
        Thread.Sleep(MinimisedNapMilliseconds);
        // No frame is drawn here to poll the window's events, so without this call the loop would
        // not notice that the window was restored or closed.
        Raylib.PollInputEvents();
    }

    /// <summary>
    /// The runtime calls this on another thread, so it only sets the volatile flag that the loop
    /// reads. Cancelling the default action keeps the process alive long enough to save.
    /// </summary>
    void QuitOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        signalled = true;
    }
}
