namespace Vivovoz;

/// <summary>
/// Carries a reward to the top banner and pays it on arrival. Every payout runs exactly once: when its flight
/// arrives, or when the scene ends first, so that leaving mid-flight loses nothing.
/// </summary>
public sealed class FlyAnimationController : SingletonBehavior<FlyAnimationController>
{
    const int DiamondReward = 2;
    const int MagicReward = 3;

    readonly List<Payout> pending = [];

    public required CoinAnimation GemAnimation { get; init; }
    public required CoinAnimation MagicAnimation { get; init; }

    /// <summary>Flies diamonds when the scene has its effects, and otherwise pays at once.</summary>
    public static void FlyDiamonds(CoinAnimation.PlayOverDelegate callback, double value)
    {
        if (InstanceOrNull is { } fly)
            fly.PlayDiamondAddAnim(callback, true, value);
        else
        {
            Report(DiamondReward, value);
            callback();
        }
    }

    /// <summary>The same for the creature currency.</summary>
    public static void FlyMagic(CoinAnimation.PlayOverDelegate callback, BigDecimal value)
    {
        if (InstanceOrNull is { } fly)
            fly.PlayMagicAddAnim(callback, true, value);
        else
        {
            Report(MagicReward, $"{value}");
            callback();
        }
    }

    public void PlayDiamondAddAnim(
        CoinAnimation.PlayOverDelegate? callback,
        bool withReport,
        double value,
        bool isTargetPos = false,
        SceneObject? targetPos = null,
        Vector3 beginPos = default
    )
    {
        GemAnimation.Play(isTargetPos, targetPos, beginPos, Keep(callback));
        if (withReport)
            Report(DiamondReward, value);
    }

    public void PlayMagicAddAnim(
        CoinAnimation.PlayOverDelegate? callback,
        bool withReport,
        BigDecimal value,
        bool isTargetPos = false,
        SceneObject? targetPos = null,
        Vector3 beginPos = default
    )
    {
        MagicAnimation.Play(isTargetPos, targetPos, beginPos, Keep(callback));
        if (withReport)
            Report(MagicReward, $"{value}");
    }

    /// <summary>A gem for the debug controls.</summary>
    public void test1() =>
        PlayDiamondAddAnim(
            () =>
            {
                Wallet.AddDiamond(1, true);
                UIEffect.GetInstance("Diamond")?.Play();
            },
            true,
            1
        );

    /// <summary>One of the currency for the debug controls.</summary>
    public void test2() =>
        PlayMagicAddAnim(
            () =>
            {
                if (VivovozDataController.instance is { } world)
                    world.currency += 1;
                UIEffect.GetInstance("Magic")?.Play();
            },
            true,
            1
        );

    /// <summary>How many payouts are still in the air.</summary>
    public int PendingCount => pending.Count;

    protected override void Destroyed()
    {
        foreach (var payout in pending.ToArray())
            payout.Run();
    }

    CoinAnimation.PlayOverDelegate? Keep(CoinAnimation.PlayOverDelegate? callback)
    {
        if (callback is null)
            return null;
        var payout = new Payout(this, callback);
        pending.Add(payout);
        return payout.Run;
    }

    static void Report(int kind, EventValue value) => Analytics.Send("receive_reward", ("t", (long)kind), ("m", value));

    sealed class Payout(FlyAnimationController owner, CoinAnimation.PlayOverDelegate callback)
    {
        bool done;

        public void Run()
        {
            if (done)
                return;
            done = true;
            owner.pending.Remove(this);
            Log.Guard(callback.Invoke);
        }
    }
}
