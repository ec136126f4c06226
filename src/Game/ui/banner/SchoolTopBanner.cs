/// <summary>The school's counters. Its HUD writes the income and the money.</summary>
public sealed class TopBanner : Component
{
    const double ShortenDiamondsFrom = 999;

    public required Label Income;
    public required Label Left;
    public required Label Diamond;
    public required Button AddCoin;
    public required Button AddDiamond;

    public void SetDiamond() =>
        Diamond.Text = Tools.ConvertToReadableString(
            Wallet.ShowDiamond,
            Wallet.ShowDiamond < ShortenDiamondsFrom ? "0" : "0.00"
        );
}
