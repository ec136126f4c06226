/// <summary>
/// A reward's flight to its counter on a banner. The reward is credited as it is granted, so that nothing that cuts
/// the flight short (a second flight, a scene change, a quit or a kill) can lose it or pay it twice; the counter keeps
/// its old figure until the flight lands, and then shows the new one.
/// </summary>
public sealed class CounterFlight(CoinAnimation animation, CounterFlight.Counter counter)
{
    /// <summary>Holds a counter's figure while a reward flies in, and shows the balance again.</summary>
    public readonly record struct Counter(Action Hold, Action Show);

    public static readonly Counter Money = new(
        () => Wallet.freezeMoneyB = true,
        () =>
        {
            Wallet.freezeMoneyB = false;
            Wallet.RefreshMoney();
        }
    );

    public static readonly Counter Diamonds = new(
        () => Wallet.freezeDiamondB = true,
        () =>
        {
            Wallet.freezeDiamondB = false;
            Wallet.RefreshDiamond();
        }
    );

    public CoinAnimation Animation => animation;

    /// <summary>Each game's dressing: as a flight sets off, and as it lands once the counter shows the new figure.</summary>
    public Action? Starting { get; init; }
    public Action? Landing { get; init; }

    /// <summary>Sends the game's report of a reward, with its amount.</summary>
    public Action<EventValue>? Report { get; init; }

    /// <summary>A flight that credits nothing: the caller has paid already, under <see cref="Counter.Hold"/>.</summary>
    /// <param name="reported">The amount, when the flight is to be reported as a reward.</param>
    public void Play(CoinAnimation.PlayOverDelegate? landed, EventValue? reported = null, FlightWay way = default)
    {
        Starting?.Invoke();
        animation.Play(way.IsTargetPos, way.Target, way.Begin, Land);
        if (reported is { } amount)
            Report?.Invoke(amount);

        void Land()
        {
            counter.Show();
            Landing?.Invoke();
            landed?.Invoke();
        }
    }

    /// <summary>Credits a reward at once, and lets the flight show it.</summary>
    public void Pay(Action credit, EventValue? reported = null, CoinAnimation.PlayOverDelegate? landed = null)
    {
        counter.Hold();
        credit();
        Play(landed, reported);
    }
}

/// <summary>Where a flight sets off and lands, when not at its animation's own points.</summary>
public readonly record struct FlightWay(bool IsTargetPos, SceneObject? Target, Vector3 Begin);
