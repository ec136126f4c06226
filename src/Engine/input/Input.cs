namespace Varnholt.Engine;

/// <summary>The pointer and the keys as they are in this frame. The host feeds it between frames.</summary>
public static class Input
{
    public const char Backspace = '\b';
    public const char Enter = '\n';

    static readonly Queue<(bool Down, Vector2 Position)> buttonChanges = new();
    static Vector2 nextPosition = new(-1);
    static float nextWheel;
    static bool nextEscape;
    static string nextTyped = "";

    /// <summary>In window pixels from the bottom left corner.</summary>
    public static Vector2 PointerPosition { get; private set; } = nextPosition;

    public static bool PointerHeld { get; private set; }

    /// <summary>The button went down in this frame.</summary>
    public static bool PointerPressed { get; private set; }

    /// <summary>The button came up in this frame.</summary>
    public static bool PointerReleased { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static bool EscapePressed { get; private set; }

    /// <summary>What was typed in this frame, including <see cref="Backspace"/> and <see cref="Enter"/>.</summary>
    public static string Typed { get; private set; } = "";

    public static void FeedPointer(Vector2 position) => nextPosition = position;

    public static void FeedButton(bool down) => buttonChanges.Enqueue((down, nextPosition));

    public static void FeedWheel(float notches) => nextWheel += notches;

    public static void FeedEscape() => nextEscape = true;

    public static void FeedText(string text) => nextTyped += text;

    /// <summary>Takes one button change a frame, so that a click shorter than a frame is still a press and a release.</summary>
    internal static void BeginFrame()
    {
        var (down, position) = buttonChanges.TryDequeue(out var change) ? change : (PointerHeld, nextPosition);
        PointerPosition = position;
        PointerPressed = down && !PointerHeld;
        PointerReleased = !down && PointerHeld;
        PointerHeld = down;
        (Wheel, nextWheel) = (nextWheel, 0);
        (EscapePressed, nextEscape) = (nextEscape && !EscapeCatcher.Offer(), false);
        (Typed, nextTyped) = (nextTyped, "");
    }
}
