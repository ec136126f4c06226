namespace Varnholt.Engine;

/// <summary>A value at a moment. <paramref name="Ease"/> shapes the way to it from the key before.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

/// <summary>A number over time, through keys in rising order and level beyond them: <c>new Curve((0, 1), (0.5f, 1.1f), (1, 1))</c>.</summary>
public sealed class Curve(params Keyframe<float>[] keys)
{
    public static Curve Between(float from, float to, Ease ease = Ease.Linear) => new((0, from), (1, to, ease));

    public float At(float time) => Sample(keys, time, float.Lerp);

    internal static T Sample<T>(Keyframe<T>[] keys, float time, Func<T, T, float, T> blend)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return blend(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
