namespace Varnholt.Services;

/// <summary>One showing of the stand-in's video, as its screen sees it.</summary>
public sealed class Interlude
{
    public const double Seconds = 5;

    public double Elapsed { get; internal set; }
    public bool IsClosedEarly { get; private set; }
    public bool IsOver => IsClosedEarly || Elapsed >= Seconds;

    /// <summary>Gives up the reward.</summary>
    public void CloseEarly() => IsClosedEarly |= !IsOver;
}
