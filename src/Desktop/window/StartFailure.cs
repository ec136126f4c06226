namespace Varnholt.Desktop;

/// <summary>A reason why the game cannot start, in words meant for the player.</summary>
public sealed class StartFailure(string message) : Exception(message);
