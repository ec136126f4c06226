namespace Varnholt.Scenes;

/// <summary>
/// The scratch wallet, for the tests that pay: its money, and buttons that fill it or empty it, since a scratch store
/// starts with nothing.
/// </summary>
static class WalletTestLayout
{
    const double Fill = 1e9;

    public static Element Build()
    {
        var money = Kit.Amount(Icons.Coin, TextStyles.Heading.Sized(30).Left().OneLine()).Named("Money");
        var fill = Kit.SquareButton(Icons.Plus, Theme.Buy).Named("FillWallet");
        var empty = Kit.SquareButton(Icons.Close, Theme.Alert).Named("EmptyWallet");
        fill.Clicked += () => Wallet.AddMoney(Fill, true);
        empty.Clicked += Wallet.ClearMoney;
        var card = Kit.Card(new Row(money.Grown(), empty, fill) { Gap = Theme.SmallGap });
        card.Attach(new WalletReadout { money = money.Writer });
        return card;
    }
}
