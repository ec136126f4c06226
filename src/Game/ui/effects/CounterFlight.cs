using System.Numerics;

/// <summary>
/// A reward's flight to its counter on a banner. The reward is credited as it is granted, so that nothing that cuts
/// the flight short (a second flight, a scene change, a quit or a kill) can lose it or pay it twice; its
/// <see cref="CounterFigure{T}"/> keeps the amount out of the counter until this flight lands it.
/// </summary>
public sealed class CounterFlight<T>(CoinAnimation animation, CounterFigure<T> figure)
    where T : struct, IAdditionOperators<T, T, T>, ISubtractionOperators<T, T, T>, IComparable<T>
{
    public CoinAnimation Animation => animation;

    /// <summary>Each game's dressing: as a flight sets off, and as it lands once the counter shows the new figure.</summary>
    public Action? Starting { get; init; }
    public Action? Landing { get; init; }

    /// <summary>Sends the game's report of a reward, with its amount.</summary>
    public Action<EventValue>? Report { get; init; }

    /// <summary>Credits a reward at once, and keeps it out of the counter until its flight lands.</summary>
    /// <param name="reported">The amount, when the flight is to be reported as a reward.</param>
    public void Pay(
        T amount,
        Action credit,
        EventValue? reported = null,
        CoinAnimation.PlayOverDelegate? landed = null,
        FlightWay way = default
    )
    {
        credit();
        figure.Hold(amount);
        Fly(amount, landed, reported, way);
    }

    /// <summary>Flies an amount that was credited and held earlier, as a reveal does when it ends.</summary>
    public void Fly(
        T amount,
        CoinAnimation.PlayOverDelegate? landed = null,
        EventValue? reported = null,
        FlightWay way = default
    ) => Launch(amount, () => figure.Land(amount), landed, reported, way);

    /// <summary>Flies a reward that a screen kept, and lands it as the flight ends, however it ends.</summary>
    public void Fly(HeldReward<T> held, CoinAnimation.PlayOverDelegate? landed = null, EventValue? reported = null) =>
        Launch(held.Amount, held.Land, landed, reported, default);

    void Launch(T amount, Action land, CoinAnimation.PlayOverDelegate? landed, EventValue? reported, FlightWay way)
    {
        Starting?.Invoke();
        animation.Play(way.IsTargetPos, way.Target, way.Begin, Land);
        if (reported is { } value)
            Report?.Invoke(value);

        void Land()
        {
            land();
            Landing?.Invoke();
            landed?.Invoke();
        }
    }
}

/// <summary>Where a flight sets off and lands, when not at its animation's own points.</summary>
public readonly record struct FlightWay(bool IsTargetPos, SceneObject? Target, Vector3 Begin);
