namespace Varnholt.Playtest;

/// <summary>The tag under the income, which says what keeps the customers' takings below the shops' figure.</summary>
sealed class TakingsTour : Tour
{
    protected override void Walk()
    {
        Game.Boot(MallSize.New);
        var forge = ShopBase.ShopList[0];
        Wallet.AddMoney(1e9, false);
        for (int i = 0; i < 8; i++)
            (forge.UpgradeEmployeeNum(forced: true), forge.UpgradeEfficiencyLevel()).ToString();
        Game.FastForward(220);
        Shot("too-few-cars");
        for (int i = 0; i < 30; i++)
            ParkingBase.Instance.UpgradeAdvertiseLevel();
        Game.FastForward(240);
        Shot("car-park-full");
    }
}
