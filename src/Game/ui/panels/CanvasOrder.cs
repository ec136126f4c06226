namespace Varnholt;

/// <summary>The layers of the interface, from the back to the front. Within a layer, the canvas shown last is on top.</summary>
public static class CanvasOrder
{
    public const int WorldMarks = -10;
    public const int Hud = 0;

    /// <summary>The screen-wide button behind an open window.</summary>
    public const int WindowBackdrop = 5;
    public const int Window = 10;

    /// <summary>Panels, and the dim mask that lies just beneath the topmost of them.</summary>
    public const int Panel = 30;
    public const int Banner = 40;
    public const int Dialog = 50;
    public const int Reward = 60;

    /// <summary>Coins and rewards on their way to a counter.</summary>
    public const int Flights = 70;
    public const int Guide = 80;
    public const int Toast = 90;

    /// <summary>The testers' log aids and listings, over the guide, which must not take their taps.</summary>
    public const int Testers = 92;

    /// <summary>The spinner that covers the game while it waits for a service.</summary>
    public const int Busy = 95;
    public const int Curtain = 100;
    public const int Fade = 110;
    public const int Title = 115;
    public const int ServiceSheets = 120;

    /// <summary>Trouble with the player's files.</summary>
    public const int Notices = 130;
}
