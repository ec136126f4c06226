/*
 * Turns the wallet's shown amounts into label text with sprite tags. Wake listens for changes,
 * Start writes the first amounts and hooks up the diamond button, and Destroyed stops listening.
 * Every change ends in a Set method, which remembers the amount it last wrote and returns early
 * when the same one comes again.
 */
namespace Varnholt;

/// <summary>
/// The money and diamond counters at the top of the mall. They follow the wallet's events, and show what the wallet
/// shows: its balance, less the rewards still flying in.
/// </summary>
public sealed class TopBanner : SingletonBehavior<TopBanner>
{
    const string money_str_format = "<sprite=1>{0}";
    const string gem_str_format = "<sprite=0> {0}<sprite=2>";
    const double ShortenDiamondsFrom = 1_000_000;
    /// <summary>
    /// Differs from 0, so that the first write gets through even for an empty wallet.
    /// </summary>
    const double NeverWritten = -1000;

    public required SpriteText GemText;
    public required SpriteText MoneyText;
    public required Button GemBtn;
    public required Image bgImage;

    double lastGem = NeverWritten;
    double lastMoney = NeverWritten;

    public void SetTopBgActive(bool isActive) => bgImage.ShowsSprite = isActive;

    public void SetGemText2(double value)
    {
        if (value == lastGem)
            return;
        lastGem = value;
        // 999999 is written out in full, while 1000000 and above go to Tools.Readable.
        var number = value < ShortenDiamondsFrom ? value.ToString("F0") : Tools.Readable(value);
        GemText.SetRawText(string.Format(gem_str_format, number));
    }

    public void SetMoneyText2(double value)
    {
        if (value == lastMoney)
            return;
        lastMoney = value;
        MoneyText.SetRawText(string.Format(money_str_format, Tools.Readable(value)));
    }

    public void OnClickGemBtn()
    {
        StorePanelController.Instance.Open();
        StoreController.instance.ReportEnterStore("4", "shop");
    }

    protected override void Wake()
    {
        base.Wake();
        Wallet.OnLeftDiamondChange += SetGemText1;
        Wallet.OnMoneyChange += SetMoneyText1;
    }

    protected override void Start()
    {
        SetGemText2(Wallet.ShowDiamond);
        SetMoneyText2(Wallet.ShowMoney);
        GemBtn.Clicked += OnClickGemBtn;
    }

    protected override void Destroyed()
    {
        Wallet.OnLeftDiamondChange -= SetGemText1;
        Wallet.OnMoneyChange -= SetMoneyText1;
    }

    /// <summary>
    /// The event's own number is passed over, because the label shows Wallet.ShowDiamond, which is
    /// lower while rewards are flying in.
    /// </summary>
    void SetGemText1(double _) => SetGemText2(Wallet.ShowDiamond);

    void SetMoneyText1(double _) => SetMoneyText2(Wallet.ShowMoney);
}
