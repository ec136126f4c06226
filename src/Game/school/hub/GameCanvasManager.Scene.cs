// The start of the school's scene, and what covers or flies over it.
public sealed partial class GameCanvasManager
{
    const int CoinReward = 1;
    const int DiamondReward = 2;

    /// <summary>Raised as each school scene starts. A subscriber stays for the life of the process.</summary>
    public static event Action? OnGameCanvasStarted;

    /// <summary>From the first start of the school's scene until the process ends.</summary>
    public static bool IsGameStarted { get; private set; }

    public required SceneObject LoadingMask { get; init; }
    public required CoinAnimation coinAnimation { get; init; }
    public required CoinAnimation diamondAnimation { get; init; }

    protected override SceneObject BusyCover => LoadingMask;

    public CounterFlight<double> Coins => field ??= Flight(coinAnimation, Wallet.MoneyFigure, CoinReward);

    public CounterFlight<double> Diamonds => field ??= Flight(diamondAnimation, Wallet.DiamondFigure, DiamondReward);

    protected override void Start()
    {
        School.SoundController.InstanceOrNull?.OnGameSceneStart();
        SceneMananger.OnEnterSchoolScene();
        OnGameCanvasStarted?.Invoke();
        IsGameStarted = true;
        base.Start();
    }

    /// <summary>Each return reports the time since the school was entered.</summary>
    protected override void FocusChanged(bool focused)
    {
        if (focused)
            SceneMananger.OnLeaveSchoolScene();
    }

    static CounterFlight<double> Flight(CoinAnimation animation, CounterFigure<double> figure, int kind) =>
        new(animation, figure) { Report = amount => Analytics.Send("receive_reward", ("t", kind), ("m", amount)) };
}
