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

    public float At(float time)
    {
        var (from, to, share) = Locate(keys, time);
        return from == to ? keys[from].Value : float.Lerp(keys[from].Value, keys[to].Value, share);
    }

    internal static T Sample<T>(Keyframe<T>[] keys, float time, Func<T, T, float, T> blend)
    {
        var (from, to, share) = Locate(keys, time);
        return from == to ? keys[from].Value : blend(keys[from].Value, keys[to].Value, share);
    }

    /// <summary>The keys on either side of a moment and the eased share of the way between them, or twice the nearest key.</summary>
    static (int From, int To, float Share) Locate<T>(Keyframe<T>[] keys, float time)
    {
        if (time < keys[0].Time)
            return (0, 0, 0);
        for (int i = 1; i < keys.Length; i++)
        {
            float from = keys[i - 1].Time,
                to = keys[i].Time;
            if (time < to)
                return (i - 1, i, keys[i].Ease.At((time - from) / (to - from)));
        }
        return (keys.Length - 1, keys.Length - 1, 0);
    }
}
