/// <summary>Turns a short, still press on a world object into a click. Only objects on the current layer react.</summary>
public sealed class ClickAreaManager : Component, IPointerHandler
{
    public const int ClickAreaLayer = 13;

    /// <summary>The layer of an object that the tutorial points at.</summary>
    public const int HighlightClickAreaLayer = 14;

    const float LongestClickPixels = 10;
    const double HoldSeconds = 1;

    Vector2 downPosition;
    double downTime;

    /// <summary>
    /// Static, so one change switches the reacting layer for all areas at once; objects on another
    /// layer then ignore presses.
    /// </summary>
    public static int CurrentClickAreaLayer { get; set; } = ClickAreaLayer;

    public Action? onClickDelegate { get; set; }
    public Action? onPointDownDelegate { get; set; }
    public Action? onPointUpDelegate { get; set; }

    public void OnPointerDown()
    {
        if (Owner.Layer != CurrentClickAreaLayer)
            return;
        Tell(onPointDownDelegate, static receiver => receiver.OnMessagePointDown());
        (downPosition, downTime) = (Input.PointerPosition, Clock.Time);
    }

    public void OnPointerUp()
    {
        if (Owner.Layer != CurrentClickAreaLayer)
            return;
        // The release is reported even when the press turns out too long or too far to be a click.
        Tell(onPointUpDelegate, static receiver => receiver.OnMessagePointerUp());
        // Moving exactly 10 pixels still clicks, but holding for exactly one second does not.
        if (
            Vector2.Distance(downPosition, Input.PointerPosition) > LongestClickPixels
            || Clock.Time - downTime >= HoldSeconds
        )
            return;
        Tell(onClickDelegate, static receiver => receiver.OnMessageClick());
    }

    /// <summary>
    /// A callback replaces the receivers for its own message only; the other messages still reach
    /// them. The spread copies the receivers into an array first, so a handler that adds or removes
    /// components does not disturb the loop.
    /// </summary>
    void Tell(Action? callback, Action<IClickReceiver> message)
    {
        if (callback is not null)
            callback();
        else
            Array.ForEach([.. Owner.Components.OfType<IClickReceiver>()], message);
    }
}
