/*
 * Stacks a caption and a price on the sinking face; without a key, the price stands alone on a
 * lower button.
 */
namespace Varnholt.Scenes;

/// <summary>A button with a price, under a caption if it is given one.</summary>
public sealed class PriceButton : ChunkyButton
{
    public PriceButton(string? key, Sprite currency, Color tint)
        : base(tint)
    {
        Name = key ?? "Buy";
        Caption = Kit.Text(key, TextStyles.Light.Sized(27));
        // Hidden rather than left out, so Caption is there for callers even without a key.
        Caption.Active = key is not null;
        // Larger when it has the face to itself.
        Price = Kit.Amount(currency, TextStyles.Light.Sized(key is null ? 32 : 28));
        Face.Padded(12, 4).Add(new Column(Caption, Price) { Gap = 5 });
        (Height, MaxSize) = (key is null ? Theme.ButtonHeight : 108, MaxSize with { X = TextButton.Widest });
    }

    public Label Caption { get; }
    public AmountLabel Price { get; }
}
