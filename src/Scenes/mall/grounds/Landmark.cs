namespace Varnholt.Scenes;

/// <summary>A large building facing +Z, perhaps with a part that turns about its own y axis or that smokes.</summary>
public sealed record Landmark(Mesh Body, Mesh? Rotor = null, Vector3 Pivot = default)
{
    const float FacingSouth = 180;

    public float DegreesPerSecond { get; init; } = 30;

    /// <summary>The rotor's axis points forwards, like a windmill's.</summary>
    public bool Upright { get; init; }
    public Vector3? Chimney { get; init; }

    float Pitch => Upright ? 90 : 0;

    public SceneObject Build(Vector3 at)
    {
        var building = new SceneObject("Landmark").At(at).Turned(FacingSouth).Showing(Body).Static();
        if (Rotor is not null)
            building.Add(
                new SceneObject("Rotor")
                    .At(Pivot)
                    .Turned(0, Pitch)
                    .Showing(Rotor)
                    .With(new Rotate { rotationSpeed = DegreesPerSecond })
            );
        if (Chimney is { } chimney)
            building.Add(new SceneObject("Smoke").At(chimney).With(Weather.Smoke()));
        return building;
    }

    /// <summary>A copy in which nothing moves.</summary>
    public void Draw(MeshBuilder m, Xyz at, double scale = 1)
    {
        using var placed = m.At(at, FacingSouth, scale: scale);
        m.Add(Body);
        if (Rotor is not null)
            using (m.At(Pivot, pitch: Pitch))
                m.Add(Rotor, yaw: 30);
    }
}
