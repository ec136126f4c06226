namespace Varnholt.Scenes;

/// <summary>Swings its object to and fro about its own y axis, as a flag or a banner does in the wind.</summary>
sealed class Sway : Component
{
    /// <summary>The swing's reach either side.</summary>
    public required float Degrees { get; init; }

    /// <summary>One swing there and back.</summary>
    public required float Seconds { get; init; }

    Quaternion rest;

    protected override void Start() => rest = Owner.LocalRotation;

    protected override void Frame()
    {
        float angle = Degrees * MathF.Sin((float)(Clock.Time / Seconds) * MathF.Tau);
        Owner.LocalRotation = rest * Rotations.FromAngles(0, angle, 0);
    }
}
