namespace Varnholt.Scenes;

/// <summary>A purchase page for one product, straight on the purchase platform's stand-in; nothing is granted.</summary>
static class PurchaseTestLayout
{
    /// <summary>The stand-in prices a product by the cents after the last dot of its id.</summary>
    const string Product = "iap_name_coin0001.99";

    public static IEnumerable<Element> Build(TestScene scene)
    {
        var figures = TestPage.Figures(
            TestPage.Figure("Title", out var title),
            TestPage.Figure("Desc", out var desc),
            TestPage.Figure("Price", out var price),
            TestPage.Figure("Status", out var status)
        );
        var buy = TestPage.Action("Buy", "BuyConsumable", Theme.Buy);
        var sheet = TestPage.Sheet(scene, figures, TestPage.Tail("Log"), TestPage.Actions(buy));
        var page = sheet.Attach(
            new CustomIAPManager
            {
                ProductID = Product,
                Title = title,
                Desc = desc,
                Price = price,
                Status = status,
            }
        );
        buy.Clicked += page.BuyConsumable;
        yield return sheet;
    }
}
