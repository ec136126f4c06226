/// <summary>What a <see cref="VipCarController"/> moves and shows, the same for both sets of cars.</summary>
public sealed class VipCarParts
{
    /// <summary>Moved along the road by the controller, between the three positions below.</summary>
    public required SceneObject carParent { get; init; }
    public required Vector3 outsidePosition { get; init; }
    public required Vector3 comingPosition { get; init; }
    public required Vector3 leavingPosition { get; init; }

    /// <summary>Units a second.</summary>
    public required float speed { get; init; }
    public required Curve moveCurve { get; init; }

    /// <summary>Moved up and down the drive by the clips.</summary>
    public required SceneObject subCar { get; init; }
    public required SceneObject men { get; init; }
    public required Animator animator { get; init; }
    public required SceneObject vipRoom { get; init; }

    public required SceneObject coinIdleShop { get; init; }
    public required SceneObject diamondIcon { get; init; }
    public required ParticleEmitter coinShop { get; init; }
    public required MoneyShow moneyShow { get; init; }
}
