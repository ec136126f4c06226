namespace Varnholt;

/// <summary>Flies the mall's coins and diamonds to the banner, with their flashes and sounds.</summary>
public sealed class GamePSManager : SingletonBehavior<GamePSManager>
{
    public const string MoneyFlash = "Money";
    public const string DiamondFlash = "Diamond";

    public required CoinAnimation coinAnimation;
    public required CoinAnimation diamondAnimation;

    public CounterFlight Coins =>
        field ??= new(coinAnimation, CounterFlight.Money)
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
    public CounterFlight Diamonds =>
        field ??= new(diamondAnimation, CounterFlight.Diamonds)
        {
            Starting = () => UIEffect.GetInstance(DiamondFlash)?.ChangePosition(),
            Landing = () =>
            {
                UIEffect.GetInstance(DiamondFlash)?.Play();
                SoundController.InstanceOrNull?.PlaySFX(SFXType.uiadddiamond);
            },
        };

    /// <summary>The caller has credited the coins, under the banner's hold; the landing releases it.</summary>
    public void PlayCoinAddAnim(
        CoinAnimation.PlayOverDelegate? callback = null,
        bool withReport = false,
        double value = 0
    ) => Coins.Play(callback, withReport ? value : null);

    public void PlayDiamondAddAnim(CoinAnimation.PlayOverDelegate? callback = null) => Diamonds.Play(callback);
}
