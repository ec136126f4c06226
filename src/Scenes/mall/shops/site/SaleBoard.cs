namespace Varnholt.Scenes;

/// <summary>The price over a building site, and the arrow that says that it can be paid.</summary>
static class SaleBoard
{
    public static SceneObject Build(ShopController shop)
    {
        var price = Kit.Label(TextStyles.Amount.Sized(40).Showing(Icons.Coin));
        var card = Kit.Card(
            Theme.Paper,
            Kit.Icon(Weapons.ShopIcon(shop.index), 104),
            Kit.Text($"lesson_{shop.index + 1}_name", TextStyles.Heading.Sized(28)),
            Kit.Pill(price)
        );
        var board = new SceneObject("PriceBoard")
            .At(0, 2.5f, 0)
            .With(new WorldPanel(card) { OnTop = true, UnitSize = 0.03f })
            .Inactive();
        var pointer = new Element("Pointer").Holding(Kit.Icon(Arrow, 110).Bobbing(16, 0.9f));
        var arrow = new SceneObject("Arrow")
            .At(0, 10.4f, 0)
            .With(
                new WorldPanel(pointer)
                {
                    OnTop = true,
                    UnitSize = 0.03f,
                    Order = 1,
                }
            )
            .Inactive();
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

    static Sprite Arrow => Sprite.Load("shops/build_arrow");
}
