/*
 * Checks the wallet's balances against what it announces, shows and stores. A balance changes at
 * once, while the shown figure leaves out whatever DiamondFigure holds until Land releases it.
 */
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
            // Added twice, the handler must still hear each change once: 100 for the shown gain
            // and 0 for the spending, but nothing for the hidden 70 or the refused 100.01.
            Wallet.OnMoneyChange += heard.Add;

            Wallet.AddMoney(70, isShow: false);
            Wallet.AddMoney(30, isShow: true);
            Assert.False(Wallet.CostMoney(100.01));
            Assert.True(Wallet.CostMoney(100));
            Assert.False(Wallet.CostDiamond(1));
            Assert.Equal([100, 0], heard);
        });

    [Fact]
    public void The_shown_figure_leaves_out_each_reward_until_it_lands_and_never_goes_below_zero() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            Wallet.Clear();
            Wallet.AddDiamond(50, isShow: false);
            Wallet.DiamondFigure.Hold(50);
            Wallet.AddDiamond(20, isShow: false);
            Wallet.DiamondFigure.Hold(20);
            Wallet.AddDiamond(5, isShow: true);
            Assert.True(Wallet.CostDiamond(2));
            // 50 + 20 + 5 - 2 leaves 73, of which 70 is still held, so 3 shows.
            Assert.Equal((3, 73), (Wallet.ShowDiamond, Wallet.Diamond));

            Wallet.DiamondFigure.Land(20);
            Assert.Equal(23, Wallet.ShowDiamond);
            // A purchase may spend what is still flying.
            Assert.True(Wallet.CostDiamond(60));
            // 13 - 50 would be -37, so 0 shows and the figure stays frozen until the last 50
            // lands.
            Assert.Equal((0, 13, true), (Wallet.ShowDiamond, Wallet.Diamond, Wallet.freezeDiamondB));
            Wallet.DiamondFigure.Land(50);
            Assert.Equal((13, false), (Wallet.ShowDiamond, Wallet.freezeDiamondB));
        });

    [Fact]
    public void Saving_before_the_first_read_keeps_the_balances() =>
        Sandbox.Play(_ =>
        {
            LocalStore.SetString("Money", "1.5E+20");
            LocalStore.SetString("Diamond", "42");
            // Nothing has read the balances yet, so the save must not write zeros over them.
            Wallet.SaveValueToLocal();
            Assert.Equal(("1.5E+20", "42"), (LocalStore.GetString("Money"), LocalStore.GetString("Diamond")));
        });
}
