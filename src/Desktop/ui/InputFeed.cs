/*
 * Passes raylib's pointer, button, wheel and key readings on to Input, and switches the cursor
 * between arrow and hand. Poll reads everything once; FeedButton passes on changes alone, so
 * buttonDown mirrors what the engine was last told.
 */
using KeyboardKey = Raylib_cs.KeyboardKey;
using MouseButton = Raylib_cs.MouseButton;
using MouseCursor = Raylib_cs.MouseCursor;
using Raylib = Raylib_cs.Raylib;

namespace Varnholt.Desktop;

/// <summary>Hands the window's mouse and keyboard to the engine.</summary>
sealed class InputFeed
{
    /// <summary>Panels open and close under a resting pointer too, but a hit test in every frame would be a waste.</summary>
    const int FramesPerCursorCheck = 4;

    uint frames;
    bool buttonDown;
    bool showsHand;

    public InputFeed() => PressCounter.Install();

    /// <summary>Call after each time that the window's events have been read.</summary>
    public void Poll()
    {
        // Raylib counts y from the top and the engine from the bottom: a pointer a quarter of the
        // way down is fed at 0.75 of the height.
        var share = Raylib.GetMousePosition() / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Input.FeedPointer(new Vector2(share.X, 1 - share.Y) * Screen.Size);
        if (PressCounter.Take() > 0)
        {
            // Makes a press visible even if it is already over. With the button up before and
            // after, this release is dropped, the press is fed, and the reading below releases it:
            // one click. Several presses in one round also become one.
            FeedButton(down: false);
            FeedButton(down: true);
        }
        FeedButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        Input.FeedWheel(Raylib.GetMouseWheelMoveV().Y);

        for (int character; (character = Raylib.GetCharPressed()) != 0; )
            Input.FeedText(char.ConvertFromUtf32(character));
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null; )
            Feed(key);
        // The key queue holds first presses, so a held Backspace must be asked for separately.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            Feed(KeyboardKey.Backspace);
    }

    public void ShapeCursor()
    {
        if (++frames % FramesPerCursorCheck != 0 || showsHand == Pointer.IsOverControl())
            return;
        showsHand = !showsHand;
        Raylib.SetMouseCursor(showsHand ? MouseCursor.PointingHand : MouseCursor.Default);
    }

    void FeedButton(bool down)
    {
        if (buttonDown != down)
            Input.FeedButton(buttonDown = down);
    }

    static void Feed(KeyboardKey key)
    {
        if (key == KeyboardKey.Escape)
            Input.FeedEscape();
        else if (key == KeyboardKey.Backspace)
            Input.FeedText($"{Input.Backspace}");
        else if (key is KeyboardKey.Enter or KeyboardKey.KpEnter)
            Input.FeedText($"{Input.Enter}");
    }
}
