namespace Vivovoz;

/// <summary>
/// Carries a reward to the top banner. The reward is credited as it is granted and the banner shows it as the flight
/// lands, so that leaving, quitting or a kill mid-flight can neither lose it nor pay it twice.
/// </summary>
public sealed class FlyAnimationController : SingletonBehavior<FlyAnimationController>
{
    const int DiamondReward = 2;
    const int MagicReward = 3;

    public required CoinAnimation GemAnimation { get; init; }
    public required CoinAnimation MagicAnimation { get; init; }

    public CounterFlight<double> Gems =>
        field ??= new(GemAnimation, Wallet.DiamondFigure)
        {
            Landing = () => TopBanner.InstanceOrNull?.UpdateUI(),
            Report = amount => Report(DiamondReward, amount),
        };

    public CounterFlight<BigDecimal> Magic =>
        field ??= new(MagicAnimation, TopBanner.MagicFigure) { Report = amount => Report(MagicReward, amount) };

    /// <summary>Pays diamonds into the school's wallet, and flies them when the scene has its effects.</summary>
    public static void PayDiamonds(double gems, CoinAnimation.PlayOverDelegate? landed = null)
    {
        if (InstanceOrNull is { } fly)
            fly.Gems.Pay(gems, () => Wallet.AddDiamond(gems, isShow: false), gems, landed);
        else
        {
            Wallet.AddDiamond(gems, isShow: true);
            Report(DiamondReward, gems);
        }
    }

    /// <summary>The same for the creature currency, which <paramref name="credit"/> adds.</summary>
    public static void PayMagic(Action credit, BigDecimal amount, CoinAnimation.PlayOverDelegate? landed = null)
    {
        if (InstanceOrNull is { } fly)
            fly.Magic.Pay(amount, credit, $"{amount}", landed);
        else
        {
            credit();
            Report(MagicReward, $"{amount}");
        }
    }

    /// <summary>Flies an amount that was credited and held already; <paramref name="value"/> of it lands.</summary>
    public void PlayDiamondAddAnim(CoinAnimation.PlayOverDelegate? callback, bool withReport, double value) =>
        Gems.Fly(value, callback, withReport ? value : null);

    public void PlayMagicAddAnim(CoinAnimation.PlayOverDelegate? callback, bool withReport, BigDecimal value) =>
        Magic.Fly(value, callback, withReport ? $"{value}" : null);

    /// <summary>A gem for the debug controls.</summary>
    public void test1() => PayDiamonds(1, () => UIEffect.GetInstance("Diamond")?.Play());

    /// <summary>One of the currency for the debug controls.</summary>
    public void test2() =>
        PayMagic(
            () =>
            {
                if (VivovozDataController.instance is { } world)
                    world.currency += 1;
            },
            1,
            () => UIEffect.GetInstance("Magic")?.Play()
        );

    static void Report(int kind, EventValue value) => Analytics.Send("receive_reward", ("t", (long)kind), ("m", value));
}
