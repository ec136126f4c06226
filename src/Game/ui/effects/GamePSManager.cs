namespace Varnholt;

/// <summary>Flies coins or diamonds to the banner. The caller holds the wallet's display; the arrival releases it.</summary>
public sealed class GamePSManager : SingletonBehavior<GamePSManager>
{
    public const string MoneyFlash = "Money";
    public const string DiamondFlash = "Diamond";

    public required CoinAnimation coinAnimation;
    public required CoinAnimation diamondAnimation;

    public void PlayCoinAddAnim(
        CoinAnimation.PlayOverDelegate? callback = null,
        bool withReport = false,
        double value = 0,
        bool isTargetPos = false,
        SceneObject? targetPos = null,
        Vector3 beginPos = default
    )
    {
        UIEffect.GetInstance(MoneyFlash)?.ChangePosition();
        SoundController.InstanceOrNull?.PlaySFX(SFXType.uiaddmoney);
        coinAnimation.Play(isTargetPos, targetPos, beginPos, Arrived);
        if (withReport)
            Analytics.Send("dr_receive_reward", ("t", 1), ("m", value));

        void Arrived()
        {
            UIEffect.GetInstance(MoneyFlash)?.Play();
            Wallet.freezeMoneyB = false;
            Wallet.RefreshMoney();
            callback?.Invoke();
        }
    }

    public void PlayDiamondAddAnim(
        CoinAnimation.PlayOverDelegate? callback = null,
        bool isTargetPos = false,
        SceneObject? targetPos = null,
        Vector3 beginPos = default
    )
    {
        UIEffect.GetInstance(DiamondFlash)?.ChangePosition();
        diamondAnimation.Play(isTargetPos, targetPos, beginPos, Arrived);

        void Arrived()
        {
            UIEffect.GetInstance(DiamondFlash)?.Play();
            SoundController.InstanceOrNull?.PlaySFX(SFXType.uiadddiamond);
            Wallet.freezeDiamondB = false;
            Wallet.RefreshDiamond();
            callback?.Invoke();
        }
    }
}
