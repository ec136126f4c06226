using System.Numerics;

/// <summary>
/// What a counter on a banner shows: its balance, less the rewards that are credited and still on their way to it.
/// Each reward lands its own amount, so that the counter follows every other change (a sale, a purchase) meanwhile, and
/// one flight's landing never shows another's reward. A scene that ends lets go of all, since its flights end with it.
/// </summary>
/// <param name="balance">The amount in the wallet, rewards included.</param>
/// <param name="changed">Tells the banners that the figure changed.</param>
/// <param name="landed">Tells them that a reward has landed: the same, with whatever flourish the counter has.</param>
public sealed class CounterFigure<T>
    where T : struct, IAdditionOperators<T, T, T>, ISubtractionOperators<T, T, T>, IComparable<T>
{
    readonly Func<T> balance;
    readonly Action changed;
    readonly Action landed;

    /// <summary>Credited and not yet landed; never below zero.</summary>
    T flying;

    public CounterFigure(Func<T> balance, Action changed, Action landed)
    {
        (this.balance, this.changed, this.landed) = (balance, changed, landed);
        Stage.Loaded += _ =>
        {
            Scene++;
            LetGo();
        };
    }

    /// <summary>Counts the scenes, whose start lets go of whatever the last one held.</summary>
    internal int Scene { get; private set; }

    /// <summary>The balance less what is flying, and never below zero, for a purchase may spend a reward in the air.</summary>
    public T Shown => AtLeastZero(balance() - flying);

    public bool IsHeld => flying.CompareTo(default) > 0;

    /// <summary>Keeps an amount out of the figure until it lands. Call it once the amount is credited.</summary>
    public HeldReward<T> Hold(T amount)
    {
        flying = AtLeastZero(flying + amount);
        changed();
        return new(this, amount, Scene);
    }

    public void Land(T amount)
    {
        flying = AtLeastZero(flying - amount);
        landed();
    }

    /// <summary>Shows the whole balance: for a scene that ends, or a reveal that is cut short.</summary>
    public void LetGo()
    {
        if (!IsHeld)
            return;
        flying = default;
        landed();
    }

    static T AtLeastZero(T value) => value.CompareTo(default) < 0 ? default : value;
}
