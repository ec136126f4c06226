namespace Varnholt.Tests;

/// <summary>A button that sells, how to reach it, and what a tap on it says while it is grey.</summary>
/// <param name="Open">Opens the button's panel, or brings its sign into view.</param>
/// <param name="Price">What its label asks, as the game's data sets it.</param>
/// <param name="Close">Closes the panel again, or null where the purchase closes it or there is none.</param>
/// <param name="Money">What the player holds of the price's currency when the button is tapped grey.</param>
/// <param name="Says">What the tap says, in English.</param>
/// <param name="Bought">What the button buys, as a count that a purchase raises by one.</param>
/// <param name="Lights">When the button lights.</param>
/// <param name="Pays">The currency of its price.</param>
record GreyButton(
    Action<Driver> Open,
    string Button,
    double Price,
    string? Close,
    double Money,
    string Says,
    Func<int> Bought,
    Lights Lights = Lights.WithTheWallet,
    Pays Pays = Pays.Money
);

enum Lights
{
    /// <summary>The frame after the wallet holds its price, as a panel's money button does.</summary>
    WithTheWallet,

    /// <summary>Only once something else has come first.</summary>
    Later,

    /// <summary>At its screen's refresh once a second.</summary>
    EverySecond,
}

static class GreyButtons
{
    /// <summary>
    /// Taps the button grey, with the money of its row in hand, and reads what the passing notice says. The tap buys
    /// nothing and costs nothing.
    /// </summary>
    public static void SeeSayWhatItLacks(this Driver game, GreyButton button)
    {
        game.Hold(button.Pays, button.Money);
        button.Open(game);
        // The grove loads its currency as it opens.
        game.Hold(button.Pays, button.Money);
        game.Wait(1.1);
        int before = button.Bought();
        game.Tap(button.Button);
        var hint = NoADHintPanel.Instance;
        Assert.Equal((true, button.Says), (hint.IsPanelOpening(), hint.content.Text));
        Assert.Equal((before, button.Money), (button.Bought(), WalletFollowing.Held(button.Pays)));
    }

    /// <summary>The buttons of a table that follow their currency as the wallet moves.</summary>
    public static TheoryData<string> FollowingTheWallet(IReadOnlyDictionary<string, GreyButton> buttons) =>
        [.. buttons.Where(row => row.Value.Lights == Lights.WithTheWallet).Select(row => row.Key)];

    /// <summary>
    /// The button lights as the wallet reaches its price and greys as it falls short, and a tap then buys once, at
    /// the price.
    /// </summary>
    public static void SeeFollowTheWallet(this Driver game, GreyButton button)
    {
        int before = 0;
        void open()
        {
            button.Open(game);
            before = button.Bought();
        }
        game.SeeFollowTheWallet([new(open, button.Button, () => button.Price, button.Close, button.Pays)]);
        Assert.Equal(before + 1, button.Bought());
    }
}
