namespace Varnholt;

/// <summary>
/// The buying end of an upgrade row: a button with its price, or the mark that takes its place at the top level. A tap
/// on the button while it is grey says how much more the price shown asks.
/// </summary>
public sealed class UpgradeOffer
{
    /// <summary>What a grey upgrade button says when tapped: how much more its price asks than the wallet holds.</summary>
    public const string MoneyLack = "upgrade_money_lack";

    readonly Button button;
    readonly SpriteText cost;
    readonly SceneObject maxMark;
    readonly ButtonPressComponent press;

    double price;

    public UpgradeOffer(Button button, SpriteText cost, SceneObject maxMark)
    {
        (this.button, this.cost, this.maxMark) = (button, cost, maxMark);
        press = button.Attach(new ButtonPressComponent());
        NoADHintPanel.TellShortfallOn(press, MoneyLack, () => price);
    }

    /// <summary>A tap buys once and a hold keeps buying.</summary>
    public void Sell(Func<bool> buy, Action bought) =>
        press.OnSingleClickTrigger = press.OnLongPressRepeatTrigger = () =>
        {
            if (!buy())
                return;
            SoundController.Instance.PlaySFX(SFXType.upgrade);
            bought();
        };

    /// <param name="price">Infinite at the top level.</param>
    public void Show(double price)
    {
        this.price = price;
        bool isAtMax = double.IsPositiveInfinity(price);
        (button.Active, maxMark.Active) = (!isAtMax, isAtMax);
        FollowWallet();
        if (!isAtMax)
            cost.SetText(Tools.Readable(price), showSpriteAhead: true);
    }

    /// <summary>Lights the button or greys it, as the wallet stands now against the price shown.</summary>
    public void FollowWallet() => press.interactable = Wallet.Money >= price;
}
