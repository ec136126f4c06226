namespace Varnholt.Engine;

/// <summary>The ears in the world. Without them, sources that have a range are not heard.</summary>
public sealed class SoundListener : Component
{
    /// <summary>The most that the far ear loses of a sound from one side.</summary>
    const float Shading = 0.6f;

    static SoundListener? present;

    protected override void Enable() => present = this;

    protected override void Disable()
    {
        if (present == this)
            present = null;
    }

    /// <summary>The loudness, left and right, of a sound that fades out at <paramref name="range"/>.</summary>
    internal static Vector2 Hear(Vector3 position, float range)
    {
        if (present is null)
            return Vector2.Zero;
        var offset = (position - present.Owner.Position) / range;
        float side = Math.Clamp(2 * Vector3.Dot(offset, present.Owner.Right), -1, 1) * Shading;
        return Ease.InOutSine.At(1 - offset.Length()) * new Vector2(1 - Math.Max(0, side), 1 + Math.Min(0, side));
    }
}
