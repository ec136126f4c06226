namespace Varnholt;

/// <summary>What lies over what, from the bottom up. Among canvases of one order, the one shown last is on top.</summary>
public static class CanvasOrder
{
    public const int Hud = 10;

    /// <summary>The screen-wide button behind an open window.</summary>
    public const int EmptyArea = 20;
    public const int Windows = 30;

    /// <summary>Panels and the dim mask behind them.</summary>
    public const int Panels = 40;

    /// <summary>Money and diamonds, which stay readable while a panel is open.</summary>
    public const int Banner = 50;
    public const int Reveals = 60;
    public const int Popups = 70;

    /// <summary>Coins and rewards on their way to a counter.</summary>
    public const int Flights = 80;
    public const int Tutorial = 90;

    /// <summary>The spinner that covers the game while it waits for a service.</summary>
    public const int Busy = 100;
    public const int Curtain = 110;
    public const int Fade = 120;
    public const int ServiceSheets = 130;
}
