using System.Numerics;

/// <summary>What a screen keeps of a reward that it is to show, whatever its currency.</summary>
public interface IHeldReward
{
    bool IsOver { get; }

    /// <summary>Shows the amount on its counter, once.</summary>
    void Land();
}

/// <summary>
/// A reward that is credited and kept out of its counter until it is shown. It ends once, whichever comes first: its
/// flight lands it, or whatever was to show it ends without sending it and lets it go, to show at once.
/// </summary>
public sealed class HeldReward<T> : IHeldReward
    where T : struct, IAdditionOperators<T, T, T>, ISubtractionOperators<T, T, T>, IComparable<T>
{
    readonly CounterFigure<T> figure;
    readonly int scene;

    internal HeldReward(CounterFigure<T> figure, T amount, int scene)
    {
        (this.figure, Amount, this.scene) = (figure, amount, scene);
        // Nothing to show, and no flourish to make.
        IsOver = amount.CompareTo(default) <= 0;
    }

    public T Amount { get; }

    public bool IsOver { get; private set; }

    public void Land()
    {
        if (IsOver)
            return;
        IsOver = true;
        // A new scene has let go of all that was held before it.
        if (scene == figure.Scene)
            figure.Land(Amount);
    }
}
