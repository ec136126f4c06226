namespace Varnholt;

/// <summary>The buying end of an upgrade row: a button with its price, or the mark that takes its place at the top level.</summary>
public sealed class UpgradeOffer(Button button, SpriteText cost, SceneObject maxMark)
{
    readonly ButtonPressComponent press = button.Attach(new ButtonPressComponent());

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
        bool isAtMax = double.IsPositiveInfinity(price);
        (button.Active, maxMark.Active) = (!isAtMax, isAtMax);
        press.interactable = Wallet.Money >= price;
        if (!isAtMax)
            cost.SetText(Tools.Readable(price), showSpriteAhead: true);
    }
}
