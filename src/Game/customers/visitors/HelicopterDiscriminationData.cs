/// <summary>Makes the helicopter's next offer larger after a refusal, and smaller after one that was taken.</summary>
public sealed class HelicopterDiscriminationData : SingletonProvider<HelicopterDiscriminationData>
{
    const string MoneyKey = "HelicopterDiscriminationMoney";
    const string GemKey = "HelicopterDiscriminationGem";
    const int LargestFactor = 10_000;
    const int LargestAddend = 30;
    const int GemStep = 5;

    /// <summary>Multiplies a money offer.</summary>
    public int HelicopterDiscriminationMoney
    {
        get => IsSwitchedOff ? 1 : LocalStore.GetInt(MoneyKey, 1);
        set => UserSaveManager.SetInt(MoneyKey, Math.Clamp(value, 1, LargestFactor));
    }

    /// <summary>Is added to a diamond offer.</summary>
    public int HelicopterDiscriminationGem
    {
        get => IsSwitchedOff ? 1 : LocalStore.GetInt(GemKey);
        set => UserSaveManager.SetInt(GemKey, Math.Clamp(value, 0, LargestAddend));
    }

    static bool IsSwitchedOff =>
        RemoteConfigManager.isActivate && !RemoteConfigManager.GetBooleanValue("helicopter_discrimination_enable");

    public void WatchADGetMoneyReceive() => HelicopterDiscriminationMoney /= 2;

    public void WatchADGetMoneyReject() => HelicopterDiscriminationMoney *= 2;

    public void WatchADGetGemReceive() => HelicopterDiscriminationGem -= GemStep;

    public void WatchADGetGemReject() => HelicopterDiscriminationGem += GemStep;
}
