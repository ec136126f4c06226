namespace Varnholt.Tests;

public class WalletTests
{
    [Fact]
    public void Spends_only_what_is_there_and_announces_each_shown_change_once() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            Wallet.Clear();
            List<double> heard = [];
            Wallet.OnMoneyChange += heard.Add;
            Wallet.OnMoneyChange += heard.Add;

            Wallet.AddMoney(70, isShow: false);
            Wallet.AddMoney(30, isShow: true);
            Assert.False(Wallet.CostMoney(100.01));
            Assert.True(Wallet.CostMoney(100));
            Assert.False(Wallet.CostDiamond(1));
            Assert.Equal([100, 0], heard);
        });

    [Fact]
    public void A_freeze_that_nothing_lifts_ends_by_itself() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            Wallet.Clear();
            Wallet.freezeMoneyB = Wallet.freezeDiamondB = true;
            for (var i = 0; i < 9; i++)
                Wallet.AddMoney(1, true);
            Wallet.AddDiamond(5, true);
            Assert.Equal((0, 0), (Wallet.ShowMoney, Wallet.ShowDiamond));

            Wallet.AddMoney(1, true);
            Wallet.AddDiamond(5, true);
            Assert.Equal((10, 10), (Wallet.ShowMoney, Wallet.ShowDiamond));
        });

    [Fact]
    public void Saving_before_the_first_read_keeps_the_balances() =>
        Sandbox.Play(_ =>
        {
            LocalStore.SetString("Money", "1.5E+20");
            LocalStore.SetString("Diamond", "42");
            Wallet.SaveValueToLocal();
            Assert.Equal(("1.5E+20", "42"), (LocalStore.GetString("Money"), LocalStore.GetString("Diamond")));
        });
}
