/*
 * Builds a button whose face holds two layers: the plain price, and over it a sale layer with the
 * old price, the new price and a sticker of percent and time. The constructor makes both and hands
 * the parts to the attached StorePanelDiscountObject, with the plain price listed in ToHideObjs.
 * Price and Badge are exposed so that a caller can set the amount and work the sale.
 */
namespace Varnholt.Scenes;

/// <summary>A button with a price, which wears the discount badge while its item is on sale.</summary>
public sealed class BuyButton : ChunkyButton
{
    /// <param name="isOnPanel">The main button of a panel, as opposed to one of many on a shelf.</param>
    public BuyButton(bool isOnPanel = false)
        : base(Theme.Buy, isOnPanel ? Theme.Radius : 20)
    {
        (Name, Height) = ("Buy", isOnPanel ? Theme.ButtonHeight : 72);
        // Only the width gets a new cap; the height limit stays as the base constructor left it.
        MaxSize = MaxSize with { X = TextButton.Widest };
        var style = TextStyles.Light.Sized(isOnPanel ? 38 : 29);
        Price = Kit.Amount(Icons.Diamond, style);

        var (oldPrice, newPrice) = (
            StoreParts.OldPrice(TextStyles.Caption.Sized(isOnPanel ? 28 : 20)),
            Kit.Label(style.Colored(Theme.Gold))
        );
        var (percent, time) = (Kit.Label(TextStyles.Amount.Sized(24)), Kit.Label(TextStyles.Caption.Sized(20)));
        var sticker = new Image(Surfaces.Outlined(Theme.Alert, 14)) { IgnoresInput = true }
            .Tall(38)
            .Padded(10, 0)
            .Holding(new Row(percent, time) { Gap = 8 })
            .Pinned(Anchor.Top, 0, isOnPanel ? 2 : 6);
        var sale = new Element("Discount")
            .Floating()
            .Fill()
            .Holding(new Row(oldPrice, newPrice) { Gap = isOnPanel ? 16 : 6 }.Spaced(new Edges(6, 6, 6, 0)), sticker);
        // The sale layer starts inactive, so until something activates it the button shows the
        // plain price alone.
        Face.Holding(Price.Spaced((10, 0)), sale.Inactive());
        Badge = Attach(
            new StorePanelDiscountObject
            {
                parent = sale,
                ToHideObjs = [Price],
                newPrice = newPrice,
                oldPrice = oldPrice,
                time = time,
                discount = percent,
                isOnPanel = isOnPanel,
            }
        );
    }

    public AmountLabel Price { get; }
    public StorePanelDiscountObject Badge { get; }
}
