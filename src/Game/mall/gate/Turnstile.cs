namespace Varnholt;

/// <summary>A lane's arm. It swings aside for each customer who is let through, and stays aside during a boost.</summary>
public sealed class Turnstile : Component
{
    const float OpenDegrees = -85;
    const float DegreesPerSecond = 480;
    const double OpenSeconds = 0.9;

    Student? served;
    double shutsAt;
    bool isBoosted;
    float angle;

    public required VarnPath.Queue line { get; init; }
    public required Sound3DComponent beep { get; init; }

    /// <summary>Shown during a boost.</summary>
    public required SceneObject sparkles { get; init; }

    protected override void Start() =>
        Every(1, () => sparkles.Active = isBoosted = GateBase.Instance.IsBoostEffectHappenning());

    protected override void Frame()
    {
        if (served is not null && served != line.First)
        {
            shutsAt = Clock.Time + OpenSeconds;
            beep.Play();
        }
        served = line.First;

        float goal = isBoosted || Clock.Time < shutsAt ? OpenDegrees : 0;
        float step = DegreesPerSecond * Clock.DeltaF;
        angle += Math.Clamp(goal - angle, -step, step);
        Owner.LocalAngles = new(0, angle, 0);
    }
}
