namespace Varnholt;

public sealed class SupplyDrone : Component
{
    public const string ComeIn = "comeIn";
    public const string Leave = "leave";

    /// <summary>Puts the drone over its pad at once.</summary>
    public const string HasCome = "hasCome";

    public required Animator animator { get; init; }
}
