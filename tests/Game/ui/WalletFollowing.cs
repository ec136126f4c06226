using Varnholt.Scenes;

namespace Varnholt.Tests;

/// <summary>A money button of an open panel against a wallet that moves between the panel's refreshes.</summary>
/// <param name="Open">Opens the button's panel.</param>
/// <param name="Close">Closes the panel again, or null where the purchase closes it.</param>
record MoneyButton(Action Open, string Button, Func<double> Price, string? Close);

static class WalletFollowing
{
    /// <summary>
    /// For each button in turn: opens its panel and waits past a refresh, then at moments spread over more than a
    /// second holds the wallet a cent short of the price and then at it, and sees the button grey the frame after the
    /// one and lit the frame after the other. A tap then buys at the price.
    /// </summary>
    public static void SeeFollowTheWallet(this Driver game, IEnumerable<MoneyButton> buttons)
    {
        foreach (var (open, name, price, close) in buttons)
        {
            open();
            game.Wait(1.1);
            var lit = Lit(name);
            for (int moment = 0; moment < 4; moment++)
            {
                Hold(price() - 0.01);
                Assert.False(lit(), $"{name} lit at moment {moment}");
                Hold(price());
                Assert.True(lit(), $"{name} grey at moment {moment}");
                game.Wait(0.3);
            }
            game.Tap(name);
            Assert.Equal(0, Wallet.Money);
            if (close is not null)
                game.Tap(close);
            game.Wait(0.5);
        }

        // The wallet as a coin that lands leaves it, with no refresh of its own.
        void Hold(double money)
        {
            Wallet.ClearMoney();
            Wallet.AddMoney(money, isShow: false);
            game.Frames(2);
        }
    }

    /// <summary>
    /// Whether a press on the button would start, as its press holds it, or the plain button without one; a sign in the
    /// world is lit while it stands out.
    /// </summary>
    static Func<bool> Lit(string name)
    {
        var found = Targets.Find(name);
        if (found.Get<ButtonPressComponent>() is { } press)
            return () => press.interactable;
        if (found.Get<BuildSign>() is { } sign)
            return () => !sign.IsPressed;
        var button = (Button)found;
        return () => button.Interactable;
    }
}
