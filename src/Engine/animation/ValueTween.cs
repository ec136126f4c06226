namespace Varnholt.Engine;

/// <summary>Takes one value from wherever it is when the tween begins to exactly its goal.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    readonly Func<T> get;
    readonly Action<T> set;
    readonly Func<T, T, float, T> blend;
    readonly T goal;
    T? start;
    Ease ease = Ease.OutQuad;
    bool returns;

    internal ValueTween(
        SceneObject? owner,
        Func<T> get,
        Action<T> set,
        T goal,
        double seconds,
        Func<T, T, float, T> blend
    )
        : base(owner)
    {
        (this.get, this.set, this.goal, this.blend) = (get, set, goal, blend);
        RoundSeconds = Math.Max(0, seconds);
    }

    private protected override double RoundSeconds { get; }

    /// <summary>Without this a tween is <see cref="Ease.OutQuad"/>.</summary>
    public ValueTween<T> Eased(Ease shape)
    {
        ease = shape;
        return this;
    }

    /// <summary>Goes there and back, for ever unless a number of single trips is given.</summary>
    public ValueTween<T> BackAndForth(int trips = int.MaxValue)
    {
        returns = true;
        return this.Looped(trips);
    }

    private protected override void Show(double moment, int round)
    {
        start ??= get();
        float t = (float)Math.Min(1, moment / RoundSeconds);
        if (returns && round % 2 == 1)
            t = 1 - t;
        float share = ease.At(t);
        set(share == 1 ? goal : blend(start.Value, goal, share));
    }

    private protected override void ShowStart() => set(start!.Value);
}
