/*
 * Presents the gift that GiftData saved on the device and pays it out. Show reads the saved copy
 * and ShowGiftPanel puts its amounts into two fields, from which onReceive pays. The saved copy
 * and the fields are both cleared on payment, so that neither a restart nor a second click pays
 * again.
 */
namespace Varnholt;

/// <summary>Shows the makers' message and pays the gift that came with it, once.</summary>
public sealed class GiftPanel : PanelBase<GiftPanel>
{
    /// <summary>
    /// Serves both currencies, because ShowAmount swaps the style, and with it sprite 0, together
    /// with the text.
    /// </summary>
    const string diamondTextFormat = "<sprite index=0> +{0}";

    public required Label desc;
    public required Label diamondText;
    public required Image diamondImg;
    public required Sprite diamondSprite;
    public required Sprite coinSprite;

    /// <summary>The amount line's styles, whose sprite 0 is a diamond and a coin.</summary>
    public required TextStyle diamondStyle;
    public required TextStyle coinStyle;

    /// <summary>
    /// What onReceive will pay, in diamonds here and in coins below; both are zero when nothing is
    /// pending.
    /// </summary>
    double upgradedDiamond;
    double addCoin;

    public override void Show()
    {
        if (GiftData.ReadSaved(nameof(GiftPanel)) is { } gift)
        {
            base.Show();
            ShowGiftPanel(gift);
            return;
        }
        // The saved text could not be parsed and ReadSaved has deleted it, so the HUD button has
        // nothing left to open.
        MainPanelGiftBtn.Instance.SetMessageBtnVisible(false);
        NoADHintPanel.Instance.ShowWithText(GameConfig.GetTranslation("compensation_unreadable"));
    }

    public void onReceive()
    {
        if (upgradedDiamond > 0 || addCoin > 0)
        {
            // The saved copy goes before the payment starts; if the game stopped in between, a
            // copy still there could be paid again.
            MainPanelGiftBtn.Instance.SetMessageBtnVisible(false);
            GiftData.DeleteSaved();
        }
        if (upgradedDiamond > 0)
            PayDiamonds();
        if (addCoin > 0)
            PayCoins();
        (upgradedDiamond, addCoin) = (0, 0);
        Hide();
    }

    /// <summary>A gift of both kinds shows only its diamonds.</summary>
    void ShowGiftPanel(GiftData gift)
    {
        (upgradedDiamond, addCoin) = (gift.diamond, gift.coin);
        // A text key wins over plain words when the gift has both.
        desc.Text = gift.translateKey != "" ? GameConfig.GetTranslation(gift.translateKey) : gift.des;
        if (gift.diamond > 0)
            ShowAmount(diamondSprite, diamondStyle, Math.Round(gift.diamond).ToString("F0"));
        else if (gift.coin > 0)
            ShowAmount(coinSprite, coinStyle, Tools.Readable(gift.coin));
    }

    void ShowAmount(Sprite picture, TextStyle style, string amount) =>
        (diamondImg.Sprite, diamondText.Style, diamondText.Text) = (
            picture,
            style,
            string.Format(diamondTextFormat, amount)
        );

    void PayDiamonds()
    {
        // Copied because onReceive zeroes the field right after this call, while the payment
        // callback may run later; PayCoins does the same.
        var diamonds = upgradedDiamond;
        GamePSManager.Instance.Diamonds.Pay(diamonds, () => Wallet.AddDiamond(diamonds, isShow: false));
        Analytics.Send("dr_compensation_reward_recieve", ("c", (long)diamonds));
    }

    void PayCoins()
    {
        var coins = addCoin;
        GamePSManager.Instance.Coins.Pay(coins, () => Wallet.AddMoney(coins, isShow: false));
    }
}
