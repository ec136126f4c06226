/*
 * Builds the sheet that lists cards and the sheet that shows one, and hands each one's widgets to
 * a panel object that works them. List repeats at two levels: a controller on the list's content
 * takes Group as its template, and the grid inside a group takes TappableCard. Both are passed as
 * methods and not called here, so List itself makes no groups or tiles.
 */
namespace Varnholt.Scenes;

/// <summary>The catalogue of all cards, and the close-up of one.</summary>
static class CardPanelsLayout
{
    public static Sheet List()
    {
        var list = Kit.List();
        var groups = list.Attach(new LayoutController { container = (Flow)list.Content, ChildTemplate = Group });
        var store = Kit.Button("card_list_store", icon: Icons.Store).Named("Store");
        var sheet = Kit.Sheet("card_list_title", list, store).Named("CardList").Accented(Theme.Navigate);
        sheet.Paper.Height = BackpackLayout.PaperHeight;
        return sheet.With(
            new CardListPanel
            {
                closeBtn = sheet.Close,
                openStoreBtn = store,
                layoutController = groups,
            }
        );
    }

    public static Sheet Detail()
    {
        // At 330 wide the tile is scaled by 330 / 210, about 1.57, so it stands 440 high within
        // the hero's 520.
        var card = new CardTile(330);
        var description = Kit.Label(TextStyles.OnGlass.Sized(30).Wrapped());
        var use = Kit.Button("card_detail_use").Named("Use");
        var buy = Kit.Button("card_detail_buy", icon: Icons.Store).Named("Buy");
        var stage = Kit.Hero(card.Rocking(2, 3.2f), height: 520);
        var sheet = Kit.Sheet(null, stage, Kit.Slate(description).Tall(140), use, buy)
            .Named("CardDetail")
            .Accented(Theme.Video);
        return sheet.With(
            new CardDetailPanel
            {
                title = sheet.Title,
                card = card.View,
                desc = description,
                CloseBtn = sheet.Close,
                UseBtn = use,
                BuyBtn = buy,
            }
        );
    }

    static Element Group()
    {
        var heading = Kit.Section(null);
        var grid = Kit.Grid(BackpackLayout.Columns);
        var tiles = grid.Attach(new GridLayoutController { container = grid, ChildTemplate = TappableCard });
        // Single throws unless the heading has exactly one Label among its direct children, so a
        // second label in Kit.Section would stop groups from being built.
        var title = heading.Children.OfType<Label>().Single();
        return Kit.Column(heading, grid)
            .Named("Group")
            .With(new CardListPanelGroup { title = title, gridLayoutController = tiles });
    }

    static Element TappableCard()
    {
        var tile = new CardTile();
        // A tile made without withButtons has no centerBtn, so one is added here, filling the card
        // to take its taps.
        tile.View.CardObj.Add(tile.View.centerBtn = new Button().Named("Details").Fill());
        return tile;
    }
}
