namespace Varnholt;

/// <summary>Flies the mall's coins and diamonds to the banner, with their flashes and sounds.</summary>
public sealed class GamePSManager : SingletonBehavior<GamePSManager>
{
    public const string MoneyFlash = "Money";
    public const string DiamondFlash = "Diamond";

    public required CoinAnimation coinAnimation;
    public required CoinAnimation diamondAnimation;

    public CounterFlight<double> Coins =>
        field ??= new(coinAnimation, Wallet.MoneyFigure)
        {
            Starting = () =>
            {
                UIEffect.GetInstance(MoneyFlash)?.ChangePosition();
                SoundController.InstanceOrNull?.PlaySFX(SFXType.uiaddmoney);
            },
            Landing = () => UIEffect.GetInstance(MoneyFlash)?.Play(),
            Report = amount => Analytics.Send("dr_receive_reward", ("t", 1), ("m", amount)),
        };

    // Unlike the coins' sound, the diamonds' comes as they land.
    public CounterFlight<double> Diamonds =>
        field ??= new(diamondAnimation, Wallet.DiamondFigure)
        {
            Starting = () => UIEffect.GetInstance(DiamondFlash)?.ChangePosition(),
            Landing = () =>
            {
                UIEffect.GetInstance(DiamondFlash)?.Play();
                SoundController.InstanceOrNull?.PlaySFX(SFXType.uiadddiamond);
            },
        };

    /// <summary>Flies coins that were credited and held already; <paramref name="value"/> of them land.</summary>
    public void PlayCoinAddAnim(
        CoinAnimation.PlayOverDelegate? callback = null,
        bool withReport = false,
        double value = 0
    ) => Coins.Fly(value, callback, withReport ? value : null);

    public void PlayDiamondAddAnim(CoinAnimation.PlayOverDelegate? callback = null, double value = 0) =>
        Diamonds.Fly(value, callback);
}
