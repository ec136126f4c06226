using Varnholt.Scenes;

namespace Varnholt.Tests;

/// <summary>A button of an open panel that sells, against a wallet that moves between the panel's refreshes.</summary>
/// <param name="Open">Opens the button's panel.</param>
/// <param name="Close">Closes the panel again, or null where the purchase closes it.</param>
/// <param name="Pays">The currency of its price.</param>
record MoneyButton(Action Open, string Button, Func<double> Price, string? Close, Pays Pays = Pays.Money);

enum Pays
{
    Money,
    Diamonds,

    /// <summary>The creature world's currency.</summary>
    Magic,
}

static class WalletFollowing
{
    /// <summary>
    /// For each button in turn: opens its panel and waits past a refresh, then at moments spread over more than a
    /// second holds the wallet a cent short of the price and then at it, and sees the button grey the frame after the
    /// one and lit the frame after the other. A tap then buys at the price, at once or as its screen goes dark.
    /// </summary>
    public static void SeeFollowTheWallet(this Driver game, IEnumerable<MoneyButton> buttons)
    {
        foreach (var (open, name, price, close, pays) in buttons)
        {
            open();
            game.Wait(1.1);
            var lit = Lit(name);
            for (int moment = 0; moment < 4; moment++)
            {
                game.Hold(pays, price() - 0.01);
                Assert.False(lit(), $"{name} lit at moment {moment}");
                game.Hold(pays, price());
                Assert.True(lit(), $"{name} grey at moment {moment}");
                game.Wait(0.3);
            }
            game.Tap(name);
            // A move to a new city pays once the screen has gone dark.
            game.WaitUntil(() => Held(pays) < 1e-6, withinSeconds: 10);
            if (close is not null)
                game.Tap(close);
            game.Wait(0.5);
        }
    }

    /// <summary>
    /// Sets what the player holds of <paramref name="pays"/> as a coin that lands leaves it, with no refresh of its
    /// own, and lets two frames pass.
    /// </summary>
    public static void Hold(this Driver game, Pays pays, double amount)
    {
        switch (pays)
        {
            case Pays.Money:
                Wallet.ClearMoney();
                Wallet.AddMoney(amount, isShow: false);
                break;
            case Pays.Diamonds:
                Wallet.ClearDiamond();
                Wallet.AddDiamond(amount, false);
                break;
            case Pays.Magic when Vivovoz.VivovozDataController.instance is { } grove:
                // The creatures stop making more, so that the amount holds while the button is tapped.
                grove.isStopUpdate = true;
                grove.currency = amount;
                break;
        }
        game.Frames(2);
    }

    public static double Held(Pays pays) =>
        pays switch
        {
            Pays.Money => Wallet.Money,
            Pays.Diamonds => Wallet.Diamond,
            _ => (double)Vivovoz.VivovozDataController.instance!.currency,
        };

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
        if (found.Get<UndergroundButton>() is { } spaces)
            return () => spaces.buttonImage.Active;
        var button = (Button)found;
        return () => button.Interactable;
    }
}
