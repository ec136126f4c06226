namespace Varnholt.Scenes;

/// <summary>What one shop sells, from its first tier to its last.</summary>
public sealed class WeaponLine
{
    const float MuzzleDepth = 0.02f;

    readonly Mesh[] models;
    readonly Vector3?[] muzzles;

    internal WeaponLine(params (Finish Finish, Action<Workbench> Build)[] tiers)
    {
        models = Array.ConvertAll(tiers, tier => new Mesh(m => tier.Build(new Workbench(m, tier.Finish))));
        muzzles = new Vector3?[tiers.Length];
    }

    /// <summary>It stands on the floor and is not held.</summary>
    public bool Stands { get; init; }

    /// <summary>Degrees by which the tip is raised when it is on display.</summary>
    public float DisplayTilt { get; init; }

    /// <summary>The tier that best shows what kind of thing the line is.</summary>
    public int Emblem { get; init; } = 4;

    public Mesh Model(int tier) => models[Clamped(tier)];

    public Vector3 Muzzle(int tier) => muzzles[Clamped(tier)] ??= Foremost(Model(tier));

    int Clamped(int tier) => Math.Clamp(tier, 0, models.Length - 1);

    static Vector3 Foremost(Mesh model) =>
        model
            .Geometry.Vertices.Where(vertex => vertex.Position.Z > model.Bounds.Max.Z - MuzzleDepth)
            .Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position))
            .Center;
}
