/*
 * Builds a confirmation sheet for one store product and reports the choice through the callback
 * once the sheet is closed, true from the confirm button and false from the close button.
 */
namespace Varnholt.Scenes;

/// <summary>Asks the player to confirm a purchase, and says that it costs nothing.</summary>
static class PurchaseSheet
{
    public static void Show(Product product, Action<bool> answer)
    {
        // Null when the store has no item under this ID; the picture then goes by the product's
        // own ID, and falls back to a gift if that has no art either.
        var item = StoreController.instance.iapIdStoreItems.GetValueOrDefault(product.Id);
        var picture = StoreArt.Of(item?.id ?? product.Id) ?? Icons.Gift;
        var price = Kit.Pill(Kit.Icon(Icons.Tag, 40), new Label(product.PriceText, TextStyles.Amount));
        var hero = Kit.Hero(Kit.Icon(picture, 220).Bobbing(), Theme.Diamond, 390)
            .Above(Kit.Text(item?.nameKey, TextStyles.Title.Sized(36)))
            .Below(price);
        var promise = Kit.CardRow(
            Icons.PiggyBank,
            Kit.Lines(
                Kit.Text("purchase_free", TextStyles.Heading.Left()),
                Kit.Text("purchase_free_desc", TextStyles.Note.Left())
            )
        );
        var confirm = Kit.Button("purchase_confirm").Named("Confirm");

        var sheet = Kit.Sheet("purchase_title", hero, promise, confirm).Accented(Theme.Navigate);
        sheet
            .EndsWith(confirm, () => answer(true))
            .EndsWith(sheet.Close, () => answer(false))
            .Present(nameof(PurchaseSheet));
    }
}
