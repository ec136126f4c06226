namespace Varnholt.Scenes;

/// <summary>
/// Rocks a hull gently on the swell, about its own two axes at different paces, and shows its wake while the boat
/// that carries it is under way.
/// </summary>
sealed class Afloat : Component
{
    /// <summary>Slower than this, in units a second, leaves no wake.</summary>
    const float WakeSpeed = 0.5f;

    public float Degrees { get; init; } = 2;

    public required SceneObject Trail { get; init; }

    Vector3 last;

    protected override void Start() => last = Owner.Position;

    protected override void Frame()
    {
        float time = (float)Clock.Time;
        Owner.LocalAngles = new(Degrees * MathF.Sin(time * 1.1f), 0, Degrees * 0.8f * MathF.Sin(time * 0.83f + 1));
        var now = Owner.Position;
        if (Clock.DeltaF > 0)
            Trail.Active = Vector3.Distance(now, last) / Clock.DeltaF > WakeSpeed;
        last = now;
    }
}
