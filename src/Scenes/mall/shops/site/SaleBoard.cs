/*
 * Builds two floating panels for a shop on sale, a price card and an arrow above it. Both start
 * inactive, and the two components on the parent object hold them together with the shop's
 * controller.
 */
namespace Varnholt.Scenes;

/// <summary>The price over a building site, and the arrow that says that it can be paid.</summary>
static class SaleBoard
{
    const float UnitSize = 0.033f;

    public static SceneObject Build(ShopController shop)
    {
        // The same label sits in the card's pill and goes to ShopBoardPrice, so text set there
        // appears on the card.
        var price = Kit.Label(TextStyles.Amount.Sized(40).Showing(Icons.Coin));
        var card = new Image(Surfaces.Paper(Theme.Paper, Theme.Radius))
            .Padded(new Edges(22, 14, 22, 26))
            .Holding(
                Kit.Lines(
                    Kit.Icon(Icons.Hammer, 72),
                    Kit.Text($"lesson_{shop.index + 1}_name", TextStyles.Heading.Sized(28)),
                    Kit.Pill(price)
                )
            );
        var pointer = new Element("Pointer").Holding(Kit.Icon(Sprite.Load("shops/build_arrow"), 130).Bobbing(14, 0.9f));
        var board = Floating("PriceBoard", card, height: 1);
        var arrow = Floating("Arrow", pointer, height: 9);
        return new SceneObject("Sale")
            .Holding(board, arrow)
            .With(
                new ShopBoardPrice
                {
                    boardObj = board,
                    text = price,
                    shopController = shop,
                },
                new ShopBuildArrow { arrow = arrow, shopController = shop }
            );
    }

    static SceneObject Floating(string name, Element content, float height)
    {
        // ClearOfHud must get the very panel that is on the same object.
        var panel = new WorldPanel(content) { OnTop = true, UnitSize = UnitSize };
        return new SceneObject(name).At(0, height, 0).With(panel, new ClearOfHud { panel = panel }).Inactive();
    }
}
