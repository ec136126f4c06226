namespace Varnholt.Playtest;

/// <summary>The game did not do what was expected of it, or the tool was used wrongly.</summary>
public sealed class PlaytestFailure(string message) : Exception(message)
{
    /// <summary>By name, since a sandbox throws its own copy of this class.</summary>
    public static bool Matches(Exception error) => error.GetType().FullName == typeof(PlaytestFailure).FullName;
}
