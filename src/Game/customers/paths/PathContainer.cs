namespace VarnPath;

/// <summary>Where customers come into the world and go out of it.</summary>
public sealed class PathContainer : SingletonBehavior<PathContainer>
{
    public required PathVertex carWorldEntrance;
    public required PathVertex carWorldExit;
    public required PathVertex[] humanWorldExit;

    /// <summary>The mall's own exit.</summary>
    public required PathVertex humanStoreExit;

    /// <summary>Where the ship's passengers step onto the pier.</summary>
    public required PathVertex shipCustomerEntrance;

    /// <summary>Where they walk to when they are spared the gate.</summary>
    public required PathVertex shipCustomerStoreEntrance;

    public PathVertex GetHumanWorldExit() => Rng.Pick(humanWorldExit);
}
