namespace Varnholt.Scenes;

/// <summary>How a shop's weapon is tried: a round of so many seconds, in which it is fired or swung.</summary>
/// <param name="Pose">One of the <see cref="Poses"/>.</param>
/// <param name="Sparks">The colour of what flies off the target.</param>
sealed record TryOutStyle(string Pose, float Seconds, Color Sparks)
{
    /// <summary>Null for a weapon that hits by itself.</summary>
    public Mesh? Missile { get; init; } = Missiles.Bolt;
    public Color MissileColor { get; init; } = Palette.Yellow;
    public float MissileSize { get; init; } = 1;

    /// <summary>The share of a round that the missile is under way.</summary>
    public float Flight { get; init; } = 0.28f;

    /// <summary>How high the missile rises above a straight line.</summary>
    public float Arc { get; init; }

    /// <summary>The size of the flash at the muzzle.</summary>
    public float Flash { get; init; } = 0.95f;

    /// <summary>The size of the burst at the target, and with it how far the target flinches.</summary>
    public float Impact { get; init; } = 1;
    public float TargetZ { get; init; } = ShopPlan.TargetZ;

    /// <summary>The customer rides on the weapon.</summary>
    public bool IsRidden { get; init; }

    /// <summary>How high a weapon that stands lifts off while it is tried.</summary>
    public float Hover { get; init; }

    /// <summary>Degrees by which a weapon that stands rocks from side to side.</summary>
    public float Sway { get; init; }
}
