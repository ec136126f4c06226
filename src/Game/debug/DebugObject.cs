namespace Varnholt;

/// <summary>Buttons that fill the wallet, for a build with the switch on or a player on the list of testers.</summary>
public sealed class DebugObject : Component
{
    /// <summary>In place of a number of hours: multiplies the money.</summary>
    const int Multiply = -1;
    const double SecondsBetweenChecks = 3;

    public required SceneObject obj;
    public required TextField inputField;

    public int GetNumForInputField() => int.TryParse(inputField.Text, out var number) ? number : 0;

    /// <summary>Adds as many hours of income as the field says.</summary>
    public void OnClickDebugAddMoneyBtn()
    {
        var hours = GetNumForInputField();
        if (hours == Multiply)
        {
            Wallet.AddMoney(10, true);
            Wallet.AddMoney(Wallet.Money * 10000, true);
        }
        else if (hours >= 0)
        {
            Wallet.AddMoney(ShopBase.GetTotalShopsPerMinProfit() * 60.0 * hours, true);
        }
        Analytics.Send("dr_debug", ("type", 1));
    }

    public void OnClickDebugAddGem()
    {
        Wallet.AddDiamond(10, true);
        Wallet.AddDiamond(Wallet.Diamond * 100, true);
        Analytics.Send("dr_debug", ("type", 2));
    }

    protected override void Wake() => obj.Active = false;

    protected override void Start()
    {
        if (GameConfig.GetMscConfigValue<bool>("debug_add_money_btn"))
            obj.Active = true;
        else
            Run(checkDebugAddBtn());
    }

    IEnumerator<Wait> checkDebugAddBtn() =>
        RemoteConfigManager.AskWhetherTester(
            SecondsBetweenChecks,
            isIn =>
            {
                DebugView.Log($"RemoteConfig, callback isIn={isIn}");
                obj.Active = isIn;
            }
        );
}
