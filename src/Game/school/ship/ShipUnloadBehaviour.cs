namespace School;

/// <summary>Belongs to the ship's unload state: entering it starts the landing.</summary>
public sealed class ShipUnloadBehaviour
{
    public required ShipController ship { get; init; }

    public void OnStateEnter() => ship.Unload();
}
