namespace Varnholt;

/// <summary>Marks the railings, which the player can hide in the settings.</summary>
public sealed class RailingController : SingletonBehavior<RailingController>;
